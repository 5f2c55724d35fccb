using RuzudezIru;

namespace OrvexCore;

/// <summary>The game's registration lists, run in this order at every application enable.</summary>
public static class AppModuleSetup
{
    /// <summary>
    /// Managers 1 to 27 of the global manager's list, each taken from its instance (which makes it when missing).
    /// The list order is the order of every manager's Init, StartUp, DisposeBefore and Dispose.
    /// </summary>
    public static void RegisterManagers()
    {
        GlobalMgr global = GlobalMgr.Instance;
        global.AddMgr(ModuleMgr.Instance);
        global.AddMgr(AssistDebugMgr.Instance);
        global.AddMgr(AssetBundleMgr.Instance);
        global.AddMgr(ConfigMgr.Instance);
        global.AddMgr(ConsoleMgr.Instance);
        global.AddMgr(DateTimeUtil.Instance);
        global.AddMgr(DispatcherResetMgr.Instance);
        global.AddMgr(GameMgr.Instance);
        global.AddMgr(GMMgr.Instance);
        global.AddMgr(PermanentAssetCache.Instance);
        global.AddMgr(LoadPipelineMgr.Instance);
        global.AddMgr(ResMgr.Instance);
        global.AddMgr(SceneMgr.Instance);
        global.AddMgr(AppVersionInfo.Instance);
        global.AddMgr(WSNetMgr.Instance);
        global.AddMgr(WSNetProxyMgr.Instance);
        global.AddMgr(CoroutineMgr.Instance);
        global.AddMgr(HttpMgr.Instance);
        global.AddMgr(SceneSwitchMgr.Instance);
        global.AddMgr(ScreenshotMgr.Instance);
        global.AddMgr(TestMgr.Instance);
        global.AddMgr(TickMgr.Instance);
        global.AddMgr(TimerMgr.Instance);
        global.AddMgr(VersionUpdateMgr.Instance);
        global.AddMgr(WorldSpaceMgr.Instance);
        global.AddMgr(ChannelMgr.Instance);
        global.AddMgr(PlayerPrefsData.Instance);
    }

    /// <summary>
    /// The scenes (not built yet), the configuration tables, the protocol messages, then the modules, then the UI
    /// packages.
    /// </summary>
    public static void RegisterModules()
    {
        SceneSetup.RegisterScenes();
        ConfigTableRegistry.RegisterAll();
        ProtocolRegistry.Register();
        ModuleRegistry.RegisterModels();
        ModuleRegistry.RegisterUIs();
        ModuleRegistry.RegisterCtrls();
        ModuleRegistry.RegisterUICtrls();
        UiPackageBinder.BindAllPackages();
        UiPackageBinder.AddCommonPackages();
    }
}
