using System.Globalization;
using Desktop.Audio;
using Desktop.Input;
using Desktop.Text;
using Engine.Assets;
using Engine.Audio;
using Engine.Hosting;
using Engine.Platform;
using Engine.Rendering;
using Engine.Storage;
using Engine.Timing;
using OrvexCore;
using Engine.Text;

namespace Desktop;

/// <summary>The desktop executable: reads the command line and the project settings, boots the engine, runs the window.</summary>
public static class Program
{
    public const string FIRST_SCENE = "0_Main";

    /// <summary>The font texts use when they name none.</summary>
    public const string DEFAULT_FONT = "framd";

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
        if (!StartupChecks.CheckFiles(options, out InputScript? script, out string error))
        {
            Console.Error.WriteLine("RuzudezIru: " + error);
            return 2;
        }
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        StartupChecks.RequireAssets(assets);
        // the slowest part of opening the window, begun now to run beside the settings and the engine's making
        Task<IDisposable?> displayCheck = DesktopHost.BeginDisplayCheck();
        ProjectSettings project = ProjectSettings.Load(Path.Combine(assets, "project.json"));
        int screenWidth = options.ScreenWidth ?? project.VirtualScreenWidth;
        int screenHeight = options.ScreenHeight ?? project.VirtualScreenHeight;
        string dataFolder = UserDataFolder.ForCurrentUser();
        Directory.CreateDirectory(dataFolder);
        // before the preferences are read: a second copy must not read, let alone write, this folder's saves
        using DataFolderLock folderLock = DataFolderLock.Acquire(dataFolder);
        string resources = Path.Combine(assets, "Resources");

        // a fixed step moves the real clock by hand too, so timers on real time follow the frames as well
        ManualRealClock? fixedStepClock = options.FixedStep ? new ManualRealClock() : null;
        var host = new EngineHost(new EngineHostOptions
        {
            RealClock = fixedStepClock ?? (IRealClock)new StopwatchRealClock(),
            ResourcesRoot = resources,
            PrefsBackend = new FilePrefsBackend(Path.Combine(dataFolder, PrefsPaths.PREFS_FILE_NAME)),
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
            Platform = new PlatformFacts
            {
                EngineVersion = project.EngineVersion,
                PersistentDataPath = dataFolder,
                StreamingAssetsPath = Path.Combine(assets, "StreamingAssets"),
                DeviceLanguage = DeviceLanguage.FromCulture(System.Globalization.CultureInfo.CurrentUICulture),
            },
        });
        host.Logger.AddListener(EngineLogger.WriteToConsole);
        host.Clock.FixedDeltaTime = project.FixedStep;
        host.Layers = new LayerTable(project.Layers);

        using var text = new ShapedTextEngine(Path.Combine(assets, "Fonts"),
            name => Resources.Load<FontDescriptor>("DynamicFont/" + name), DEFAULT_FONT);
        var renderer = new RaylibRenderer(text);
        host.Rendering.TextEngine = text;
        host.Rendering.Renderer = renderer;
        FrameBudget? budget = null;
        if (options.Stats)
        {
            // first in the layout step: the UI stage, made at boot, adds its layout after it
            budget = new FrameBudget(renderer);
            host.Rendering.Renderer = budget;
            host.AddSystem(EnginePhase.Layout, budget);
        }
        StartupTimeline? timeline = options.Stats
            ? new StartupTimeline(() => RuzudezIru.GamePlayEntry.World != null && WorldTouchArbiter.Instance.IsWorldTouchEnabled, Console.Out)
            : null;
        using var desktop = new DesktopHost(host, renderer) { FixedStepClock = fixedStepClock, Budget = budget, Timeline = timeline };
        try
        {
            desktop.Open(screenWidth, screenHeight, displayCheck);
            host.Clipboard = new RaylibClipboard();
            host.Audio.Backend = RaylibAudioBackend.Open();
            FrameRateMeter? meter = null;
            TextChurn? churn = null;
            if (options.RenderCheck)
                host.Boot(FIRST_SCENE, afterWake: () => (meter, churn) = RenderCheckScene.Build(host, () => renderer.GpuTextureCount));
            else if (options.UiCheck)
                host.Boot(FIRST_SCENE, afterWake: () => UiCheckScreen.Build(host));
            else
            {
                AppConfig.PlatformObjects = AppConfig.DesktopPlatformObjects();
                string? servers = options.ServerUrls;
                MainLauncher.Start(host, servers == null ? null : settings => settings.ServerUrls = servers);
                if (options.ClipboardCheckText != null)
                    ClipboardCheck.Run(options.ClipboardCheckText);
            }
            desktop.CaptureLastFrame = options.ScreenshotPath != null;
            desktop.Script = script;
            int frames;
            try
            {
                frames = desktop.Run(options.Frames);
            }
            catch (Exception e)
            {
                // the frame loop died: the crash file hears it before the process ends
                host.RaiseUnhandledException(e, isTerminating: true);
                throw;
            }
            host.Audio.Shutdown();
            if (meter != null)
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                    "[RenderCheck]{0} frames; after the first {1}: {2:F1} frames per second", frames,
                    FrameRateMeter.WARM_UP_FRAMES, meter.FramesPerSecond));
            if (churn is { TexturesNow: >= 0 })
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                    "[RenderCheck]live textures: {0} at frame {1}, {2} at frame {3}", churn.TexturesWhenFull,
                    TextChurn.FULL_FRAME, churn.TexturesNow, churn.Frames));
            if (budget != null)
                Console.WriteLine(budget.Report());
            // written after the quit saved the game, so a failed write loses no progress
            if (options.ScreenshotPath != null)
                desktop.SaveScreenshot(options.ScreenshotPath);
        }
        finally
        {
            // GPU textures go while the window and its context still exist
            renderer.Dispose();
        }
        return ExitCode(host);
    }

    /// <summary>1 after a fatal condition, 3 when the last save failed (the progress since is lost), else 0; each says so.</summary>
    private static int ExitCode(EngineHost host)
    {
        if (host.FatalError != null)
        {
            Console.Error.WriteLine("RuzudezIru: fatal: " + host.FatalError);
            return 1;
        }
        if (host.Saves.LastSaveFailed)
        {
            Console.Error.WriteLine("RuzudezIru: the game could not be saved: " + host.Saves.LastFailure);
            return 3;
        }
        return 0;
    }
}
