using System.Globalization;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "LoginCtrl": connects and logs in through <see cref="Connector"/>, applies a successful reply and
/// runs the offline login for the weak-network ctrl. Only the start-up's part is built so far. Main thread only.
/// </summary>
public sealed class LoginCtrl : BaseCtrl
{
    public const string BEFORE_VER_NAME_KEY = "LoginCtrl_beforeVerName";
    public const string BEFORE_VER_CODE_KEY = "LoginCtrl_beforeVerCode";

    private const double login_timing_limit_ms = 120000d;

    private bool connectTimingStartPending = true;

    public static LoginCtrl? Instance { get; private set; }

    /// <summary>The server connection; null until the websocket layer (or a test) sets one.</summary>
    public static ILoginConnector? Connector { get; set; }

    static LoginCtrl() => ProcessState.Register(typeof(LoginCtrl), static () =>
    {
        Instance = null;
        Connector = null;
    });

    /// <summary>An app update is required; while set the start-up makes no offline start.</summary>
    public bool isUpdatingApk { get; set; }

    /// <summary>When true, <see cref="ConnectLogin"/> refuses to connect.</summary>
    public bool isDelayLogin { get; set; }

    public int loginCount { get; private set; }

    /// <summary>
    /// Clears the local login cache when the app version differs from the one stored by the last login; the store
    /// itself is written by the login, not here.
    /// </summary>
    public void CheckVersion()
    {
        if (!PrefsUtil.HasKey(BEFORE_VER_NAME_KEY) || !PrefsUtil.HasKey(BEFORE_VER_CODE_KEY))
            return;
        string name = Channel.Current?.ver ?? AppConst.AppVersion;
        string code = AppVersionInfo.Instance.VersionCode.ToString(CultureInfo.InvariantCulture);
        if (PrefsUtil.ReadString(BEFORE_VER_NAME_KEY) != name || PrefsUtil.ReadString(BEFORE_VER_CODE_KEY) != code)
        {
            LogUtil.Log("[LoginCtrl]App Version Changed: Clear Login Cache");
            TryDelete(PathConst.CacheLoginMsgFile);
        }
    }

    /// <summary>
    /// True when a connection attempt started. Without a connector, a development build with the development login
    /// on continues through the offline login instead (logged); a release build never does.
    /// </summary>
    public bool ConnectLogin()
    {
        if (isDelayLogin)
        {
            LogUtil.Log("[LoginCtrl]ConnectLogin Fail: Need DelayLogin");
            return false;
        }
        LogUtil.Log("[LoginCtrl]ConnectLogin");
        NetSessionFlags.SetLoggedIn(false);
        ChannelMgr.Instance.StartEventTiming("socket_connect");
        if (LaunchFunnelStats.IsNewUser && connectTimingStartPending)
        {
            connectTimingStartPending = false;
            ChannelMgr.Instance.StartEventTiming("new_user_socket_connected");
        }
        if (Connector == null)
            return DevelopmentLogin();
        bool started = Connector.Connect(this);
        if (!started && !DeviceEnv.IsNetworkAvailable())
            AppDispatcher.Instance.Dispatch(AppMsg.ConnectLoginFailed, null);
        return started;
    }

    /// <summary>A login reply without error: a new current user with the reply's id, the session logged in, then <c>CtrlMsg.LoginSucceed</c>.</summary>
    public void LoginReplied(long userId, Preferences? pref)
    {
        loginCount++;
        AppFacade.currentUser = new CurrentUser { userId = userId.ToString(CultureInfo.InvariantCulture) };
        if (moduleMgr?.GetModel("LoginModel") is LoginModel model)
            model.pref = pref;
        KeepBuildConfigUnlessServerSaid();
        NetSessionFlags.SetLoggedIn(true);
        if (loginCount == 1)
        {
            LaunchFunnelStats.OnLoginSucceed();
            ChannelMgr.Instance.EndEventTiming("login_succeed", login_timing_limit_ms, true);
            if (LaunchFunnelStats.IsNewUser)
                ChannelMgr.Instance.EndEventTiming("new_user_login_succeed", login_timing_limit_ms, true);
        }
        ctrlDispatcher?.Dispatch(CtrlMsg.LoginSucceed, null);
    }

    /// <summary>The login from the local cache; ends in <c>CtrlMsg.WeakNetworkLoginSucceed</c>.</summary>
    public void OfflineLogin()
    {
        LogUtil.Log("[LoginCtrl]OfflineLogin");
        KeepBuildConfigUnlessServerSaid();
        ctrlDispatcher?.Dispatch(CtrlMsg.WeakNetworkLoginSucceed, null);
    }

    /// <summary>On only in a development build, never in a release one.</summary>
    public static bool IsDevelopmentLoginAllowed() => AppSettings.Current.DevelopmentLogin && !AppVersionInfo.Instance.IsRelease;

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        if (Instance == this)
            Instance = null;
    }

    private bool DevelopmentLogin()
    {
        if (!IsDevelopmentLoginAllowed())
        {
            LogUtil.LogWarning("[LoginCtrl]ConnectLogin: No Server Connection");
            if (!DeviceEnv.IsNetworkAvailable())
                AppDispatcher.Instance.Dispatch(AppMsg.ConnectLoginFailed, null);
            return false;
        }
        // stands in for a server: no cache, preferences or user are written as if one had answered
        LogUtil.LogWarning("[LoginCtrl]Development Login: No Server, Continuing Through The Offline Login");
        WeakNetworkCtrl.Instance?.StartWeakNetworkLogin();
        return true;
    }

    // the client tables load by the server's config hash; a login that brought none reads the packaged tables
    private static void KeepBuildConfigUnlessServerSaid()
    {
        if (AppConst.ConfigServerHash == null && AppConst.BuildConfigHash != null)
            AppConst.SetConfigServerHash(AppConst.BuildConfigHash);
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (IOException e)
        {
            LogUtil.LogError("[LoginCtrl]Clear Login Cache Failed: " + e.Message);
        }
    }
}
