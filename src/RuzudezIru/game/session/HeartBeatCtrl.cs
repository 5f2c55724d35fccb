using Engine.Timing;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "HeartBeatCtrl": keeps the connection alive with protocol heartbeats, at most one unanswered at a
/// time, one each heartbeat interval from the handshake on, and keeps the client's server clock in step from the
/// heartbeat answers and the login data. Main thread only.
/// </summary>
public sealed class HeartBeatCtrl : BaseCtrl
{
    private const string tag = "[HeartBeatCtrl] ";
    private const string delay_timing = "networkavailable_delay";
    private const double round_trip_limit_ms = 60000d;

    private readonly C2S_heartbeat heartbeatMsg = new();
    private readonly Action<object?> onNetConnected;
    private readonly Action<object?> onNetClosed;
    private readonly Action<object?> onLogin;
    private readonly Action<object?> onHeartbeat;
    private readonly Action<object?> onHandshake;
    private readonly Action<TimerTask> tick;
    private LoginModel? loginModel;
    private TimerTask? loopTimer;
    private bool mayBeat = true;

    public HeartBeatCtrl()
    {
        onNetConnected = _ => SyncFromLogin();
        onNetClosed = _ => StopLoop();
        onLogin = _ => SyncFromLogin();
        onHeartbeat = OnHeartbeat;
        onHandshake = _ => StartHeartbeat();
        tick = _ => Tick();
    }

    public static HeartBeatCtrl? Instance { get; private set; }

    static HeartBeatCtrl() => ProcessState.Register(typeof(HeartBeatCtrl), static () => Instance = null);

    /// <summary>The last heartbeat was answered, or none is outstanding.</summary>
    public bool MayBeat => mayBeat;

    /// <summary>True while the heartbeat loop runs.</summary>
    public bool IsBeating => loopTimer != null;

    /// <summary>The loop's period in seconds while it runs, else 0.</summary>
    public float Period => loopTimer?.interval ?? 0f;

    /// <summary>
    /// Once the protocol handshake completed: one heartbeat now, then a tick every heartbeat interval of the
    /// handshake (real time).
    /// </summary>
    public void StartHeartbeat()
    {
        StopLoop();
        mayBeat = true;
        WSNetMgr.Instance.SendHeartbeat(heartbeatMsg);
        OrvexCore.Timer? timer = TimerUtil.RealtimeTimer;
        if (timer == null)
        {
            LogUtil.LogError(tag + "No Timer: Only The First Heartbeat Was Sent");
            return;
        }
        loopTimer = timer.AddLoopTimer(DateTimeUtil.GetHeartbeatInterval(), tick);
    }

    /// <summary>Sends a heartbeat unless the last one is unanswered; a sent one starts the round-trip timing.</summary>
    public void Tick()
    {
        if (!mayBeat)
            return;
        mayBeat = false;
        if (WSNetMgr.Instance.SendHeartbeat(heartbeatMsg))
            ChannelMgr.Instance.StartEventTiming(delay_timing);
    }

    /// <summary>
    /// A heartbeat answer: the next beat may go, the round trip is reported when it took at most 60 s, and an
    /// answer carrying <c>ts</c> (server milliseconds) syncs the server clock. An empty answer is no data.
    /// </summary>
    public void OnHeartbeat(object? data)
    {
        ChannelMgr.Instance.EndEventTiming(delay_timing, round_trip_limit_ms, false);
        mayBeat = true;
        if (data is not JObject body)
        {
            if (WSNetMgr.IsLogEnabled)
                LogUtil.Log(tag + "S2C_heartbeat without data");
            return;
        }
        JToken? ts = body["ts"];
        if (ts == null || (ts.Type != JTokenType.Integer && ts.Type != JTokenType.String) || !long.TryParse(JsonText.Of(ts), out long serverMs))
        {
            LogUtil.LogError(tag + "heartbeat data is null");
            return;
        }
        if (WSNetMgr.IsLogEnabled)
            LogUtil.Log(tag + "S2C_heartbeat ts: " + serverMs);
        SyncServerTime(serverMs);
    }

    /// <summary>The server time of the applied login (<c>info.login_time</c>), when there is one.</summary>
    public void SyncFromLogin()
    {
        long loginTime = loginModel?.loginData?.info?.login_time ?? 0;
        // a built-in offline reply has no server time
        if (loginTime > 0)
            SyncServerTime(loginTime);
    }

    /// <summary>
    /// Takes server milliseconds <paramref name="ts"/> as the server's time now, once the preferences are loaded:
    /// the date helper's offset, <c>CtrlMsg.ServerTimeSynced</c>, the sync point on the real-time clock (whole
    /// seconds, times 1000), then the record's <c>lastOnline_timestamp</c>.
    /// </summary>
    public void SyncServerTime(long ts)
    {
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        if (!prefs.IsLoaded)
            return;
        DateTimeUtil.SetServerTime(ts);
        ctrlDispatcher?.Dispatch(CtrlMsg.ServerTimeSynced, null);
        DateTimeUtil.SyncServerTime = ts;
        DateTimeUtil.SyncRealtimeMs = (long)FrameClock.RealTimeSinceStartup * 1000;
        prefs.lastOnline_timestamp = ts;
    }

    protected override void AddListeners()
    {
        AppDispatcher app = AppDispatcher.Instance;
        app.AddListener(AppMsg.NetConnected, onNetConnected);
        app.AddListener(AppMsg.NetClosed, onNetClosed);
        CtrlDispatcher ctrl = CtrlDispatcher.Instance;
        ctrl.AddListener(CtrlMsg.LoginSucceed, onLogin);
        ctrl.AddListener(CtrlMsg.ReloginSucceed, onLogin);
        ctrl.AddListener(CtrlMsg.WeakNetworkLoginSucceed, onLogin);
        NetEventDispatcher net = NetEventDispatcher.Instance;
        net.AddListener(Protocol.HEARTBEAT_EVENT, onHeartbeat);
        net.AddListener(Protocol.HEARTBEAT_SUCCESS_EVENT, onHandshake);
    }

    protected override void RemoveListeners()
    {
        AppDispatcher app = AppDispatcher.Instance;
        app.RemoveListener(AppMsg.NetConnected, onNetConnected);
        app.RemoveListener(AppMsg.NetClosed, onNetClosed);
        CtrlDispatcher ctrl = CtrlDispatcher.Instance;
        ctrl.RemoveListener(CtrlMsg.LoginSucceed, onLogin);
        ctrl.RemoveListener(CtrlMsg.ReloginSucceed, onLogin);
        ctrl.RemoveListener(CtrlMsg.WeakNetworkLoginSucceed, onLogin);
        NetEventDispatcher net = NetEventDispatcher.Instance;
        net.RemoveListener(Protocol.HEARTBEAT_EVENT, onHeartbeat);
        net.RemoveListener(Protocol.HEARTBEAT_SUCCESS_EVENT, onHandshake);
    }

    protected override void OnInit()
    {
        Instance = this;
        loginModel = moduleMgr?.GetModel("LoginModel") as LoginModel;
    }

    protected override void OnDispose()
    {
        StopLoop();
        if (Instance == this)
            Instance = null;
        loginModel = null;
    }

    private void StopLoop()
    {
        loopTimer?.Remove();
        loopTimer = null;
    }
}
