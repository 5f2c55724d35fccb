using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "OfflineTimeCtrl": how long the player was away. Going to the background or quitting stamps
/// <c>offline_timestamp</c> and keeps the record at once; coming back (or the next showing of the main scene after a
/// quit) announces the absence as <c>CtrlMsg.OfflineTimeMeasured</c> (milliseconds, boxed 64-bit) and clears the
/// stamp. While the game runs, <c>lastOnline_timestamp</c> follows the clock every 10 s. Times are the server-aligned
/// clock once it was synced, the device clock before. Main thread only.
/// </summary>
public sealed class OfflineTimeCtrl : BaseCtrl
{
    public const string TIMER_NAME = "OfflineTimeCtrl";

    /// <summary>Seconds between two <c>lastOnline_timestamp</c> updates.</summary>
    public const float ONLINE_STEP_SECONDS = 10f;

    private const string tag = "[OfflineTimeCtrl]";

    // longer than any real absence: a stamp from another clock or a bad record
    private const long max_offline_ms = 10L * 366 * 24 * 3600 * 1000;

    private readonly Action<object?> onLeave;
    private readonly Action<object?> onBack;
    private readonly Action<object?> onShownLast;
    private readonly Action<TimerTask> onOnlineStep;
    private OrvexCore.Timer? onlineClock;
    private TimerTask? onlineStep;

    public OfflineTimeCtrl()
    {
        onLeave = RecordOfflineStart;
        onBack = ReportOfflineDuration;
        onShownLast = StartOnlineClock;
        onOnlineStep = RecordOnlineTime;
    }

    public static OfflineTimeCtrl? Instance { get; private set; }

    static OfflineTimeCtrl() => ProcessState.Register(typeof(OfflineTimeCtrl), static () => Instance = null);

    /// <summary>Stamps the moment the app left (now) and keeps the record at once: sent, or in the local cache.</summary>
    public void RecordOfflineStart(object? arg)
    {
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        if (!prefs.IsLoaded)
            return;
        long now = DateTimeUtil.StampNowMillis();
        if (now > 0)
            prefs.offline_timestamp = now;
        prefs.SaveNow();
    }

    /// <summary>
    /// With a stamp pending: announces now minus the stamp and clears it. A negative or implausibly long absence
    /// (a stamp of another clock) is logged, not announced, and cleared too.
    /// </summary>
    public void ReportOfflineDuration(object? arg)
    {
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        if (!prefs.IsLoaded || prefs.offline_timestamp == 0)
            return;
        long away = DateTimeUtil.StampNowMillis() - prefs.offline_timestamp;
        if (away < 0 || away > max_offline_ms)
            LogUtil.LogWarning(tag + "An absence of " + away + " ms is not real (stamp " + prefs.offline_timestamp + "): not reported");
        else
            ctrlDispatcher?.Dispatch(CtrlMsg.OfflineTimeMeasured, away);
        prefs.offline_timestamp = 0;
    }

    /// <summary>Reports an absence left by a quit, then starts the 10 s online clock once per ctrl and stamps at once.</summary>
    public void StartOnlineClock(object? arg)
    {
        ReportOfflineDuration(arg);
        if (onlineClock != null)
            return;
        onlineClock = TimerMgr.Instance?.CreateTimer(TIMER_NAME, TimerTimeType.RealtimeSinceStartup);
        onlineStep = onlineClock?.AddLoopTimer(ONLINE_STEP_SECONDS, onOnlineStep);
        RecordOnlineTime(null);
    }

    protected override void AddListeners()
    {
        AppDispatcher.Instance.AddListener(AppMsg.ApplicationPaused, onLeave);
        AppDispatcher.Instance.AddListener(AppMsg.ApplicationQuit, onLeave);
        MainThreadDispatcher.Instance?.AddListener(MainThreadMsg.ApplicationResumed, onBack);
        ctrlDispatcher?.AddListener(CtrlMsg.GameStartLate, onShownLast);
    }

    protected override void RemoveListeners()
    {
        AppDispatcher.Instance.RemoveListener(AppMsg.ApplicationPaused, onLeave);
        AppDispatcher.Instance.RemoveListener(AppMsg.ApplicationQuit, onLeave);
        MainThreadDispatcher.Instance?.RemoveListener(MainThreadMsg.ApplicationResumed, onBack);
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStartLate, onShownLast);
    }

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        if (Instance == this)
            Instance = null;
        onlineStep?.Remove();
        onlineStep = null;
        AppObjectUtil.DestroySafe(onlineClock);
        onlineClock = null;
    }

    private void RecordOnlineTime(TimerTask? step)
    {
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        long now = DateTimeUtil.StampNowMillis();
        if (prefs.IsLoaded && now > 0)
            prefs.lastOnline_timestamp = now;
    }
}
