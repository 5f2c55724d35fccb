/*
 * Carries the start-up from a successful login to the visible main screen, and handles a login
 * that takes too long. OnLoginSucceed loads the preferences, InitConfig the client configs,
 * OnConfigReady the preload list; OnLoadingComplete then schedules ShowMain, which starts the
 * modules and the game. CheckWeakNetwork shares only the loginDone flag with this chain and may
 * bring in an offline login, which enters through the same OnLoginSucceed.
 */
using Engine.Hosting;
using RuzudezIru;

namespace OrvexCore;

// from the login to the game's first screen
public sealed partial class MainScene
{
    // runs once, weak-network delay after the login started
    private void CheckWeakNetwork()
    {
        // the chain moved on (also through an offline login): nothing is missing any more
        if (loginDone)
            return;
        // An online session or a running APK update explains the wait, so neither an offline login
        // nor the reconnect window is tried.
        if (NetSessionFlags.IsOnline() || (LoginCtrl.Instance?.isUpdatingApk ?? false))
            return;
        WeakNetworkCtrl? weak = WeakNetworkCtrl.Instance;
        if (weak != null && weak.CanEnterWeakNetworkMode())
        {
            LogUtil.Log("[MainScene]Can Offline Login");
            // False means the offline login did not start, and control falls through to the
            // failure or the reconnect window below.
            if (weak.StartWeakNetworkLogin())
                return;
        }
        if (AppEnv.WeakNetworkAtOnce)
        {
            // no server to reconnect to: a reconnect window would hold the loading screen for good
            EngineHost.Current?.Fail("no server is configured and the built-in offline login texts ("
                + LoginLocalCache.BUILT_IN_LOGIN_MSG + ") do not read");
            return;
        }
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenReconnectUIOnLost, null);
    }

    private void OnLoginSucceed(object? argument)
    {
        LaunchFunnelStats.OnPreferencesInitStart();
        CtrlDispatcher ctrl = CtrlDispatcher.Instance;
        // Both login messages share this handler, so whichever comes first must remove both
        // listeners, or the other would run the chain again.
        ctrl.RemoveListener(CtrlMsg.LoginSucceed, OnLoginSucceed);
        ctrl.RemoveListener(CtrlMsg.WeakNetworkLoginSucceed, OnLoginSucceed);
        loginDone = true;
        SetStep(LoadingStep.PreferencesInit_60);
        PlayerPrefsData.Instance.LoadPreferences();
        LaunchFunnelStats.OnPreferencesInitEnd();
        InitConfig();
    }

    private void InitConfig()
    {
        LaunchFunnelStats.OnConfigInit();
        // Added before loading begins, so a completion message sent from inside LoadClientConfigs
        // is still received. On the direct path, OnConfigReady removes it straight away, and a
        // later parse message can't start the preload twice.
        AppDispatcher.Instance.AddListener(AppMsg.ClientConfigParseComplete, OnConfigReady);
        SetStep(LoadingStep.ConfigInit_70);
        ConfigMgr config = ConfigMgr.Instance;
        if (AppConst.IsPreloadClientConfig && config.IsClientConfigStarted)
            OnConfigReady(null);
        else
            config.LoadClientConfigs();
    }

    private void OnConfigReady(object? argument)
    {
        AppDispatcher.Instance.RemoveListener(AppMsg.ClientConfigParseComplete, OnConfigReady);
        // Must be in place before PreLoad: OnPreloadComplete completes the progress, and the chain
        // goes on only when LoadingProgressComplete arrives.
        AppDispatcher.Instance.AddListener(AppMsg.LoadingProgressComplete, OnLoadingComplete);
        SetStep(LoadingStep.PreloadStart_80);
        LoadPipelineMgr.Instance.PreLoad(GetPreloadGroupId(), GetAssetLoader(), preloadList, null, OnPreloadComplete);
    }

    private void OnPreloadComplete()
    {
        SetStep(LoadingStep.ShowScene_100);
        AppFacade.SetLoadingUIProgressComplete(AppConst.IsDelayLoadingProgress);
    }

    private void OnLoadingComplete(object? argument)
    {
        LaunchFunnelStats.OnLoadComplete();
        AppDispatcher.Instance.RemoveListener(AppMsg.LoadingProgressComplete, OnLoadingComplete);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.PreloadComplete, null);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.PreloadCompleteLate, null);
        After(AppConst.ShowSceneDelay, showMain);
    }

    private void ShowMain()
    {
        ChannelMgr channel = ChannelMgr.Instance;
        bool newUser = LaunchFunnelStats.IsNewUser;
        channel.ApplySdkChannel();
        channel.EndEventTiming("loading_time", loading_time_limit_ms, true);
        if (newUser)
            channel.EndEventTiming("new_user_loading_time", loading_time_limit_ms, true);
        channel.SendEvent("init_main_page");
        if (newUser)
            channel.SendEvent("new_user_init_main_page");
        AudioMgr? audio = AudioMgr.Instance;
        audio?.InitDefaultButtonClickSound(AudioNames.BUTTON_DEFAULT);
        audio?.PlayBGM(AudioNames.BGM_MAIN_SCENE, true);
        AppFacade.RunGameShown();
        // Modules get their game start before ShowScene dispatches the GameStart messages, and the
        // loading screen is hidden only after both.
        ModuleMgr.Instance.AllModuleGameStart();
        ShowScene();
        HideLoading(false);
        channel.SendFBEvent("fb_mobile_activate_app");
        LaunchFunnelStats.OnGameStart();
    }

    private static void ShowScene()
    {
        LogUtil.Log("<color=green>[MainScene]ShowScene</color>");
        CtrlDispatcher ctrl = CtrlDispatcher.Instance;
        ctrl.Dispatch(CtrlMsg.GameStartEarly, null);
        ctrl.Dispatch(CtrlMsg.GameStart, null);
        ctrl.Dispatch(CtrlMsg.GameStartLate, null);
        NetSessionFlags.MainSceneShown = true;
        SaveFailureTip.ShowIfOwed();
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        // Leaves before haveBeenGameStart is read or written, so preferences that were not loaded
        // are not changed or synced here.
        if (!prefs.IsLoaded)
        {
            LogUtil.LogError("[MainScene]ShowScene Before The Preferences Loaded");
            return;
        }
        if (prefs.haveBeenGameStart)
            return;
        // Flushed and synced only the first time; later starts find the flag set and return above.
        prefs.haveBeenGameStart = true;
        prefs.FlushPendingChanges();
        prefs.SyncPreferences();
    }
}
