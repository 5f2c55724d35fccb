using Engine.Timing;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "CommonInitCtrl": the launch popup flow. 190020 starts one run, which counts the start and then
/// chains the popups guarded by <see cref="LaunchPopupSwitches"/> one after another (<c>CommonInitCtrl.Flow.cs</c>):
/// each waits for 190015 from its popup, the idle popup asks for its screen with 195002 and the exchange popup
/// with 195007 only when their conditions hold. Main thread only.
/// </summary>
public sealed partial class CommonInitCtrl : BaseCtrl
{
    public const string TAG = "[CommonInitCtrl]";

    /// <summary>The flow's end line.</summary>
    public const string FLOW_END = "游戏启动弹窗流程结束";

    /// <summary>Local key counting the runs of the flow.</summary>
    public const string LAUNCH_COUNT_KEY = "CommonInitCtrl_launchCount";

    /// <summary>Local key of the exchange state; the exchange popup shows at <see cref="EXCHANGE_STATE_SHOW"/>.</summary>
    public const string EXCHANGE_STATE_KEY = "CommonInitCtrl_exchangeState";

    public const int EXCHANGE_STATE_SHOW = 2;

    /// <summary>Milliseconds past the stored idle time after which the idle popup shows.</summary>
    public const long IDLE_MILLIS = 300;

    /// <summary>Unscaled seconds a step waits for 190015 before the flow goes on without it.</summary>
    public const float STEP_TIMEOUT = 10f;

    private readonly Action<object?> onStart;
    private readonly Action<object?> onPopupDone;
    private readonly Action<object?> onPreloadComplete;

    public CommonInitCtrl()
    {
        onStart = _ => StartFlow();
        onPopupDone = _ => OnPopupDone();
        onPreloadComplete = _ => RefreshCommonAccessors();
        onStepTimeout = OnStepTimeout;
    }

    protected override void AddListeners()
    {
        ctrlDispatcher?.AddListener(CtrlMsg.CommonInitMsg190020, onStart);
        ctrlDispatcher?.AddListener(CtrlMsg.CommonInitMsg190015, onPopupDone);
        ctrlDispatcher?.AddListener(CtrlMsg.PreloadComplete, onPreloadComplete);
    }

    protected override void RemoveListeners()
    {
        ctrlDispatcher?.RemoveListener(CtrlMsg.CommonInitMsg190020, onStart);
        ctrlDispatcher?.RemoveListener(CtrlMsg.CommonInitMsg190015, onPopupDone);
        ctrlDispatcher?.RemoveListener(CtrlMsg.PreloadComplete, onPreloadComplete);
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose() => StopFlow();

    /// <summary>
    /// The stored time the idle popup measures from, in milliseconds: the record's <c>offline_timestamp</c>. Nothing
    /// in the game writes it yet, so the idle popup stays off until the session layer records that time.
    /// </summary>
    public static long StoredIdleMillis => PlayerPrefsData.Instance.offline_timestamp;

    /// <summary>True when a time is stored (above 0) and <paramref name="nowMillis"/> is more than 300 ms past it.</summary>
    public static bool IsIdle(long nowMillis, long storedMillis) => storedMillis > 0 && nowMillis - storedMillis > IDLE_MILLIS;

    /// <summary>The login data opens the gift exchange and the local exchange state is 2.</summary>
    public static bool IsExchangePopupDue() =>
        PlayerDataGlobal.IsExchangeOpen && PrefsUtil.ReadInt(EXCHANGE_STATE_KEY) == EXCHANGE_STATE_SHOW;

    // the common accessors read the record and the login model when used: nothing is cached that the end of the
    // loading would have to refresh
    private static void RefreshCommonAccessors()
    {
    }

    private static int Frame => FrameClock.FrameCount;
}
