namespace Desktop.Tests;

/// <summary>
/// The real program with damaged shipped files: a zero-byte picture, a language file and a block template cut in
/// half, a font face cut in half. Each is logged once, naming its file, and the game goes on.
/// </summary>
public sealed class DamagedAssetsWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private static readonly string[] damaged =
    [
        "assets/Resources/Sprite/GameUI/Heart.png",
        "assets/Resources/Data/MultiLanguage/de.xml",
        "assets/Resources/Prefab/Board/Block.prefab.json",
        "assets/Fonts/NotoSans-Bold.ttf",
    ];

    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-damaged-" + Guid.NewGuid().ToString("N"));

    public DamagedAssetsWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_damaged_file_is_logged_once_naming_it_and_the_game_runs_on()
    {
        string program = ProgramCopy.Create(folder);
        string installed = Path.GetDirectoryName(program)!;
        File.WriteAllBytes(Path.Combine(installed, damaged[0]), []);
        foreach (string cut in damaged[1..])
            ProgramCopy.CutInHalf(Path.Combine(installed, cut));
        var launch = new DesktopLaunch(display.Display, folder) { Program = program };
        // the player chose German, so its language file is read at start
        Directory.CreateDirectory(launch.DataFolder);
        File.WriteAllText(Path.Combine(launch.DataFolder, "prefs.json"),
            "{\"format\":1,\"values\":{\"UIMgr_switchLanguage\":{\"string\":\"\\\"de\\\"\"}}}");

        (int exitCode, string output) = DesktopProcess.Run(launch, "--frames", "300", "--screen", "270x480");

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        string[] errors = Array.FindAll(output.Split('\n'), l => l.StartsWith("[error]", StringComparison.Ordinal));
        foreach (string file in damaged)
        {
            string path = Path.GetFullPath(Path.Combine(installed, file));
            Assert.True(Array.FindAll(errors, e => e.Contains(path, StringComparison.Ordinal)).Length == 1,
                path + " is not named by exactly one error:\n" + string.Join('\n', errors));
        }
        Assert.True(errors.Length <= damaged.Length + 1, "errors repeat:\n" + string.Join('\n', errors));
        Assert.Contains("<color=green>[MainScene]ShowScene</color>", output);
    }
}
