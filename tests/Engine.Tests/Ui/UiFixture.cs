/*
 * Sets up what the UI tests share: a test host over the fixture folder, its UI toolkit, and by
 * default the loaded test package. A test creates one in a using statement, makes objects with
 * Main or through Kit, and puts them on screen with Stage. The host has to be built first, because
 * the toolkit is taken from it, and disposing the fixture disposes the host.
 */
using Engine.Testing;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>A test host whose resources are the fixture folder, with the test package "T001_test" added.</summary>
internal sealed class UiFixture : IDisposable
{
    public const string PACKAGE = "T001_test";
    public const string MAIN_URL = "ui://t001testcm001";
    public const string BUTTON_URL = "ui://t001testbt001";
    public const string INNER_URL = "ui://t001testcn001";
    public const string ITEM_URL = "ui://t001testci001";

    public UiFixture(int screenWidth = 1080, int screenHeight = 1920, bool addPackage = true, string? resourcesRoot = null)
    {
        Host = new TestHost(new TestHostOptions
        {
            ResourcesRoot = resourcesRoot ?? FixturesRoot,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
        });
        Kit = Host.Host.Ui;
        // A package that does not load fails the test here, instead of later as a null object.
        if (addPackage)
            Assert.NotNull(Kit.Packages.AddPackage("UI/" + PACKAGE));
    }

    /// <summary>tests/Engine.Tests/Ui/Fixtures in the source tree, found from the test binaries upwards.</summary>
    public static string FixturesRoot { get; } = FindUp(Path.Combine("tests", "Engine.Tests", "Ui", "Fixtures"));

    public TestHost Host { get; }

    public UiToolkit Kit { get; }

    public UiComponent Main() => (UiComponent)Kit.Packages.CreateObjectFromUrl(MAIN_URL)!;

    /// <summary>The stage with <paramref name="content"/> added full screen.</summary>
    public UiStage Stage(UiObject? content = null)
    {
        UiStage stage = UiStage.Ensure();
        if (content != null)
            stage.Root.AddChild(content);
        return stage;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Walks from the folder of the test binaries towards the drive root and returns the nearest
    /// match, so the tests do not depend on the working directory. With no match it throws, so a
    /// wrong path is not passed on.
    /// </summary>
    public static string FindUp(string relative)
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
