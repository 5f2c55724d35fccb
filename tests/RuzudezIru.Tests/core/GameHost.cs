using Engine.Hosting;
using Engine.Platform;
using Engine.Scene;
using Engine.Storage;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Core;

/// <summary>
/// A test host with a packaged-resources folder holding the event-system and log-viewer templates (and the app
/// information text when given), booted through the launcher. Like the desktop it lists a window descriptor and the
/// desktop channel, unless <c>desktopPlatform</c> is false (a phone build's empty list). The board's assets are not
/// in its folder, so the money ctrl that shows the game world (and the title bar, which opens with the game) is on
/// the framework's skip list: the framework starts alone (the board through the real start-up is in
/// <c>GamePlayStartUpTests</c>). With <c>uiPackages</c> (the default) it holds the UI packages and their texts, so the
/// screens of the start-up open. Puts the framework's process state back on dispose.
/// </summary>
internal sealed class GameHost : IDisposable
{
    private readonly string resources;

    public GameHost(
        string? appInfo = null,
        int screenWidth = 1080,
        int screenHeight = 2340,
        string engineVersion = "2019.4.40",
        RuntimePlatform platform = RuntimePlatform.Linux,
        MemoryPrefsBackend? prefs = null,
        bool templates = true,
        bool configs = true,
        AppSettings? settings = null,
        bool desktopPlatform = true,
        string deviceLanguage = "en",
        bool offlineTexts = true,
        string? dataFolder = null,
        bool uiPackages = true)
    {
        resources = Path.Combine(Path.GetTempPath(), "ruzudeziru-res-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(resources);
        if (templates)
        {
            Write("Preset/EngineEventSystem/EngineEventSystem.prefab.json", File.ReadAllText(RepoAsset("Preset/EngineEventSystem/EngineEventSystem.prefab.json")));
            Write("Preset/LogViewer/LogViewer.prefab.json", File.ReadAllText(RepoAsset("Preset/LogViewer/LogViewer.prefab.json")));
        }
        if (configs)
        {
            CopyRepoFolder("Data/Config");
            if (offlineTexts)
                CopyRepoFolder("Data/Offline");
            CopyRepoFolder("Shaders");
        }
        if (uiPackages)
        {
            // the screens the start-up opens (the loading screen, the server mark) and their texts
            CopyRepoFolder("UI");
            CopyRepoFolder("Data/MultiLanguage");
        }
        if (appInfo != null)
            Write("Preset/VersionMgr/AppInfo.json", appInfo);
        RuzudezIru.Tests.Config.RepoAssets.CopyPackagedConfig(resources);
        Test = new TestHost(new TestHostOptions
        {
            ResourcesRoot = resources,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
            EngineVersion = engineVersion,
            Platform = platform,
            PrefsBackend = prefs,
            DeviceLanguage = deviceLanguage,
            DataFolder = dataFolder,
        });
        ProcessState.Reset();
        if (desktopPlatform)
            AppConfig.PlatformObjects = AppConfig.DesktopPlatformObjects();
        if (settings != null)
            AppSettings.Use(settings);
        EngineComponents.RegisterAll(Test.Host.Components);
        AppConst.SkipInitModels.Add(CtrlNames.QVCtrl);
        // the title bar opens with the game; the board-level tests open it through the real start-up
        AppConst.SkipInitModels.Add(UICtrlNames.TitleBarUICtrl);
    }

    public TestHost Test { get; }

    public CapturedLog Log => Test.Log;

    public MemoryPrefsBackend Prefs => Test.PrefsBackend;

    public RuzudezIrulication App => RuzudezIrulication.Instance!;

    public GameHost Boot(string scene = MainLauncher.MAIN_SCENE)
    {
        Test.Boot(scene, MainLauncher.SceneMain, MainLauncher.SceneLoadAfter);
        return this;
    }

    /// <summary>The scene's root objects, leaving out the tweening library's and the delayed-call scheduler's own roots.</summary>
    public SceneObject[] Roots => Array.FindAll(Test.Host.World.GetRoots(),
        static o => o.Name != FrameworkRoots.TWEEN_ROOT_NAME && o.Name != FrameworkRoots.DELAY_CALL_ROOT_NAME);

    public static string[] ChildNames(SceneObject o)
    {
        var names = new string[o.Transform.ChildCount];
        for (int i = 0; i < names.Length; i++)
            names[i] = o.Transform.GetChild(i).SceneObject.Name;
        return names;
    }

    public void Dispose()
    {
        Test.Dispose();
        try
        {
            Directory.Delete(resources, recursive: true);
        }
        catch (IOException)
        {
            // left for the OS to clean
        }
    }

    private void Write(string relative, string text)
    {
        string path = Path.Combine(resources, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Copies every file under a packaged resource folder (the tables and shaders the game ships).</summary>
    private void CopyRepoFolder(string relative)
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string source = Path.Combine(dir.FullName, "assets", "Resources", relative);
            if (!Directory.Exists(source))
                continue;
            foreach (string file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
            {
                string target = Path.Combine(resources, relative, Path.GetRelativePath(source, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }
            return;
        }
        throw new DirectoryNotFoundException("packaged resource folder not found above the test folder: " + relative);
    }

    /// <summary>A packaged resource of the repository, so the tests load the templates the game ships.</summary>
    private static string RepoAsset(string relative)
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "assets", "Resources", relative);
            if (File.Exists(candidate))
                return candidate;
        }
        throw new FileNotFoundException("packaged resource not found above the test folder", relative);
    }
}
