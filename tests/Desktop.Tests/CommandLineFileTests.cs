/*
 * Runs the real program with one unusable file argument per case and checks that it refuses to
 * start. xUnit builds a new instance for each case, so the constructor lays out a fresh folder of
 * bad files and Dispose removes it. Each case passes one path through Run, and AssertRefused then
 * judges the exit code, the output and the folder.
 */
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>
/// Files named on the command line are checked before anything starts: a bad one gives one printable line and exit
/// code 2, without a window, a data folder or a hang.
/// </summary>
public sealed class CommandLineFileTests : IClassFixture<DisplayFixture>, IDisposable
{
    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-args-" + Guid.NewGuid().ToString("N"));

    public CommandLineFileTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
        // A plain file used as a parent directory, so "note.txt/shot.png" can't be created.
        File.WriteAllText(Path.Combine(folder, "note.txt"), "a file, not a folder");
        Directory.CreateDirectory(Path.Combine(folder, "shots"));
        // Opening a pipe with nobody at the other end can block, which would show up as a hang.
        MakeFifo(Path.Combine(folder, "pipe"));
        // SetLength gives the file its 300 MiB size without writing any content from here.
        using (FileStream huge = File.Create(Path.Combine(folder, "huge.txt")))
            huge.SetLength(300L * 1024 * 1024);
        // The first line is ordinary; the second carries terminal escape sequences, which must not
        // reach the printed message.
        File.WriteAllText(Path.Combine(folder, "escapes.txt"), "10 press 5 5\n\u001b]0;owned\u0007\u001b[2J 20 move 1 2\n");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("shots")]
    [InlineData("note.txt/shot.png")]
    [InlineData("pipe")]
    public void A_screenshot_that_cannot_be_written_is_refused_up_front(string target)
    {
        (int exitCode, string output) = Run("--frames", "30", "--screenshot", Path.Combine(folder, target));

        AssertRefused(exitCode, output, "--screenshot");
    }

    /// <summary>
    /// "missing.txt" is the one name the constructor doesn't create.
    /// </summary>
    [Theory]
    [InlineData("missing.txt")]
    [InlineData("shots")]
    [InlineData("pipe")]
    [InlineData("huge.txt")]
    [InlineData("escapes.txt")]
    public void A_bad_input_script_is_refused_up_front_without_echoing_control_characters(string script)
    {
        (int exitCode, string output) = Run("--frames", "30", "--input-script", Path.Combine(folder, script));

        AssertRefused(exitCode, output, "input-script");
    }

    private (int ExitCode, string Output) Run(params string[] args) =>
        DesktopProcess.Run(new DesktopLaunch(display.Display, folder), args);

    private void AssertRefused(int exitCode, string output, string naming)
    {
        Assert.True(exitCode == 2, "exit code " + exitCode + "\n" + output);
        // Single fails on no output as well as on a second line, such as a stack trace.
        string line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("RuzudezIru: ", line);
        Assert.Contains(naming, line);
        Assert.DoesNotContain(line, char.IsControl);
        // A data folder would mean that start-up went past the argument check.
        Assert.False(Directory.Exists(Path.Combine(folder, "data")), "the game started before the check");
    }

    private static void MakeFifo(string path)
    {
        using Process mkfifo = Process.Start("mkfifo", [path]) ?? throw new InvalidOperationException("no mkfifo");
        // ExitCode can be read only after the process has ended, and the pipe must exist before
        // the case runs.
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
