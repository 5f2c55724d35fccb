using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "GiftCtrl": builds the gift orders when the loading completes (<see cref="GiftGlobal.Init"/>),
/// runs the gift guide once per start, on the first game start or user-info change with the exchange open, clears
/// today's sign-in on a new online day, and keeps the orders not yet redeemed on the player's chosen game. Reached
/// through <see cref="Instance"/> between its init and dispose. Main thread only.
/// </summary>
public sealed class GiftCtrl : BaseCtrl
{
    private readonly Action<object?> onPreloadComplete;
    private readonly Action<object?> onGuideChance;
    private readonly Action<object?> onNewOnlineDay;
    private readonly Action<object?> onGameTypeChanged;
    private bool guideChecked;

    static GiftCtrl() => ProcessState.Register(typeof(GiftCtrl), static () => Instance = null);

    public GiftCtrl()
    {
        onPreloadComplete = OnPreloadComplete;
        onGuideChance = OnGuideChance;
        onNewOnlineDay = OnNewOnlineDay;
        onGameTypeChanged = OnGameTypeChanged;
    }

    public static GiftCtrl? Instance { get; private set; }

    /// <summary>True once the guide ran in this start.</summary>
    public bool GuideChecked => guideChecked;

    protected override void AddListeners()
    {
        ctrlDispatcher?.AddListener(CtrlMsg.PreloadComplete, onPreloadComplete);
        ctrlDispatcher?.AddListener(CtrlMsg.GameStart, onGuideChance);
        ctrlDispatcher?.AddListener(CtrlMsg.UserInfoChanged, onGuideChance);
        ctrlDispatcher?.AddListener(CtrlMsg.NewOnlineDay, onNewOnlineDay);
        prefsChangeDispatcher?.AddListener(PreferenceEvents.curGiftRewardType, onGameTypeChanged);
    }

    protected override void RemoveListeners()
    {
        ctrlDispatcher?.RemoveListener(CtrlMsg.PreloadComplete, onPreloadComplete);
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStart, onGuideChance);
        ctrlDispatcher?.RemoveListener(CtrlMsg.UserInfoChanged, onGuideChance);
        ctrlDispatcher?.RemoveListener(CtrlMsg.NewOnlineDay, onNewOnlineDay);
        prefsChangeDispatcher?.RemoveListener(PreferenceEvents.curGiftRewardType, onGameTypeChanged);
    }

    protected override void OnInit()
    {
        guideChecked = false;
        Instance = this;
    }

    protected override void OnDispose()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Every stored order still in <c>normal</c> takes the chosen game; the list is committed once when any changed.</summary>
    public static void KeepOrdersOnChosenGame()
    {
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        GiftRewardType chosen = prefs.curGiftRewardType;
        bool changed = false;
        foreach (GiftData data in prefs.giftDataList)
        {
            if (data.giftState != GiftState.normal || data.giftRewardType == chosen)
                continue;
            data.giftRewardType = chosen;
            changed = true;
        }
        if (changed)
            prefs.CommitGiftDataList();
    }

    private static void OnPreloadComplete(object? arg) => GiftGlobal.Instance.Init();

    // the first chance after the orders were built, with the exchange open; later ones leave a running guide alone
    private void OnGuideChance(object? arg)
    {
        if (guideChecked || !GiftGlobal.Instance.IsInitialised || !PlayerDataGlobal.IsExchangeOpen)
            return;
        guideChecked = true;
        GiftGlobal.Instance.CheckGuide();
    }

    private static void OnNewOnlineDay(object? arg) => PlayerPrefsData.Instance.isFinshSignIn = false;

    private static void OnGameTypeChanged(object? arg) => KeepOrdersOnChosenGame();
}
