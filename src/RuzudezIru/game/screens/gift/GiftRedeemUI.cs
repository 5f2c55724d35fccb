using System.Globalization;
using Engine.Ui;
using G017_gameRedeem;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The gift page over "G017_gameRedeem/com_gameRedeem": one card of <c>list12</c> per shown gift
/// (<see cref="GiftInfo.IsCanShow"/>, in list order) with its stage and kind pages, amount, goal, progress, queue
/// line and countdown; the player's diamonds and the account bound to the chosen game. It holds no gift state:
/// every refresh reads <see cref="GiftGlobal"/> and the record. While the gift guide runs the page lifts the
/// control of the current step above everything (<c>GiftRedeemUI.Guide.cs</c>). Main thread only.
/// </summary>
public sealed partial class GiftRedeemUI : UIViewBase
{
    private const string tag = "[GiftRedeemUI]";

    // the k-th shown gift sits on the k-th card; both lists are rebuilt by every refresh
    private readonly List<GiftInfo> shown = new(8);
    private readonly List<com_card> cards = new(8);
    private readonly List<long> shownSeconds = new(8);
    private readonly Dictionary<com_card, CardSlot> slots = new();
    private readonly HashSet<int> missingAmountLogged = new();

    public com_gameRedeem? com;

    public GiftRedeemUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.GiftRedeemUI;
        onClose = () => OnClickButton(com?.button2);
        onChangeAccount = () => OnClickButton(com?.button7);
        onChooseGame = () => OnClickButton(com?.button10);
    }

    /// <summary>The cards filled by the last refresh, in the order of <see cref="ShownGifts"/>.</summary>
    public IReadOnlyList<com_card> Cards => cards;

    /// <summary>The gifts shown by the last refresh, in list order.</summary>
    public IReadOnlyList<GiftInfo> ShownGifts => shown;

    private static GiftGlobal Gifts => GiftGlobal.Instance;

    private static PlayerPrefsData Prefs => Gifts.Prefs;

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        GiftViewConfig.Screen(viewConfig, "com_gameRedeem");
        viewConfig.needUpdate = true;
    }

    protected override void OnBind()
    {
        com = component as com_gameRedeem;
        if (com == null)
            return;
        com.button2?.OnClick.Set(onClose);
        com.button7?.OnClick.Set(onChangeAccount);
        com.button10?.OnClick.Set(onChooseGame);
    }

    /// <summary>The list is filled first, so that the guide's card step finds its card.</summary>
    protected override void OnInitUI(object? data)
    {
        OnRefreshUI();
        OpenGuideIfNeeded();
    }

    protected override void OnUpdate() => RefreshCountdowns();

    protected override void OnClose() => PutBackLifted();

    protected override void OnDispose() => PutBackLifted();

    /// <summary>Refills the cards from the shown gifts, then the header, queue lines, countdowns, diamonds and account.</summary>
    public void OnRefreshUI()
    {
        if (com == null)
            return;
        shown.Clear();
        cards.Clear();
        shownSeconds.Clear();
        UiList? list = com.list12;
        list?.ReturnAllToPool();
        List<GiftInfo>? infos = Gifts.GiftInfoList;
        if (list != null && infos != null)
        {
            foreach (GiftInfo info in infos)
            {
                if (!info.IsCanShow)
                    continue;
                if (list.AddItemFromPool() is not com_card card)
                    break;
                FillCard(card, info);
                shown.Add(info);
                cards.Add(card);
                shownSeconds.Add(-1);
            }
        }
        // the card the guide lifted is off the list, over the first card: it shows the first gift too
        if (guideCard != null && shown.Count > 0)
            FillCard(guideCard, shown[0]);
        RefreshTopIcons();
        RefreshQueue();
        RefreshCountdowns();
        RefreshDiamonds();
        RefreshAccount();
    }

    public void RefreshTopIcons()
    {
        if (com == null)
            return;
        GiftRewardType game = Prefs.curGiftRewardType;
        GiftSprites.Show(com.loader1, GiftSprites.TOP, game);
        GiftSprites.Show(com.loader6, GiftSprites.ICON, game);
    }

    /// <summary>"queuePlayers" = places still ahead, "movePlayers" = places one video moves the player on.</summary>
    public void RefreshQueue()
    {
        for (int k = 0; k < cards.Count; k++)
        {
            UiTextField? line = cards[k].text11;
            if (line == null)
                continue;
            GiftInfo info = shown[k];
            line.SetVar("queuePlayers", Whole(info.giftData.curTask))
                .SetVar("movePlayers", Whole(info.giftVO.step3_addRankByVideo))
                .FlushVars();
        }
    }

    /// <summary>
    /// The time left of each shown gift's video window, "{0:00}:{1:00}:{2:00}" with hours past 24, never below
    /// zero; a text is written only when its whole second changed, so a frame allocates nothing.
    /// </summary>
    public void RefreshCountdowns()
    {
        long now = DateTimeUtil.NowMillis;
        for (int k = 0; k < cards.Count; k++)
        {
            GiftInfo info = shown[k];
            long end = info.giftData.beginTime + info.giftVO.step2_waitTime * GiftInfo.MILLIS_PER_HOUR;
            long seconds = Math.Max(0L, end - now) / 1000L;
            if (seconds == shownSeconds[k] || cards[k].text10 is not UiTextField text)
                continue;
            shownSeconds[k] = seconds;
            text.Text = DateTimeUtil.FormatHms(seconds);
        }
    }

    public void RefreshDiamonds()
    {
        if (com?.text5 != null)
            com.text5.Text = QVCtrl.GetDiamondText();
    }

    /// <summary>Page 0 and the account text when the chosen game has an account; page 1 and the old text when not.</summary>
    public void RefreshAccount()
    {
        if (com == null)
            return;
        string account = Gifts.GetBoundAccount();
        if (com.ctrl0 != null)
            com.ctrl0.SelectedIndex = account.Length == 0 ? com_gameRedeem.CTRL0_PAGE1 : com_gameRedeem.CTRL0_PAGE0;
        if (account.Length > 0 && com.text8 != null)
            com.text8.Text = account;
    }

    private void FillCard(com_card card, GiftInfo info)
    {
        GiftRewardType game = info.CurGiftReward;
        GiftSprites.Show(card.loader1, GiftSprites.REWARD, game);
        GiftSprites.Show(card.loader3, GiftSprites.VALUE_MAIN, game);
        bool diamond = info.IsDiamondOrder;
        if (card.ctrl0 != null)
            card.ctrl0.SelectedIndex = Math.Clamp((int)info.State, com_card.CTRL0_PAGE0, com_card.CTRL0_PAGE3);
        if (card.ctrl1 != null)
            card.ctrl1.SelectedIndex = diamond ? com_card.CTRL1_PAGE0 : com_card.CTRL1_PAGE1;
        // once per gift and page: the list refills on every commit of the gift orders
        if (!info.giftVO.giftCount.ContainsKey((int)info.giftData.giftRewardType) && missingAmountLogged.Add(info.giftVO.id))
            LogUtil.LogWarning(tag + "Gift " + info.giftVO.id + " has no amount for " + info.giftData.giftRewardType + ", it shows " + GiftInfo.MISSING_GIFT_COUNT);
        if (card.text2 != null)
            card.text2.Text = "+" + Whole(info.GiftCount);
        GiftRedeemVO row = info.giftVO;
        card.text4?.SetVar("target", Whole(row.step1_redeem)).FlushVars();
        if (card.progress5 != null)
        {
            card.progress5.Max = row.step1_redeem;
            double have = diamond ? Math.Truncate(Prefs.diamon) : Prefs.pindoraLevel;
            card.progress5.Value = (float)Math.Clamp(have, 0d, int.MaxValue);
        }
        if (card.progress8 != null)
        {
            card.progress8.Max = row.step2_video;
            card.progress8.Value = Math.Max(0, info.giftData.curTask);
        }
        card.text9?.SetVar("ad", Whole(Math.Max(0L, (long)row.step2_video - info.giftData.curTask))).FlushVars();
        ArmRedeem(card, info.State == GiftState.normal ? info : null);
    }

    // one handler per card for the page's life; a card of a redeemed gift has none
    private void ArmRedeem(com_card card, GiftInfo? info)
    {
        if (!slots.TryGetValue(card, out CardSlot? slot))
        {
            slot = new CardSlot(this);
            slots[card] = slot;
        }
        slot.gift = info;
        if (card.button7 == null)
            return;
        if (info == null)
            card.button7.OnClick.Clear();
        else
            card.button7.OnClick.Set(slot.onRedeem);
    }

    /// <summary>While the guide blocks the page a card's redeem only moves the guide on.</summary>
    public void OnCardRedeem(GiftInfo gift)
    {
        if (IsGuideBlocking)
            Gifts.NextGuideStep();
        else
            gift.Redeem();
    }

    private static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
