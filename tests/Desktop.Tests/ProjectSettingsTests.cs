/*
 * Checks what ProjectSettings.Load returns and logs for the shipped project file, a partial one,
 * damaged ones and a missing one. Load hands back settings in all these cases, so the log is what
 * separates them: no error, one error, or one warning. LoadText writes a test's JSON into a folder
 * belonging to that instance and loads it from there, while the TestHost collects the log.
 */
using Engine.Platform;
using Engine.Testing;

namespace Desktop.Tests;

public sealed class ProjectSettingsTests : IDisposable
{
    /// <summary>
    /// Created anew for each test and each theory row, so the counts of log messages cover a single
    /// load.
    /// </summary>
    private readonly TestHost test = new();
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-project-" + Guid.NewGuid().ToString("N"));

    public ProjectSettingsTests() => Directory.CreateDirectory(folder);

    [Fact]
    public void The_shipped_project_file_is_copied_beside_the_executable_and_reads_without_complaint()
    {
        ProjectSettings settings = ProjectSettings.Load(Path.Combine(AppContext.BaseDirectory, "assets", "project.json"));

        // Looks at all entries, so a warning would fail this too.
        Assert.Empty(test.Log.Entries);
        Assert.Equal(["Default", "TransparentFX", "Ignore Raycast", "Water", "UI", "WorldUI"], settings.Layers);
        Assert.Equal(["Untagged", "MainCamera"], settings.Tags);
        Assert.Equal((720, 1280), (settings.DesignWidth, settings.DesignHeight));
        Assert.Equal((1080, 2340), (settings.VirtualScreenWidth, settings.VirtualScreenHeight));
        Assert.Equal("2019.4.40", settings.EngineVersion);
        Assert.Equal(0.02f, settings.FixedStep);
    }

    [Fact]
    public void Missing_fields_keep_their_defaults()
    {
        // 360x640 differs from the default 1080x2340, which proves the file was read; the fields
        // left out are then compared with the defaults.
        ProjectSettings settings = LoadText("""{ "virtualScreen": { "width": 360, "height": 640 } }""");

        Assert.Empty(test.Log.Messages(LogLevel.Error));
        Assert.Equal((360, 640), (settings.VirtualScreenWidth, settings.VirtualScreenHeight));
        Assert.Equal(720, settings.DesignWidth);
        Assert.Equal("2019.4.40", settings.EngineVersion);
        Assert.Equal(6, settings.Layers.Count);
    }

    /// <summary>
    /// The rows cover broken or empty JSON, a wrong root, wrong value types, a null list element,
    /// half a size, and numbers that are zero, fractional or negative.
    /// </summary>
    [Theory]
    [InlineData("{ \"layers\": [\"Default\" ")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    [InlineData("{ \"layers\": \"Default\" }")]
    [InlineData("{ \"tags\": [\"Untagged\", null] }")]
    [InlineData("{ \"virtualScreen\": \"1080x2340\" }")]
    [InlineData("{ \"virtualScreen\": { \"width\": 1080 } }")]
    [InlineData("{ \"virtualScreen\": { \"width\": 0, \"height\": 2340 } }")]
    [InlineData("{ \"designSize\": { \"width\": 720.5, \"height\": 1280 } }")]
    [InlineData("{ \"engineVersion\": 2019 }")]
    [InlineData("{ \"fixedStep\": -0.02 }")]
    [InlineData("{ \"fixedStep\": \"0.02\" }")]
    public void A_damaged_file_logs_an_error_and_gives_the_defaults(string json)
    {
        ProjectSettings settings = LoadText(json);

        string error = Assert.Single(test.Log.Messages(LogLevel.Error));
        Assert.StartsWith("[ProjectSettings]Load ", error, StringComparison.Ordinal);
        Assert.Contains("project.json", error, StringComparison.Ordinal);
        Assert.Equal((1080, 2340), (settings.VirtualScreenWidth, settings.VirtualScreenHeight));
        Assert.Equal(0.02f, settings.FixedStep);
        // The row with a null tag also holds a valid one, so a count of 2 shows that the default
        // list is used and not the readable part.
        Assert.Equal(2, settings.Tags.Count);
    }

    [Fact]
    public void A_missing_file_warns_and_gives_the_defaults()
    {
        // The subfolder is never created, so the directory is missing as well as the file.
        ProjectSettings settings = ProjectSettings.Load(Path.Combine(folder, "absent", "project.json"));

        Assert.Empty(test.Log.Messages(LogLevel.Error));
        Assert.Single(test.Log.Messages(LogLevel.Warning));
        Assert.Equal("2019.4.40", settings.EngineVersion);
    }

    public void Dispose()
    {
        test.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private ProjectSettings LoadText(string json)
    {
        // The error test looks for this file name in the message, so the two must change together.
        string path = Path.Combine(folder, "project.json");
        File.WriteAllText(path, json);
        return ProjectSettings.Load(path);
    }
}
