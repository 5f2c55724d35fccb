/*
 * Breaks one start-up condition at a time, the asset folders or the key setting, and runs the real
 * program until it exits. The tests then read the combined output: the last line must be the fatal
 * one and must name the folder or setting at fault. The frame limit ends a run that starts in
 * spite of the broken condition, and the exit code then gives it away.
 */
namespace Desktop.Tests;

/// <summary>
/// Conditions the game cannot start on end the real program with one "fatal" line and exit code 1 (the window
/// closes), never with a window that stays dark.
/// </summary>
public sealed class FatalStartupTests : IClassFixture<DisplayFixture>, IDisposable
{
    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-fatal-" + Guid.NewGuid().ToString("N"));

    public FatalStartupTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("assets")]
    [InlineData("assets/Resources")]
    public void Missing_assets_end_the_program_with_the_fatal_line(string missing)
    {
        // The assets are deleted from a copy, since deleting them beside the built program would
        // break the other tests that run it.
        string program = ProgramCopy.Create(folder);
        string gone = Path.Combine(Path.GetDirectoryName(program)!, missing);
        Directory.Delete(gone, recursive: true);

        (int exitCode, string output) = DesktopProcess.Run(
            new DesktopLaunch(display.Display, folder) { Program = program }, "--frames", "300", "--screen", "270x480");

        Assert.True(exitCode == 1, "exit code " + exitCode + "\n" + output);
        string fatal = LastLine(output);
        Assert.StartsWith("RuzudezIru: fatal: ", fatal);
        Assert.Contains(Path.GetFullPath(gone), fatal);
    }

    [Fact]
    public void Shipped_tables_the_configured_key_cannot_decipher_stop_the_start_up_with_one_line_naming_the_setting()
    {
        // Only the environment differs from a normal launch, so the built program keeps its own
        // assets and the key is the one thing that can stop it.
        var launch = new DesktopLaunch(display.Display, folder)
        {
            Environment = new Dictionary<string, string?> { ["RUZUDEZIRU_AESKEY"] = "0123456789abcdef" },
        };

        (int exitCode, string output) = DesktopProcess.Run(launch, "--frames", "300", "--screen", "270x480");

        Assert.True(exitCode == 1, "exit code " + exitCode + "\n" + output);
        string fatal = LastLine(output);
        Assert.StartsWith("RuzudezIru: fatal: ", fatal);
        Assert.Contains("AesKey", fatal);
        // Single fails on none and on several, so one bad key must not produce an error line for
        // each table.
        string error = Assert.Single(Lines(output), l => l.StartsWith("[error]", StringComparison.Ordinal));
        Assert.Contains("AesKey", error);
    }

    private static string[] Lines(string output) =>
        output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Blank lines are dropped first, so a trailing newline does not count as the last line. Output
    /// with no text at all throws here.
    /// </summary>
    private static string LastLine(string output) => Lines(output)[^1];
}
