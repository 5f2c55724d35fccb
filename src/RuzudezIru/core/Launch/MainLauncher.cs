using System.Reflection;
using System.Runtime.ExceptionServices;
using Engine.Hosting;
using Engine.Platform;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// The engine's two first-scene calls. A host starts the game with <see cref="Start"/>, or boots it itself with
/// <c>host.Boot(MainLauncher.MAIN_SCENE, MainLauncher.SceneMain, MainLauncher.SceneLoadAfter)</c>: everything up to
/// the start of the main scene runs synchronously inside <see cref="SceneMain"/>, before the scene's objects wake.
/// </summary>
public static class MainLauncher
{
    public const string MAIN_SCENE = "0_Main";

    private const string entry_type_name = "RuzudezIru.Main.AppMain";
    private const string entry_method_name = "Main";

    public static bool launcherEnabled = true;
    public static string mainSceneName = MAIN_SCENE;

    public static bool hasLaunched { get; private set; }

    /// <summary>
    /// The desktop's entry: reads the settings ("appsettings.json" beside the executable, then the "RUZUDEZIRU_"
    /// environment variables), lets <paramref name="overrides"/> change them for this run (the command line), then
    /// boots the main scene through the launcher. Returns after the launch; the host runs the frames.
    /// </summary>
    public static void Start(EngineHost host, Action<AppSettings>? overrides = null)
    {
        AppSettings settings = AppSettings.Load(Path.Combine(AppContext.BaseDirectory, AppSettings.FILE_NAME),
            Environment.GetEnvironmentVariables());
        overrides?.Invoke(settings);
        AppSettings.Use(settings);
        host.Boot(MAIN_SCENE, SceneMain, SceneLoadAfter);
    }

    /// <summary>Before the first scene's objects wake: launches once, when the active scene is the main scene.</summary>
    public static void SceneMain()
    {
        if (!IsMainScene())
            return;
        LogUtil.Log("<color=green>[MainLauncher]SceneMain</color>");
        Launch();
    }

    /// <summary>After the first scene's objects woke: logs only.</summary>
    public static void SceneLoadAfter()
    {
        if (!IsMainScene())
            return;
        LogUtil.Log("<color=green>[MainLauncher]SceneLoadAfter</color>");
    }

    static MainLauncher() => ProcessState.Register(typeof(MainLauncher), Reset);

    /// <summary>Forgets the launch, as in a new process (tests).</summary>
    internal static void Reset()
    {
        launcherEnabled = true;
        mainSceneName = MAIN_SCENE;
        hasLaunched = false;
    }

    private static bool IsMainScene() => launcherEnabled && Scenes.ActiveSceneName == mainSceneName;

    private static void Launch()
    {
        if (hasLaunched)
            return;
        LogUtil.Log("<color=green>[MainLauncher]Main</color>");
        string engineVersion = PlatformInfo.EngineVersion;
        if (!engineVersion.StartsWith(FrameworkVersion.ENGINE_RELEASE, StringComparison.Ordinal))
            LogUtil.LogWarningFormat("[MainLauncher]Engine Version Mismatch: {0}, expected {1}", engineVersion, FrameworkVersion.ENGINE_RELEASE);
        hasLaunched = true;
        // the app's folders follow the data path of the engine that launches (a test host's own folder)
        PathConst.Refresh();
        AppConst.LaunchTime = DateTime.Now;
        AppConfig.Init();
        SaveFailureTip.Attach(EngineHost.Require());
        PlatformChannelBoot.PreInit();
        RegisterComponents();
        CreateRoots();
    }

    // templates name their components; these are the framework's own
    private static void RegisterComponents()
    {
        ComponentTypeRegistry registry = EngineHost.Require().Components;
        registry.Register<LogViewer>();
        registry.Register<EngineEventSystem>();
        OrvexPlugin.PluginComponents.RegisterAll(registry);
    }

    private static void CreateRoots()
    {
        var frameRoot = new SceneObject(FrameworkRoots.FrameRootObjectName);
        FrameworkRoots.FrameRoot = frameRoot;
        frameRoot.AddComponent<OrvexFrame>();
        KeepAliveUtil.KeepAcrossScenes(frameRoot);
        var launcherRoot = new SceneObject(FrameworkRoots.LAUNCHER_ROOT_NAME);
        FrameworkRoots.LauncherRoot = launcherRoot;
        SceneObjectUtil.SetParent(launcherRoot, frameRoot, false);
        launcherRoot.AddComponent<EngineLauncher>().Init(OnEngineLaunched);
    }

    /// <summary>Calls the game's entry, found by name among the game's own types (no assembly is loaded).</summary>
    private static void OnEngineLaunched()
    {
        Type? entry = typeof(MainLauncher).Assembly.GetType(entry_type_name, throwOnError: false);
        MethodInfo? main = entry?.GetMethod(entry_method_name,
            BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly, Type.EmptyTypes);
        if (main == null)
        {
            LogUtil.LogErrorFormat("[MainLauncher]Entry Not Found: {0}.{1}", entry_type_name, entry_method_name);
            return;
        }
        try
        {
            main.Invoke(null, null);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // the entry's own failure, not the reflection wrapper, reaches the engine
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
    }
}
