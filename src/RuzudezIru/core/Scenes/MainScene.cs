/*
 * Drives the application's start-up from the scene switch to the login request.
 * OnSwitchSceneComplete begins the timings and calls StartUpAppProcess, which leads to InitAssets
 * directly or through the version update. The two asset messages then carry control to
 * OnPermanentAssetsInitComplete, which connects the login and arms the weak-network timer;
 * OnLoginSucceed continues from there. Listeners are added before the work that can trigger them,
 * so a completion raised inside the call is not missed. SetStep reports each stage to the loading
 * screen.
 */
using RuzudezIru;

namespace OrvexCore;

/// <summary>
/// Scene 0, entered first and after every restart. Its start-up process is a chain of steps, each started by the
/// completion message of the one before and each listener removed when its message arrives, so a second completion
/// message is ignored. A weak-network check runs beside the login.
/// </summary>
public sealed partial class MainScene : BaseScene
{
    private const float weak_network_delay = 6f;
    /// <summary>
    /// 120000 ms is two minutes; ShowMain passes it when ending both loading timings.
    /// </summary>
    private const double loading_time_limit_ms = 120000d;

    /// <summary>
    /// Static, so all MainScene instances share one loader, created on first request and again
    /// after ForgetLoader has cleared it.
    /// </summary>
    private static AssetLoader? assetLoader;

    /// <summary>
    /// A static constructor runs once per process, so ForgetLoader is registered once however many
    /// scenes are created.
    /// </summary>
    static MainScene() => ProcessState.Register(typeof(MainScene), ForgetLoader);

    private readonly Dictionary<string, AssetKind> preloadList = new();
    private readonly Action weakNetworkCheck;
    private readonly Action hideSplash;
    private readonly Action showMain;
    private bool loginDone;

    public MainScene()
    {
        weakNetworkCheck = CheckWeakNetwork;
        hideSplash = HideSplash;
        showMain = ShowMain;
    }

    public override int GetSceneIndex() => SceneNames.MAIN;

    public override int GetPreloadGroupId() => SceneNames.MAIN;

    public override AssetLoader GetAssetLoader() => assetLoader ??= new AssetLoader();

    public override void Dispose() => ForgetLoader();

    private static void ForgetLoader()
    {
        assetLoader?.Dispose();
        assetLoader = null;
    }

    protected override void OnEnter()
    {
        // Cleared on each entry; a true left from an earlier run would make CheckWeakNetwork
        // return at once.
        loginDone = false;
        LaunchFunnelStats.OnFrameLaunch();
        NetSessionFlags.MainSceneShown = false;
        SetStep(LoadingStep.VersionUpdate_0);
    }

    /// <summary>
    /// Unloads the preload group but keeps the loader, which only ForgetLoader disposes.
    /// </summary>
    protected override void OnExit() => LoadPipelineMgr.Instance.Unload(GetPreloadGroupId());

    protected override void OnSwitchSceneComplete(object? argument)
    {
        ChannelMgr channel = ChannelMgr.Instance;
        bool newUser = LaunchFunnelStats.IsNewUser;
        channel.SendEvent("init_loading_page");
        channel.StartEventTiming("login_succeed");
        if (newUser)
            channel.StartEventTiming("new_user_login_succeed");
        channel.StartEventTiming("loading_time");
        if (newUser)
            channel.StartEventTiming("new_user_loading_time");
        StartUpAppProcess();
        After(AppConst.SplashHideDelay, hideSplash);
    }

    private void StartUpAppProcess()
    {
        LogUtil.Log("[MainScene]Start Up App Process");
        AppDispatcher.Instance.Dispatch(AppMsg.StartUpAppProcess, null);
        BaseChannel? current = Channel.Current;
        if (current != null)
        {
            // With lang "en", a debug channel reports "debug_en" and any other "en".
            string lang = current.debug ? "debug_" + current.lang : current.lang;
            CrashReportInit.SetUserInfo(lang, current.ver, current.aid);
        }
        CrashReportInit.Init(AppEnv.AndroidCrashAppId, AppEnv.IosCrashAppId);
        // Local asset mode skips the version update; otherwise InitAssets is handed over as its
        // callback.
        if (AppConst.IsLocalAssetMode)
            InitAssets();
        else
            VersionUpdateMgr.Instance?.StartUpProcess(InitAssets);
    }

    private void InitAssets()
    {
        AppDispatcher.Instance.AddListener(AppMsg.AssetsInitComplete, OnAssetsInitComplete);
        LogUtil.Log("[MainScene]Init Assets");
        SetStep(LoadingStep.AssetsInit_20);
        ResMgr.Instance.InitAssets();
    }

    private void OnAssetsInitComplete(object? argument)
    {
        AppDispatcher.Instance.RemoveListener(AppMsg.AssetsInitComplete, OnAssetsInitComplete);
        AppDispatcher.Instance.AddListener(AppMsg.PermanentAssetsInitComplete, OnPermanentAssetsInitComplete);
        SetStep(LoadingStep.PermanentAssetsInit_25);
        ResMgr.Instance.InitPermanentAssets();
    }

    private void OnPermanentAssetsInitComplete(object? argument)
    {
        LaunchFunnelStats.OnConnectLogin();
        AppDispatcher.Instance.RemoveListener(AppMsg.PermanentAssetsInitComplete, OnPermanentAssetsInitComplete);
        CtrlDispatcher ctrl = CtrlDispatcher.Instance;
        // Attached before ConnectLogin, and for both messages, since an online or an offline login
        // may finish this step.
        ctrl.AddListener(CtrlMsg.LoginSucceed, OnLoginSucceed);
        ctrl.AddListener(CtrlMsg.WeakNetworkLoginSucceed, OnLoginSucceed);
        SetStep(LoadingStep.ConnectLogin_30);
        LoginCtrl? login = LoginCtrl.Instance;
        if (login == null)
            LogUtil.LogError("[MainScene]No LoginCtrl: Cannot Connect");
        else
        {
            login.CheckVersion();
            login.ConnectLogin();
        }
        // The check is armed even without a LoginCtrl. It waits 0 seconds when WeakNetworkAtOnce
        // is set, otherwise 6.
        if (AppEnv.WeakNetworkEnabled)
            After(AppEnv.WeakNetworkAtOnce ? 0f : weak_network_delay, weakNetworkCheck);
    }

    private void SetStep(LoadingStep step) => AppFacade.SetLoadingStep(step, AppConst.IsDelayLoadingProgress);

    private static void After(float seconds, Action callback)
    {
        SimpleTimer? timer = TimerUtil.ScaledSimpleTimer;
        // Without a timer the callback is dropped, not run at once, so the caller gets no sign
        // beyond the log.
        if (timer == null)
        {
            LogUtil.LogError("[MainScene]No Scaled Timer: A Delayed Step Is Lost");
            return;
        }
        timer.AddTimer(seconds, callback);
    }

    private static void HideSplash() => Channel.Current?.hideSplashPage();
}
