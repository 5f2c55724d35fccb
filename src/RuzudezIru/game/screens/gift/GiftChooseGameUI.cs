using System.Collections.Immutable;
using Engine.Ui;
using G017_gameRedeem;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Choosing the outside game over "com_chooseGame": button b of <c>list1</c> stands for game b+1 with the picture
/// "Sprite/Gift/Title_{b+1}"; confirming stores the choice, moves the gifts not yet redeemed to it and, during the
/// guide or without a bound account, opens the link screen (3100008).
/// </summary>
public sealed class GiftChooseGameUI : UIViewBase
{
    private static readonly ImmutableArray<string> titles = [.. Enum.GetNames<GiftRewardType>().Select(n => n.Replace('_', ' '))];

    private readonly List<btn_gameType> buttons = new(6);
    private readonly Action onConfirm;
    private readonly Action onClose;

    public com_chooseGame? com;

    /// <summary>The game the confirm button stores.</summary>
    public GiftRewardType selection;

    public GiftChooseGameUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.GiftChooseGameUI;
        onConfirm = Confirm;
        onClose = () => SingleViewUICtrl<GiftChooseGameUI>.CloseFromView(this);
    }

    /// <summary>The game buttons in list order.</summary>
    public IReadOnlyList<btn_gameType> Buttons => buttons;

    private static GiftGlobal Gifts => GiftGlobal.Instance;

    protected override void SetViewConfig(UIViewConfig viewConfig) => GiftViewConfig.Screen(viewConfig, "com_chooseGame");

    protected override void OnBind()
    {
        com = component as com_chooseGame;
        if (com == null)
            return;
        com.btn_next3?.OnClick.Set(onConfirm);
        com.btnClose?.OnClick.Set(onClose);
        UiList? list = com.list1;
        if (list == null)
            return;
        for (int b = 0; b < list.NumChildren; b++)
        {
            if (list.GetChildAt(b) is not btn_gameType button)
                continue;
            var game = (GiftRewardType)(b + 1);
            button.OnClick.Set(() => Select(game));
            buttons.Add(button);
        }
    }

    protected override void OnInitUI(object? data)
    {
        if (com?.ctrl0 != null)
            com.ctrl0.SelectedIndex = Gifts.IsGuideBeforeLink ? 1 : 0;
        selection = Gifts.Prefs.curGiftRewardType;
        RefereshUI();
    }

    /// <summary>Pictures, titles of the six games and the mark on the selected one.</summary>
    public void RefereshUI()
    {
        for (int b = 0; b < buttons.Count; b++)
        {
            btn_gameType button = buttons[b];
            GiftSprites.Show(button.loader0, GiftSprites.TITLE, b + 1);
            if (b < titles.Length)
                button.Title = titles[b];
        }
        MarkSelection();
    }

    public void Select(GiftRewardType game)
    {
        selection = game;
        MarkSelection();
    }

    /// <summary>
    /// Closes, stores the choice, moves the gifts not yet redeemed to it, counts the first choice, asks the gift page
    /// to refill (3100003); during the guide the link step follows (3100008), after it only without a bound account.
    /// </summary>
    public void Confirm()
    {
        SingleViewUICtrl<GiftChooseGameUI>.CloseFromView(this);
        GiftGlobal gifts = Gifts;
        PlayerPrefsData player = gifts.Prefs;
        player.curGiftRewardType = selection;
        gifts.SetCardTypeAll(selection);
        if (!player.choose_gametype)
            QVStatistics.AddPindora_guide_choose_gametype();
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.GiftRedeemGameChosen, null);
        if (!gifts.IsGuideFinished)
        {
            gifts.SetGuideStep(GiftGuide.g_linkAccount);
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftLinkAccountUI, null);
        }
        else if (gifts.GetBoundAccount().Length == 0)
        {
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftLinkAccountUI, null);
        }
    }

    private void MarkSelection()
    {
        for (int b = 0; b < buttons.Count; b++)
        {
            bool chosen = b + 1 == (int)selection;
            // a radio button keeps its own selection; both are set so a later press does not bring back an old mark
            buttons[b].Selected = chosen;
            if (buttons[b].ctrl0 is UiController mark)
                mark.SelectedIndex = chosen ? 1 : 0;
        }
    }
}
