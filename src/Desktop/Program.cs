using Desktop.Audio;
using Engine.Assets;
using Engine.Audio;
using Engine.Hosting;
using Engine.Platform;
using Engine.Storage;

namespace Desktop;

/// <summary>The desktop executable: reads the command line and the project settings, boots the engine, runs the window.</summary>
public static class Program
{
    public const string FIRST_SCENE = "0_Main";

    public static int Main(string[] args)
    {
        if (!DesktopOptions.TryParse(args, out DesktopOptions options, out string error))
        {
            Console.Error.WriteLine("RuzudezIru: " + error + " (see --help)");
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(DesktopOptions.HELP_TEXT);
            return 0;
        }
        try
        {
            return Run(options);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine("RuzudezIru: fatal: " + e.Message);
            return 1;
        }
    }

    private static int Run(DesktopOptions options)
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        ProjectSettings project = ProjectSettings.Load(Path.Combine(assets, "project.json"));
        int screenWidth = options.ScreenWidth ?? project.VirtualScreenWidth;
        int screenHeight = options.ScreenHeight ?? project.VirtualScreenHeight;
        string dataFolder = UserDataFolder.ForCurrentUser();
        Directory.CreateDirectory(dataFolder);
        string resources = Path.Combine(assets, "Resources");

        var host = new EngineHost(new EngineHostOptions
        {
            ResourcesRoot = Directory.Exists(resources) ? resources : null,
            PrefsBackend = new FilePrefsBackend(Path.Combine(dataFolder, PrefsPaths.PREFS_FILE_NAME)),
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
            Platform = new PlatformFacts
            {
                EngineVersion = project.EngineVersion,
                PersistentDataPath = dataFolder,
                DeviceLanguage = DeviceLanguage.FromCulture(System.Globalization.CultureInfo.CurrentUICulture),
            },
        });
        host.Logger.AddListener(EngineLogger.WriteToConsole);
        host.Clock.FixedDeltaTime = project.FixedStep;
        EngineComponents.RegisterAll(host.Components);
        host.Resources.Loaders.Register(ResourceKind.Clip, SoundClip.FromEntry);

        using var desktop = new DesktopHost(host, new EmptySceneRenderer());
        desktop.Open(screenWidth, screenHeight);
        host.Audio.Backend = RaylibAudioBackend.Open();
        host.Boot(FIRST_SCENE);
        desktop.Run(options.Frames);
        host.Audio.Shutdown();
        if (options.ScreenshotPath != null)
            desktop.SaveScreenshot(options.ScreenshotPath);
        return 0;
    }
}
