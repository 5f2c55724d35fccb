namespace OrvexCore;

/// <summary>The framework's UI registration lists, run after the game's at every application enable.</summary>
public static class UIModuleSetup
{
    private const string skeleton_shared_bundle = "shared/skeletonshared.bytes";

    /// <summary>Managers 28 to 30 of the global manager's list.</summary>
    public static void RegisterManagers()
    {
        GlobalMgr global = GlobalMgr.Instance;
        global.AddMgr(CameraMgr.Instance);
        global.AddMgr(AudioMgr.Instance);
        global.AddMgr(UIMgr.Instance);
    }

    public static void RegisterModules()
    {
        RegisterShaderPreloads();
        RegisterSharedBundles();
        RegisterFonts();
        EnsureUIMgr();
        RegisterHeartbeatLogFilters();
    }

    public static void AfterStartUp()
    {
    }

    /// <summary>A new permanent-asset table replaces the last one: the UI toolkit's and the armature runtime's shaders.</summary>
    private static void RegisterShaderPreloads() =>
        ResMgr.Instance.SetPermanentAssets(new Dictionary<string, AssetKind>
        {
            ["Shaders/UI/BitmapFont"] = AssetKind.Shader,
            ["Shaders/UI/Image"] = AssetKind.Shader,
            ["Shaders/UI/Text"] = AssetKind.Shader,
            ["Shaders/UI/BlurFilter"] = AssetKind.Shader,
            ["Shaders/Armature/BlendModeGrab"] = AssetKind.Shader,
            ["Shaders/Armature/BlendModeUIGrab"] = AssetKind.Shader,
        });

    private static void RegisterSharedBundles()
    {
        AssetBundleMgr bundles = AssetBundleMgr.Instance;
        bundles.AddSharedBundle("atlas/common.bytes");
        bundles.AddSharedBundle("shared/staticshared.bytes");
        bundles.AddSharedBundle(skeleton_shared_bundle);
    }

    private static void RegisterFonts()
    {
        UIMgr? ui = UIMgr.Instance;
        if (ui == null)
            return;
        ui.RegisterDefaultFont("framd");
        ui.RegisterFont(["Impact"]);
        ui.RegisterFont(["Radnika-Bold_0"]);
        ui.RegisterFont(["BoltBoldITCbyBT-Regular"]);
    }

    private static void EnsureUIMgr() => _ = UIMgr.Instance;

    /// <summary>Heartbeats are neither logged when sent nor when received.</summary>
    private static void RegisterHeartbeatLogFilters()
    {
        WSNetMgr.Instance.AddQuietSend("C2S_heartbeat");
        WSNetMgr.Instance.AddQuietReceive("S2C_heartbeat");
    }
}
