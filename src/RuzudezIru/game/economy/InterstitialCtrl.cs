using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "InterstitialCtrl": decides whether an interstitial may be shown now, from the player's active
/// days, today's shows and clicks and the earliest time of the next show, all kept in the player's record; the
/// limits are the first row of the "Insterstitial" table, read when the main scene is ready. Only a close counts as
/// a show. Main thread only.
/// </summary>
public sealed class InterstitialCtrl : BaseCtrl
{
    private const string tag = "[InterstitialCtrl] ";

    private readonly Action<object?> onNewDay;
    private readonly Action<object?> onMainSceneReady;
    private readonly Action<object?> onClick;
    private readonly Action<object?> onClose;

    static InterstitialCtrl() => ProcessState.Register(typeof(InterstitialCtrl), static () => Instance = null);

    public InterstitialCtrl()
    {
        onNewDay = _ => OnNewDay();
        onMainSceneReady = _ => LoadConfig();
        onClick = _ => OnInterstitialClick();
        onClose = _ => OnInterstitialClose();
    }

    public static InterstitialCtrl? Instance { get; private set; }

    /// <summary>The table row in use; null until the main scene is ready or while the table is empty.</summary>
    public InsterstitialVO? config { get; private set; }

    /// <summary>Days on which the player was online, counted by this ctrl.</summary>
    public int ActiveDay
    {
        get => PlayerPrefsData.Instance.interstitial_ActiveDay;
        set => PlayerPrefsData.Instance.interstitial_ActiveDay = value;
    }

    /// <summary>Interstitials closed today.</summary>
    public int TodayShowCount
    {
        get => PlayerPrefsData.Instance.interstitial_TodayShowCount;
        set => PlayerPrefsData.Instance.interstitial_TodayShowCount = value;
    }

    /// <summary>Interstitials clicked today.</summary>
    public int TodayClickCount
    {
        get => PlayerPrefsData.Instance.interstitial_TodayClickCount;
        set => PlayerPrefsData.Instance.interstitial_TodayClickCount = value;
    }

    /// <summary>Earliest time of the next show: the low 32 bits of the device clock's Unix milliseconds.</summary>
    public int TimeStamp
    {
        get => PlayerPrefsData.Instance.interstitial_TimeStamp;
        set => PlayerPrefsData.Instance.interstitial_TimeStamp = value;
    }

    /// <summary>The low 32 bits of the device clock's Unix milliseconds now.</summary>
    public static int NowStamp => unchecked((int)DateTimeUtil.NowMillis);

    /// <summary>
    /// Shows the closing interstitial unless the player is not active long enough, clicked too many today, saw
    /// enough today or the last one closed less than the table's interval ago; <paramref name="callback"/> gets
    /// whether one was shown (false at once, with a warning, when refused).
    /// </summary>
    public void ShowInterstitial(Action<bool>? callback)
    {
        InsterstitialVO? row = config ?? LoadConfig();
        if (row == null)
        {
            Refuse(callback, "no row in the Insterstitial table", error: true);
            return;
        }
        if (ActiveDay <= row.activation)
        {
            Refuse(callback, "ActiveDay: " + ActiveDay);
            return;
        }
        if (TodayClickCount >= row.intervalInvalid)
        {
            Refuse(callback, "TodayClickCount: " + TodayClickCount);
            return;
        }
        if (TodayShowCount >= row.insertMax)
        {
            Refuse(callback, "TodayShowCount: " + TodayShowCount);
            return;
        }
        // a wrapping difference: stamps from more than 24.8 days ago would look like the future, so only a gap
        // within the interval refuses
        int gap = unchecked(TimeStamp - NowStamp);
        if (gap >= 1 && gap <= row.insertInterval)
        {
            Refuse(callback, "timeStampGap: " + gap);
            return;
        }
        AdUtil.ShowCloseInterstitial(callback);
    }

    public void OnInterstitialClick()
    {
        LogUtil.LogWarning(tag + "OnInterstitialClick() ");
        TodayClickCount++;
    }

    public void OnInterstitialClose()
    {
        LogUtil.LogWarning(tag + "OnInterstitialClose() ");
        TodayShowCount++;
        TimeStamp = unchecked(NowStamp + (config?.insertInterval ?? 0));
    }

    /// <summary>A new online day: today's shows, then one more active day, then today's clicks.</summary>
    public void OnNewDay()
    {
        TodayShowCount = 0;
        ActiveDay++;
        TodayClickCount = 0;
    }

    protected override void AddListeners()
    {
        ctrlDispatcher?.AddListener(CtrlMsg.NewOnlineDay, onNewDay);
        ctrlDispatcher?.AddListener(CtrlMsg.GameStartEarly, onMainSceneReady);
        ChannelDispatcher? channel = ChannelDispatcher.Instance;
        channel?.AddListener(ChannelRawMsg.InterstitialAdClick, onClick);
        channel?.AddListener(ChannelRawMsg.InterstitialAdClose, onClose);
    }

    protected override void RemoveListeners()
    {
        ctrlDispatcher?.RemoveListener(CtrlMsg.NewOnlineDay, onNewDay);
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStartEarly, onMainSceneReady);
        ChannelDispatcher? channel = ChannelDispatcher.Instance;
        channel?.RemoveListener(ChannelRawMsg.InterstitialAdClick, onClick);
        channel?.RemoveListener(ChannelRawMsg.InterstitialAdClose, onClose);
    }

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        if (Instance == this)
            Instance = null;
    }

    private InsterstitialVO? LoadConfig()
    {
        List<InsterstitialVO> rows = InsterstitialVOModel.Instance.GetVOList();
        config = rows.Count > 0 ? rows[0] : null;
        return config;
    }

    private static void Refuse(Action<bool>? callback, string reason, bool error = false)
    {
        string line = tag + "ShowInterstitial() return " + reason;
        if (error)
            LogUtil.LogError(line);
        else
            LogUtil.LogWarning(line);
        callback?.Invoke(false);
    }
}
