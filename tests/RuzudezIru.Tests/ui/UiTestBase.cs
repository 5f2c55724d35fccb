using Engine.Storage;
using Engine.Testing;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

/// <summary>
/// A booted host whose resources are the UI fixtures (package "T101_uitest", the language files, two fonts), on a
/// 720 × 1280 screen. Frames are a quarter second. The process-wide dispatchers are emptied afterwards.
/// </summary>
public abstract class UiTestBase : IDisposable
{
    public const string PACKAGE = "T101_uitest";
    public const float QUARTER = 0.25f;

    protected UiTestBase(MemoryPrefsBackend? prefs = null)
    {
        AppSettings.ResetToDefaults();
        LogUtil.Reset();
        AppConst.Reset();
        Host = new TestHost(new TestHostOptions
        {
            ResourcesRoot = FixturesRoot,
            ScreenWidth = 720,
            ScreenHeight = 1280,
            PrefsBackend = prefs,
        }).Boot("Test");
        Ui = UIMgr.Instance!;
    }

    public static string FixturesRoot { get; } = FindUp(Path.Combine("tests", "RuzudezIru.Tests", "ui", "Fixtures"));

    protected TestHost Host { get; }

    protected UIMgr Ui { get; }

    protected UiToolkit Kit => Host.Host.Ui;

    protected void Frame() => Host.StepBy(QUARTER);

    protected void Run(float seconds)
    {
        int frames = (int)MathF.Round(seconds / QUARTER);
        for (int i = 0; i < frames; i++)
            Frame();
    }

    /// <summary>Starts a channel whose device reports <paramref name="tag"/> as its language.</summary>
    protected static void UseDeviceLanguage(string tag) => Channel.Init(new FixedLanguageChannel(tag));

    /// <summary>App messages of the kind sent while the test runs, in order.</summary>
    protected List<object?> Record(uint appMsg)
    {
        var seen = new List<object?>();
        AppDispatcher.Instance.AddListener(appMsg, seen.Add);
        return seen;
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        AppDispatcher.Instance.Dispose();
        UICtrlDispatcher.Instance.Dispose();
        WorldTouchArbiter.Instance.Dispose();
        RedDotDispatcher.Instance.Dispose();
        Channel.Clear();
        RewardVideoAd.Channel = null;
        AppConst.Reset();
        LogUtil.Reset();
        AppSettings.ResetToDefaults();
        GC.SuppressFinalize(this);
    }

    private static string FindUp(string relative)
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            string candidate = Path.Combine(d.FullName, relative);
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException(relative + " not found above " + AppContext.BaseDirectory);
    }
}
