/*
 * Boots the game in a GameHost and checks what the start-up lists leave behind: managers in order,
 * module counts, assets, packages and network protocol. Most tests call game.Boot and then read
 * the singletons; one runs two lists by hand, and one restarts the app and compares old instances
 * with new ones. The constructor's listener turns the end-of-start-up message into a log line, so
 * its place among the framework's own lines can be checked.
 */
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Modules;

public sealed class StartUpListTests : IDisposable
{
    /// <summary>
    /// The position is the registration index: ModuleMgr is 0, TimerMgr 22 and UIMgr 29. Adding or
    /// moving a manager in the start-up lists means changing this table too.
    /// </summary>
    private static readonly string[] manager_table =
    [
        "ModuleMgr", "AssistDebugMgr", "AssetBundleMgr", "ConfigMgr", "ConsoleMgr", "DateTimeUtil", "DispatcherResetMgr",
        "GameMgr", "GMMgr", "PermanentAssetCache", "LoadPipelineMgr", "ResMgr", "SceneMgr", "AppVersionInfo", "WSNetMgr",
        "WSNetProxyMgr", "CoroutineMgr", "HttpMgr", "SceneSwitchMgr", "ScreenshotMgr", "TestMgr", "TickMgr", "TimerMgr",
        "VersionUpdateMgr", "WorldSpaceMgr", "ChannelMgr", "PlayerPrefsData", "CameraMgr", "AudioMgr", "UIMgr",
    ];

    private readonly GameHost game = new();

    /// <summary>
    /// Subscribed before a test boots the game, so the listener is in place when the message is
    /// sent.
    /// </summary>
    public StartUpListTests() =>
        AppDispatcher.Instance.AddListener(AppMsg.GlobalMgrStartUpEnd, _ => LogUtil.Log("app.GlobalMgrStartUpEnd"));

    private static string[] ManagerNames()
    {
        IReadOnlyList<IMgr> managers = GlobalMgr.Instance.Managers;
        var names = new string[managers.Count];
        for (int i = 0; i < names.Length; i++)
            names[i] = managers[i].GetType().Name;
        return names;
    }

    [Fact]
    public void Enable_registers_the_thirty_managers_in_table_order_and_starts_them()
    {
        game.Boot();

        // Comparing whole arrays checks the count and the order at once.
        Assert.Equal(manager_table, ManagerNames());
        Assert.IsType<ModuleMgr>(GlobalMgr.Instance.Managers[0]);
        Assert.IsType<TimerMgr>(GlobalMgr.Instance.Managers[22]);
        Assert.IsType<UIMgr>(GlobalMgr.Instance.Managers[29]);
        Assert.True(ModuleMgr.Instance.IsStartUp && DispatcherResetMgr.Instance.IsStartUp && UIMgr.Instance!.IsStartUp);
        // IndexOf gives a negative number for a missing line. Only start needs the check against
        // 0, because every later index must be greater than the one before it.
        int start = game.Log.IndexOf("[GlobalMgr]StartUp Start");
        int initModule = game.Log.IndexOf("[ModuleMgr]InitModule");
        int startUpModules = game.Log.IndexOf("[ModuleMgr]StartUpAllModule");
        int announced = game.Log.IndexOf("app.GlobalMgrStartUpEnd");
        int end = game.Log.IndexOf("[GlobalMgr]StartUp End");
        Assert.True(start >= 0 && start < initModule && initModule < startUpModules && startUpModules < announced && announced < end);
        // In order: models, ctrls, UI ctrls and UI types. A module added to the lists changes
        // these numbers.
        Assert.Equal((5, 22, 34, 34), (ModuleMgr.Instance.ModelCount, ModuleMgr.Instance.CtrlCount, ModuleMgr.Instance.UICtrlCount, ModuleMgr.Instance.UITypeCount));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Component_managers_hang_under_the_mono_manager_root()
    {
        game.Boot();

        SceneObject monoRoot = FrameworkRoots.MonoManagerRoot!;
        Assert.Equal("[MonoManager]", monoRoot.Name);
        Assert.Same(monoRoot, UIMgr.Instance!.SceneObject.Transform.Parent!.SceneObject);
        Assert.Same(monoRoot, AssistDebugMgr.Instance!.SceneObject.Transform.Parent!.SceneObject);
    }

    [Fact]
    public void The_ui_lists_fill_assets_bundles_fonts_packages_and_log_filters()
    {
        game.Boot();

        Dictionary<string, AssetKind> assets = ResMgr.Instance.PermanentAssets!;
        Assert.Equal(6, assets.Count);
        Assert.All(assets.Values, k => Assert.Equal(AssetKind.Shader, k));
        // Pins the enum's number as well as its name, so renumbering AssetKind fails here.
        Assert.Equal(9, (int)AssetKind.Shader);
        IReadOnlyList<string> bundles = AssetBundleMgr.Instance.SharedBundles;
        Assert.Equal(3, bundles.Count);
        // Only the first two bundle names are compared; the third is covered by the count alone.
        Assert.Equal(["atlas/common.bytes", "shared/staticshared.bytes"], bundles.Take(2));
        UIMgr ui = UIMgr.Instance!;
        Assert.Equal("framd", ui.DefaultFontName);
        Assert.Equal(["framd", "Impact", "Radnika-Bold_0", "BoltBoldITCbyBT-Regular"], ui.FontNames);
        Assert.Equal(["A000_common", "A002_bigBackground"], ui.CommonPackages);

        // the filters hold each heartbeat name once even when the lists run again
        UIModuleSetup.RegisterModules();
        // A further run on top of the lists above; the package names must still appear once each.
        UiPackageBinder.AddCommonPackages();

        Assert.Equal(["C2S_heartbeat"], WSNetMgr.Instance.QuietSendNames);
        Assert.Equal(["S2C_heartbeat"], WSNetMgr.Instance.QuietReceiveNames);
        Assert.Equal(["A000_common", "A002_bigBackground"], ui.CommonPackages);
        // Running the lists again replaces the dictionary instead of adding to it, so a reference
        // taken earlier goes stale while the new one again holds 6 entries.
        Assert.NotSame(assets, ResMgr.Instance.PermanentAssets);
        Assert.Equal(6, ResMgr.Instance.PermanentAssets!.Count);
    }

    [Fact]
    public void The_registration_step_registers_the_protocol_and_the_started_network_manager_closes_on_a_lost_network()
    {
        game.Boot();
        WSNetMgr net = WSNetMgr.Instance;

        Assert.Equal((26, 35), (net.SendCount, net.ReceiveCount));
        Assert.True(net.IsSendRegistered(ProtocolNames.C2S_reg_login) && net.IsReceiveRegistered(ProtocolNames.S2C_InvokeUpdateCoin));
        Assert.Null(WSNetProxyMgr.Instance.ConnectionSettings.Socket.TrustedRoots);
        Engine.Platform.DeviceInfo.SetInternetReachability(Engine.Platform.NetworkReachability.ReachableViaLocalAreaNetwork);
        net.Connect(null); // no server configured: the attempt fails at once
        // The state is Exception at this point, so the Closed seen later is a real change caused
        // by the disconnect message.
        Assert.Equal(NetState.Exception, net.State);

        ChannelDispatcher.Instance!.Dispatch(ChannelRawMsg.NetDisconnected, false);
        game.Test.Step();

        Assert.Equal(NetState.Closed, net.State);
        Assert.Contains("[WSNetMgr]Close", game.Log.Infos);
    }

    [Fact]
    public void The_common_packages_are_registered_by_the_game_lists_before_the_ui_lists_run()
    {
        // Avoids game.Boot, which would run all the lists. An empty scene and a hand-made
        // singleton root let the test run just the two it needs.
        game.Test.Boot("empty");
        game.Test.Step();
        new SceneObject("[EngineSingleton]");

        // Managers come first, because the module list adds its packages to UIMgr.
        UIModuleSetup.RegisterManagers();
        AppModuleSetup.RegisterModules();

        Assert.Equal(["A000_common", "A002_bigBackground"], UIMgr.Instance!.CommonPackages);
        // After a full boot this is "framd"; null shows that the UI lists have not run yet.
        Assert.Null(UIMgr.Instance.DefaultFontName);
    }

    [Fact]
    public void A_restart_tears_everything_down_and_the_next_enable_rebuilds_it_fresh()
    {
        game.Boot();
        // The old instances are captured before the restart, since the static properties return
        // the new ones afterwards.
        SceneObject oldMonoRoot = FrameworkRoots.MonoManagerRoot!;
        GlobalMgr oldGlobal = GlobalMgr.Instance;
        ModuleMgr oldModules = ModuleMgr.Instance;
        SaveDataModel oldLogin = oldModules.GetModel("LoginModel")!;
        Dictionary<string, AssetKind> oldAssets = ResMgr.Instance.PermanentAssets!;
        UIMgr oldUi = UIMgr.Instance!;

        game.App.Restart();
        game.Test.Step(3);

        Assert.True(oldMonoRoot.IsDestroyed);
        // The old instance must be emptied, not merely replaced.
        Assert.Empty(oldGlobal.Managers);
        Assert.NotSame(oldGlobal, GlobalMgr.Instance);
        Assert.Equal(manager_table, ManagerNames());
        Assert.NotSame(oldModules, ModuleMgr.Instance);
        Assert.NotSame(oldLogin, ModuleMgr.Instance.GetModel("LoginModel"));
        Assert.Equal(0, oldModules.ModelCount);
        Assert.NotSame(oldAssets, ResMgr.Instance.PermanentAssets);
        // The counts equal those of a first boot (6 assets, 3 bundles, 4 fonts), so nothing was
        // registered twice.
        Assert.Equal(6, ResMgr.Instance.PermanentAssets!.Count);
        Assert.Equal(3, AssetBundleMgr.Instance.SharedBundles.Count);
        Assert.NotSame(oldUi, UIMgr.Instance);
        Assert.Equal(4, UIMgr.Instance!.FontNames.Count);
        Assert.Empty(game.Log.Errors);
    }

    public void Dispose()
    {
        // The constructor's lambda is not kept in a field and so cannot be removed by itself;
        // clearing the shared dispatcher keeps it out of later tests.
        AppDispatcher.Instance.Clear();
        game.Dispose();
    }
}
