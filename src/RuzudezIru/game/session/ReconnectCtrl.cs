using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "ReconnectCtrl": logs in again by itself after the connection was lost, with a delay that doubles
/// from 1 s up to <see cref="MAX_DELAY"/> between attempts. It reacts to the phone's network coming back, the app
/// coming back from the background (from the connect-login step on), a closed or failed connection, and a check
/// every <see cref="CHECK_INTERVAL"/> s from the main scene's start. Idle until the network manager was first asked to
/// connect. At most one attempt is pending; a reset (network back, resume, check, a login request sent) cancels it.
/// Main thread only: its timers run on the unscaled clock.
/// </summary>
public sealed class ReconnectCtrl : BaseCtrl
{
    public const float FIRST_DELAY = 1f;
    public const float MAX_DELAY = 60f;
    public const float CHECK_INTERVAL = 10f;
    public const string CONNECT_ERROR_EVENT = "networkavailable_connect_error";

    private readonly Action onDelayElapsed;
    private readonly Action<object?> onNetBack;
    private readonly Action<object?> onResumed;
    private readonly Action<object?> onClosed;
    private readonly Action<object?> onError;
    private readonly Action<object?> onStateChanged;
    private readonly Action<object?> onMainSceneShown;
    private readonly Action<TimerTask> checkTick;
    private SimpleTimer? delayTimer;
    private TimerTask? checkTimer;
    private bool attemptRunning;

    public ReconnectCtrl()
    {
        onDelayElapsed = OnDelayElapsed;
        onNetBack = _ => OnNetBack();
        onResumed = _ => OnResumed();
        onClosed = _ => OnConnectionFailed(reportError: false);
        onError = _ => OnConnectionFailed(reportError: true);
        onStateChanged = OnStateChanged;
        onMainSceneShown = _ => StartCheck();
        checkTick = _ => CheckTick();
    }

    public static ReconnectCtrl? Instance { get; private set; }

    static ReconnectCtrl() => ProcessState.Register(typeof(ReconnectCtrl), static () => Instance = null);

    /// <summary>An attempt is scheduled, or was started and has not ended in a login request or a failure.</summary>
    public bool isAutoReConnecting { get; private set; }

    /// <summary>Attempts scheduled since the last reset.</summary>
    public int attempts { get; private set; }

    /// <summary>Seconds before the next scheduled attempt.</summary>
    public float delay { get; private set; } = FIRST_DELAY;

    public float checkInterval { get; } = CHECK_INTERVAL;

    /// <summary>True while the periodic check runs.</summary>
    public bool IsChecking => checkTimer != null;

    /// <summary>True while an attempt waits for its delay.</summary>
    public bool IsAttemptPending => delayTimer != null;

    /// <summary>Back to the first delay with no attempt pending or running.</summary>
    public void Reset()
    {
        CancelPending();
        attemptRunning = false;
        isAutoReConnecting = false;
        attempts = 0;
        delay = FIRST_DELAY;
    }

    /// <summary>
    /// Schedules the next attempt unless the app is paused, the connection is up, there is no network, the login
    /// is held back, or an attempt is already pending or running. A scheduled attempt clears the logged-in flag.
    /// </summary>
    public void AutoReConnectLogin()
    {
        bool paused = AppFacade.application?.IsAppPause ?? false;
        bool connected = WSNetMgr.Instance.isConnected;
        bool network = DeviceEnv.IsNetworkAvailable();
        bool delayLogin = LoginCtrl.Instance?.isDelayLogin ?? false;
        LogUtil.LogFormat("[LoginCtrl]AutoReConnectLogin IsAppPause:{0} IsConnected:{1} IsNetAvailable:{2} isDelayLogin:{3} isAutoReConnecting:{4}",
            paused, connected, network, delayLogin, isAutoReConnecting);
        if (paused || connected || !network || delayLogin || isAutoReConnecting)
            return;
        SimpleTimer? timer = TimerUtil.UnscaledSimpleTimer;
        if (timer == null)
        {
            LogUtil.LogError("[LoginCtrl]AutoReConnectLogin: No Timer, No Attempt Scheduled");
            return;
        }
        // only a scheduled attempt ends the session: a live socket keeps sending
        NetSessionFlags.SetLoggedIn(false);
        isAutoReConnecting = true;
        attempts++;
        if (attempts >= 2)
            delay = MathF.Min(delay * 2f, MAX_DELAY);
        delayTimer = timer;
        timer.AddTimer(delay, onDelayElapsed);
    }

    /// <summary>
    /// The periodic check: once a connection was asked for, disconnected and not connecting with a network, it starts
    /// over from the first delay. A game with no server never asks, so the check stays idle.
    /// </summary>
    public void CheckTick()
    {
        WSNetMgr net = WSNetMgr.Instance;
        if (!net.connectRequested || net.isConnected || net.isConnecting || !DeviceEnv.IsNetworkAvailable())
            return;
        Reset();
        AutoReConnectLogin();
    }

    protected override void AddListeners()
    {
        ChannelDispatcher.Instance?.AddPriorityListener(ChannelRawMsg.NetConnected, onNetBack);
        MainThreadDispatcher.Instance?.AddPriorityListener(MainThreadMsg.ApplicationResumed, onResumed);
        AppDispatcher app = AppDispatcher.Instance;
        app.AddListener(AppMsg.NetClosed, onClosed);
        app.AddListener(AppMsg.NetError, onError);
        app.AddListener(AppMsg.NetStateChanged, onStateChanged);
        ctrlDispatcher?.AddListener(CtrlMsg.GameStart, onMainSceneShown);
    }

    protected override void RemoveListeners()
    {
        ChannelDispatcher.Instance?.RemovePriorityListener(ChannelRawMsg.NetConnected, onNetBack);
        MainThreadDispatcher.Instance?.RemovePriorityListener(MainThreadMsg.ApplicationResumed, onResumed);
        AppDispatcher app = AppDispatcher.Instance;
        app.RemoveListener(AppMsg.NetClosed, onClosed);
        app.RemoveListener(AppMsg.NetError, onError);
        app.RemoveListener(AppMsg.NetStateChanged, onStateChanged);
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStart, onMainSceneShown);
    }

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        StopCheck();
        CancelPending();
        if (Instance == this)
            Instance = null;
    }

    private void OnNetBack()
    {
        if (!WSNetMgr.Instance.connectRequested)
            return;
        Reset();
        AutoReConnectLogin();
    }

    private void OnResumed()
    {
        WSNetMgr net = WSNetMgr.Instance;
        if (!net.connectRequested || AppFacade.LoadingStep < (int)LoadingStep.ConnectLogin_30 || net.isConnected || !DeviceEnv.IsNetworkAvailable())
            return;
        Reset();
        AutoReConnectLogin();
    }

    private void OnConnectionFailed(bool reportError)
    {
        if (reportError)
            ChannelMgr.Instance.SendEventParam(CONNECT_ERROR_EVENT, Channel.Current?.network ?? "");
        EndRunningAttempt();
        AutoReConnectLogin();
    }

    // a racing attempt whose every address failed raises neither close nor error, only this state
    private void OnStateChanged(object? state)
    {
        if (attemptRunning && state is NetState.Exception && !WSNetMgr.Instance.isConnecting)
        {
            EndRunningAttempt();
            AutoReConnectLogin();
        }
    }

    // our started attempt failed: the next one waits the grown delay
    private void EndRunningAttempt()
    {
        if (!attemptRunning)
            return;
        attemptRunning = false;
        isAutoReConnecting = false;
    }

    private void OnDelayElapsed()
    {
        delayTimer = null;
        WSNetMgr net = WSNetMgr.Instance;
        LoginCtrl? login = LoginCtrl.Instance;
        if (net.isConnected || login == null || login.isDelayLogin)
        {
            isAutoReConnecting = false;
            return;
        }
        if (login.ConnectLogin())
        {
            // ends with the login request's reset, or with a failure of the connection
            attemptRunning = true;
            return;
        }
        if (!net.isConnected && DeviceEnv.IsNetworkAvailable())
        {
            isAutoReConnecting = false;
            AutoReConnectLogin();
        }
    }

    private void StartCheck()
    {
        StopCheck();
        OrvexCore.Timer? timer = TimerUtil.UnscaledTimer;
        if (timer == null)
        {
            LogUtil.LogError("[LoginCtrl]AutoReConnect: No Timer, No Periodic Check");
            return;
        }
        checkTimer = timer.AddLoopTimer(checkInterval, checkTick);
    }

    private void StopCheck()
    {
        checkTimer?.Remove();
        checkTimer = null;
    }

    private void CancelPending()
    {
        delayTimer?.RemoveTimer(onDelayElapsed);
        delayTimer = null;
    }
}
