using System.Globalization;
using System.Numerics;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The flip-card popup over "G018_rewardCard/com_flipCard", opened by <see cref="FlipCardUICtrl"/> after a
/// level-up: three diamond prizes drawn from the flip reward row of the balance are dealt face up in ascending
/// order, turn face down, and the player turns them over one at a time, in a weighted order drawn without
/// replacement. The first card is free, each further one costs a rewarded video; each prize flies to the counter
/// and the last one closes the popup when its flight ends. <c>btnClose</c> shows after the first reveal.
/// Registered as "FlipCardUI".
/// </summary>
public sealed partial class FlipCardUI : UIViewBase
{
    public const string PANEL_EFFECT = "Prefab/Effect/effect_combo";
    public const string CARD_EFFECT = "Prefab/Effect/effect_card";
    public const string PANEL_SOUND = "reward_panel";
    public const int CARD_COUNT = 3;

    /// <summary>Seconds the prizes show face up, and between the deal and the arming transition.</summary>
    public const float SHOW_SECONDS = 0.5f;

    /// <summary>Seconds of each half of a card's turn (0° to 90°, then back).</summary>
    public const float TURN_SECONDS = 0.3f;

    private const string tag = "[FlipCardUI]";

    private readonly List<G018_rewardCard.btn_card> cards = new(CARD_COUNT);
    private readonly HashSet<G018_rewardCard.btn_card> opened = [];
    private readonly List<TweenHandle> running = [];
    private bool armed;
    private bool busy;
    private bool closing;
    private bool videoPending;

    public G018_rewardCard.com_flipCard? com;

    public FlipCardUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = UINames.FlipCardUI;

    /// <summary>The three prizes, ascending; a card's face picture is its prize's index here.</summary>
    public List<int> Values { get; } = new(CARD_COUNT);

    /// <summary>The prizes in the order the cards reveal them.</summary>
    public Queue<int> RevealQueue { get; } = new(CARD_COUNT);

    public IReadOnlyList<G018_rewardCard.btn_card> Cards => cards;

    /// <summary>The cards take clicks: the deal and its transition are over.</summary>
    public bool IsArmed => armed;

    private FlipCardUICtrl? Ctrl => ctrl as FlipCardUICtrl;

    protected override void SetViewConfig(UIViewConfig viewConfig) => PopupConfig.Modal(viewConfig, "G018_rewardCard", "com_flipCard");

    protected override void OnBind()
    {
        com = component as G018_rewardCard.com_flipCard;
        com?.btnClose?.OnClick.Set(OnClickClose);
    }

    protected override void OnInitUI(object? data)
    {
        PlayerDataGlobal.Instance.VibrateHeavy();
        if (!BuildDeck())
            return;
        InitUI();
        StatisticCtrl.ReportImpression(true);
    }

    protected override void OnOpen(object? data)
    {
        if (Values.Count < CARD_COUNT)
        {
            // no row for this balance: the popup must not hold the reward chain
            SingleViewUICtrl<FlipCardUI>.CloseFromView(this);
            return;
        }
        AudioMgr.Instance?.PlayDynamicEffect(PANEL_SOUND);
        QVCtrl.ShowEffectInGraph(com?.graph2, GetAssetLoader().InstantiateTemplate(PANEL_EFFECT));
        PlayCardBack();
    }

    protected override void OnClose()
    {
        foreach (TweenHandle handle in running)
            handle.Kill();
        running.Clear();
        foreach (G018_rewardCard.btn_card card in cards)
            Tweens.Kill(card);
        com?.com_flipReward5?.trans0?.Stop(setToComplete: false);
    }

    /// <summary>Fewer than two prizes left closes at once; else after the game-back interstitial, whatever it answers.</summary>
    public void OnClickClose()
    {
        if (isClosed || closing || busy || videoPending)
            return;
        closing = true;
        if (RevealQueue.Count < 2)
        {
            SingleViewUICtrl<FlipCardUI>.CloseFromView(this);
            return;
        }
        ChannelMgr.Instance.ShowQVGameBackInterstitialAd(_ =>
        {
            if (!isClosed)
                SingleViewUICtrl<FlipCardUI>.CloseFromView(this);
        });
    }

    private void InitUI()
    {
        RewardGoalBar.Show(com?.progress6, com?.text7);
        if (com?.btnClose != null)
            com.btnClose.Visible = false;
        G018_rewardCard.com_flipReward? deck = com?.com_flipReward5;
        G018_rewardCard.btn_card?[] children = [deck?.btn_card0, deck?.btn_card1, deck?.btn_card2];
        for (int a = 0; a < children.Length; a++)
        {
            if (children[a] is not { } card)
                continue;
            card.SetPivot(0.5f, 0.5f);
            if (card.text3 != null)
                card.text3.Visible = false;
            card.ctrl1?.SelectedIndex = a;
            card.ctrl0?.SelectedIndex = 1;
            if (card.btn_claim4 != null)
                card.btn_claim4.Visible = false;
            cards.Add(card);
        }
    }

    private void PlayCardBack()
    {
        SetCardsTouchable(false, null);
        After(SHOW_SECONDS, () =>
        {
            foreach (G018_rewardCard.btn_card card in cards)
                Turn(card, () => card.ctrl0?.SelectedIndex = 0, () => AddCardEvent(card));
            After(2f * TURN_SECONDS + SHOW_SECONDS, Arm);
        });
    }

    private void Arm()
    {
        if (com?.com_flipReward5?.trans0 is { } deal)
        {
            deal.Play(() =>
            {
                if (isClosed)
                    return;
                armed = true;
                SetCardsTouchable(true, null);
            });
            return;
        }
        armed = true;
        SetCardsTouchable(true, null);
    }

    private void AddCardEvent(G018_rewardCard.btn_card card)
    {
        if (card.btn_claim4 != null)
            card.btn_claim4.Visible = true;
        card.OnClick.Set(() => OnCardClicked(card));
    }

    private void OnCardClicked(G018_rewardCard.btn_card card)
    {
        if (isClosed || closing || !armed || busy || videoPending || opened.Contains(card) || RevealQueue.Count == 0)
            return;
        if (RevealQueue.Count == CARD_COUNT)
        {
            InvokeCardEvent(card, isFree: true);
            return;
        }
        videoPending = true;
        RewardVideoAd.Show(watched =>
        {
            videoPending = false;
            if (!watched || isClosed || closing || busy)
                return;
            InvokeCardEvent(card, isFree: false);
            QVStatistics.AddPindora_rewarded_placement_name(QVStatistics.PlacementType.FlipCard);
        });
    }

    private void InvokeCardEvent(G018_rewardCard.btn_card card, bool isFree)
    {
        busy = true;
        if (opened.Count > 0)
            StatisticCtrl.ReportImpression(isFree);
        StatisticCtrl.ReportClick(isFree);
        if (card.com_lightShine5 != null)
            card.com_lightShine5.Visible = false;
        card.Touchable = false;
        QVCtrl.ShowEffectInGraph(card.graph6, GetAssetLoader().InstantiateTemplate(CARD_EFFECT));
        SetCardsTouchable(false, null);
        if (com?.btnClose != null)
            com.btnClose.Touchable = false;
        if (card.btn_claim4 != null)
            card.btn_claim4.Visible = false;
        int reward = RevealQueue.Dequeue();
        Turn(card, () =>
        {
            card.ctrl1?.SelectedIndex = GetIndex(reward);
            card.ctrl0?.SelectedIndex = 1;
            if (card.text3 != null)
            {
                card.text3.Text = "+" + reward.ToString(CultureInfo.InvariantCulture);
                card.text3.Visible = true;
            }
        }, () => GetReward(card, reward, isFree));
    }

    private void GetReward(G018_rewardCard.btn_card card, int reward, bool isFree)
    {
        SetCardsTouchable(true, card);
        Vector3 at = UIPositionUtil.GetRootPosition(card);
        Ctrl?.GetReward(reward, at.X, at.Y, RevealQueue.Count == 0, isFree);
        busy = false;
        if (com?.btnClose != null)
        {
            com.btnClose.Visible = true;
            com.btnClose.Touchable = true;
        }
        foreach (G018_rewardCard.btn_card each in cards)
            each.btn_claim4?.ctrl0?.SelectedIndex = 1;
    }

    private void SetCardsTouchable(bool flag, G018_rewardCard.btn_card? except)
    {
        foreach (G018_rewardCard.btn_card card in cards)
        {
            if (card == except || opened.Contains(card))
            {
                opened.Add(card);
                card.Touchable = false;
                continue;
            }
            card.Touchable = flag;
        }
    }

    // a turn about the vertical axis: to 90°, the change of face, back to 0°
    private void Turn(G018_rewardCard.btn_card card, Action atHalf, Action done)
    {
        Tweens.To(() => card.RotationY, v => card.RotationY = v, 90f, TURN_SECONDS).SetEase(Ease.OutQuad).SetTarget(card).SetUpdate(true)
            .OnComplete(() =>
            {
                if (isClosed)
                    return;
                atHalf();
                Tweens.To(() => card.RotationY, v => card.RotationY = v, 0f, TURN_SECONDS).SetEase(Ease.OutQuad).SetTarget(card).SetUpdate(true)
                    .OnComplete(() =>
                    {
                        if (!isClosed)
                            done();
                    });
            });
    }

    private void After(float seconds, Action then)
    {
        running.RemoveAll(static h => !h.IsActive);
        running.Add(Tweens.DelayedCall(seconds, () =>
        {
            if (!isClosed)
                then();
        }));
    }
}
