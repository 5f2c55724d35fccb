using System.Numerics;
using Engine.Hosting;
using Engine.Platform;
using Engine.Storage;
using Engine.Timing;

namespace Engine.Testing;

/// <summary>
/// A headless, deterministic engine for tests: fixed 1/60 s steps, a real clock that moves only with the steps,
/// a seeded generator, in-memory preferences, a temporary data folder (or a given one), a captured log, and a clipboard and a URL
/// opener that only record.
/// Dispose clears every static facade of the engine, then runs <see cref="ProcessReset"/>.
/// </summary>
public sealed class TestHost : IDisposable
{
    public const float STEP = 1f / 60f;

    /// <summary>
    /// The process-wide reset of the code under test, run at the end of every <see cref="Dispose"/>, so no fixture
    /// has to remember it. A test assembly installs it once; the engine knows nothing of what it resets.
    /// </summary>
    public static Action? ProcessReset { get; set; }

    private readonly bool keepDataFolder;

    public TestHost(TestHostOptions? options = null)
    {
        options ??= new TestHostOptions();
        keepDataFolder = options.DataFolder != null;
        DataFolder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), "ruzudeziru-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        RealClock = new ManualRealClock();
        PrefsBackend = options.PrefsBackend ?? new MemoryPrefsBackend();
        EngineHost.ResetAll();
        Host = new EngineHost(new EngineHostOptions
        {
            RealClock = RealClock,
            RandomSeed = options.Seed,
            PrefsBackend = PrefsBackend,
            ResourcesRoot = options.ResourcesRoot,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            Platform = new PlatformFacts
            {
                Platform = options.Platform,
                IsEditor = options.IsEditor,
                EngineVersion = options.EngineVersion,
                AppVersion = options.AppVersion,
                PersistentDataPath = DataFolder,
                StreamingAssetsPath = options.StreamingAssetsPath ?? Path.Combine(DataFolder, "StreamingAssets"),
                DeviceLanguage = options.DeviceLanguage,
            },
        });
        Host.Clipboard = Clipboard;
        Host.UrlOpener = Urls;
        Host.Logger.AddListener(Log.Add);
        if (options.EchoLog)
            Host.Logger.AddListener(EngineLogger.WriteToConsole);
        Host.Activate();
    }

    public EngineHost Host { get; }

    public ManualRealClock RealClock { get; }

    /// <summary>The host's generator; queue draws on it to script a test.</summary>
    public RandomSource Random => Host.Random;

    /// <summary>The preference backing; pass the same one to a second host to model a new process on the same store.</summary>
    public MemoryPrefsBackend PrefsBackend { get; }

    public CapturedLog Log { get; } = new();

    public RecordingClipboard Clipboard { get; } = new();

    /// <summary>The addresses the game asked to open; nothing is launched.</summary>
    public RecordingUrlOpener Urls { get; } = new();

    /// <summary>The persistent data folder; a given one (<see cref="TestHostOptions.DataFolder"/>) outlives the host.</summary>
    public string DataFolder { get; }

    public EngineClock Clock => Host.Clock;

    public int FrameCount => Host.Clock.FrameCount;

    /// <summary>Loads the first scene with the start-up hooks around the wake of its objects.</summary>
    public TestHost Boot(string scene = "0_Main", Action? beforeWake = null, Action? afterWake = null)
    {
        Host.Boot(scene, beforeWake, afterWake);
        return this;
    }

    /// <summary>Runs one frame of <see cref="STEP"/> seconds; the real clock moves by the same amount first.</summary>
    public void Step() => Step(1);

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            StepBy(STEP);
    }

    /// <summary>Runs one frame of <paramref name="seconds"/> of real time.</summary>
    public void StepBy(float seconds)
    {
        RealClock.Advance(seconds);
        Host.Frame(seconds);
    }

    /// <summary>Steps until at least <paramref name="seconds"/> of unscaled time have passed; returns the frames run.</summary>
    public int StepFor(float seconds)
    {
        int frames = (int)Math.Ceiling(seconds / STEP - 1e-4);
        Step(frames);
        return frames;
    }

    /// <summary>Steps until <paramref name="condition"/> holds (checked before each frame); false when it never did.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    /// <summary>The pointer goes down at <paramref name="screen"/> (virtual screen pixels, origin bottom-left) in the next frame.</summary>
    public void PointerDown(Vector2 screen) => Host.Input.Next.Press(screen);

    /// <summary>The held or hovering pointer is at <paramref name="screen"/> from the next frame on.</summary>
    public void PointerMove(Vector2 screen) => Host.Input.Next.Move(screen);

    /// <summary>The pointer comes up at <paramref name="screen"/> in the next frame.</summary>
    public void PointerUp(Vector2 screen) => Host.Input.Next.Release(screen);

    /// <summary>
    /// Clicks the widget of the immediate-mode GUI that showed <paramref name="text"/> in the last frame: the pointer
    /// goes down on its centre for one frame and comes up the next. Fails when no widget shows the text.
    /// </summary>
    public void ClickGui(string text)
    {
        if (!Host.DevGui.TryFind(text, out DevGui.GuiWidget widget))
            throw new InvalidOperationException("no GUI widget shows '" + text + "'");
        Vector2 at = widget.InputPoint(Host.Screen.Height);
        PointerDown(at);
        Step();
        PointerUp(at);
        Step();
    }

    public void RaiseFocus(bool focused) => Host.Notify(focused ? HostNotice.FocusGained : HostNotice.FocusLost);

    public void RaisePause(bool paused) => Host.Notify(paused ? HostNotice.Paused : HostNotice.Resumed);

    public void RaiseQuit() => Host.RequestQuit();

    public void Dispose()
    {
        EngineHost.ResetAll();
        if (!keepDataFolder)
            DeleteDataFolder();
        ProcessReset?.Invoke();
    }

    private void DeleteDataFolder()
    {
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // a file still held open by the test; the temp folder is cleaned by the OS later
        }
    }
}
