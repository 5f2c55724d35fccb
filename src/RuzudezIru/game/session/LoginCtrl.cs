using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "LoginCtrl": connects to the game server, sends the login request, applies the login reply and
/// tells the rest of the game it is logged in; the first login at start-up, every re-login after a reconnect, and
/// the offline login the weak-network ctrl asks for. With no server configured it never connects: the start-up
/// goes on offline. Main thread only.
/// </summary>
public sealed partial class LoginCtrl : BaseCtrl
{
    private const string tag = "[LoginCtrl]";
    private const double login_timing_limit_ms = 120000d;

    private readonly Action onConnected;
    private readonly Action<object?> onSocketConnected;
    private readonly Action<BaseS2CJsonProto> onServerLoginResp;
    private LoginModel? loginModel;
    private bool connectTimingPending = true;
    private bool connectTimingStartPending = true;

    public LoginCtrl()
    {
        onConnected = OnConnected;
        onSocketConnected = OnSocketConnected;
        onServerLoginResp = OnServerLoginResp;
    }

    public static LoginCtrl? Instance { get; private set; }

    static LoginCtrl() => ProcessState.Register(typeof(LoginCtrl), static () => Instance = null);

    /// <summary>An app-update window was opened from the last reply and holds the login; the start-up then makes no offline start.</summary>
    public bool isUpdatingApk { get; set; }

    /// <summary>The first login went through <see cref="LoginFinish"/>; re-login replies are applied only after that.</summary>
    public bool firstLoginDone { get; private set; }

    /// <summary>Successful login replies of this run, offline ones included.</summary>
    public int loginCount { get; private set; }

    /// <summary>Handed to the request filling, which does not read it; nothing sets it.</summary>
    public List<string>? extraIds { get; set; }

    /// <summary>When true, <see cref="ConnectLogin"/> refuses to connect; nothing in the game sets it.</summary>
    public bool isDelayLogin { get; set; }

    /// <summary>The version check before the first connect: the login cache empties the data folders on a new version.</summary>
    public void CheckVersion()
    {
        try
        {
            LoginLocalCache.CheckVersion();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // logged by the cache; the start-up goes on with what the folders hold
            LogUtil.LogError(tag + "CheckVersion Fail: " + e.Message);
        }
    }

    /// <summary>
    /// Starts a connection whose handshake sends the login; true when an attempt was started. With no server
    /// configured nothing is attempted (logged, an error in a release build). With nothing started, no network
    /// and weak-network logins off, <c>AppMsg.ConnectLoginFailed</c> is raised.
    /// </summary>
    public bool ConnectLogin()
    {
        if (isDelayLogin)
        {
            LogUtil.Log(tag + "ConnectLogin Fail: Need DelayLogin");
            return false;
        }
        LogUtil.Log(tag + "ConnectLogin");
        NetSessionFlags.SetLoggedIn(false);
        if (AppEnv.ServerUrls.Length == 0)
        {
            if (AppVersionInfo.Instance.IsRelease)
                LogUtil.LogError(tag + "ConnectLogin: No Server Configured In A Release Build, Starting Offline");
            else
                LogUtil.Log(tag + "ConnectLogin: No Server Configured, Starting Offline");
            return false;
        }
        WSNetMgr net = WSNetMgr.Instance;
        bool started = net.Connect(onConnected);
        ChannelMgr channel = ChannelMgr.Instance;
        channel.StartEventTiming("socket_connect");
        if (LaunchFunnelStats.IsNewUser && connectTimingStartPending)
        {
            connectTimingStartPending = false;
            channel.StartEventTiming("new_user_socket_connected");
        }
        if (started || DeviceEnv.IsNetworkAvailable() || net.isConnected)
        {
            channel.StartEventTiming("networkavailable_connect_delay");
            return started;
        }
        if (!AppEnv.WeakNetworkEnabled)
            AppDispatcher.Instance.Dispatch(AppMsg.ConnectLoginFailed, null);
        return false;
    }

    /// <summary>Builds and sends the login request; <paramref name="isOffline"/> instead runs the reply of the local cache.</summary>
    public void SendLogin(bool isOffline)
    {
        WSNetMgr net = WSNetMgr.Instance;
        ChannelMgr.Instance.SendEventParam("ws_best_url", net.CurrentUrl);
        ChannelMgr.Instance.EndEventTiming("networkavailable_connect_delay", ChannelMgr.NO_LIMIT_MS, true);
        WeakNetworkCtrl.Instance?.SetWeakNetworkMode(isOffline);
        var request = new C2S_reg_login();
        C2S_reg_login_data data = request.data!;
        // an offline request is never sent: only its choice of the game settings set matters
        if (isOffline)
            LoginRequestMsgData.FillConfigVersion(data);
        else
            LoginRequestMsgData.Fill(data, extraIds);
        LoginLocalCache.LoadOperationConfig(data);
        if (isOffline)
        {
            S2C_reg_login? reply = WeakNetworkCtrl.Instance?.BuildOfflineLoginReply();
            if (reply == null)
            {
                LogUtil.LogError(tag + "OfflineLogin Fail: No Cached Login Reply Reads");
                WeakNetworkCtrl.Instance?.SetWeakNetworkMode(false);
                return;
            }
            OnLoginResp(reply);
            return;
        }
        data.is_reconnect = loginCount > 0 ? 1 : 0;
        ReconnectCtrl.Instance?.Reset();
        net.SetState(NetState.Logining);
        if (!net.ImmediateSend(request, false))
            LogUtil.LogError(tag + "SendLogin Fail: The Login Request Did Not Go Out");
    }

    /// <summary>The weak-network login: the local cache's reply goes through the reply handling; nothing is sent.</summary>
    public void OfflineLogin()
    {
        LogUtil.Log(tag + "OfflineLogin");
        SendLogin(true);
    }

    protected override void AddListeners() => AppDispatcher.Instance.AddListener(AppMsg.NetConnected, onSocketConnected);

    protected override void RemoveListeners() => AppDispatcher.Instance.RemoveListener(AppMsg.NetConnected, onSocketConnected);

    protected override void AddServerListeners() => wsNetDispatcher?.AddPriorityListener(ProtocolNames.S2C_reg_login, onServerLoginResp);

    protected override void RemoveServerListeners() => wsNetDispatcher?.RemovePriorityListener(ProtocolNames.S2C_reg_login, onServerLoginResp);

    protected override void OnInit()
    {
        Instance = this;
        loginModel = moduleMgr?.GetModel("LoginModel") as LoginModel;
    }

    protected override void OnDispose()
    {
        if (Instance == this)
            Instance = null;
        loginModel = null;
    }

    // the connection's handshake completed
    private void OnConnected() => SendLogin(false);

    private void OnSocketConnected(object? _)
    {
        ChannelMgr channel = ChannelMgr.Instance;
        channel.EndEventTiming("socket_connect", ChannelMgr.NO_LIMIT_MS, true);
        if (LaunchFunnelStats.IsNewUser && connectTimingPending)
        {
            connectTimingPending = false;
            channel.EndEventTiming("new_user_socket_connected", ChannelMgr.NO_LIMIT_MS, true);
        }
    }

    // a reply from the server is online whatever the mode was: an offline start may have run while it was on its way
    private void OnServerLoginResp(BaseS2CJsonProto message)
    {
        if (message is not S2C_reg_login reply)
            return;
        WeakNetworkCtrl? weak = WeakNetworkCtrl.Instance;
        if (weak != null && weak.IsInWeakNetworkMode)
            weak.SetWeakNetworkMode(false);
        OnLoginResp(reply);
    }
}
