/*
 * Runs the real program against a private Xvfb started with special arguments, then judges it by
 * its exit code and by what the program or the server wrote. Each test owns its server and a
 * temporary working folder, and the server is stopped before the folder is deleted.
 */
namespace Desktop.Tests;

/// <summary>Starting on X servers that are not the friendly test display: one that resets, one without OpenGL.</summary>
public sealed class DisplayStartTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-display-" + Guid.NewGuid().ToString("N"));

    public DisplayStartTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void On_a_server_that_resets_when_its_last_client_leaves_it_is_never_left_without_one_while_the_window_opens()
    {
        // Xvfb's default: a reset whenever the last client leaves; "-audit 4" logs every connection
        using XvfbServer xvfb = XvfbServer.Start("-audit", "4");

        (int exitCode, string output) = DesktopProcess.Run(new DesktopLaunch(xvfb.Display, folder), "--frames", "5", "--ui-check");

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        // The leading space matters: "disconnected" also contains "connected", but not with a
        // space before it.
        string[] events = Array.FindAll(xvfb.ErrorOutput.Split('\n'), l => l.Contains(" connected", StringComparison.Ordinal)
            || l.Contains(" disconnected", StringComparison.Ordinal));
        int lastConnect = Array.FindLastIndex(events, e => e.Contains(" connected", StringComparison.Ordinal));
        // An index above 0 means that some event came before the last connection, so there is a
        // sequence to check.
        Assert.True(lastConnect > 0, "the program made fewer than two connections:\n" + xvfb.ErrorOutput);
        int open = 0;
        // The count stops at the last connection because the program's exit rightly brings it to
        // zero afterwards. Connect, connect, disconnect, connect counts 1, 2, 1, 2 and passes;
        // connect, disconnect, connect falls to 0 at the second event and fails.
        for (int i = 0; i <= lastConnect; i++)
        {
            open += events[i].Contains(" disconnected", StringComparison.Ordinal) ? -1 : 1;
            Assert.True(open > 0, "the server was left without clients (and reset) before the window's connection:\n"
                + string.Join('\n', events));
        }
    }

    [Fact]
    public void A_display_without_opengl_ends_the_program_with_the_fatal_line_not_a_crash()
    {
        using XvfbServer xvfb = XvfbServer.Start("-noreset", "-extension", "GLX");

        (int exitCode, string output) = DesktopProcess.Run(new DesktopLaunch(xvfb.Display, folder), "--frames", "5", "--ui-check");

        Assert.True(exitCode == 1, "exit code " + exitCode + "\n" + output);
        string fatal = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)[^1];
        Assert.StartsWith("RuzudezIru: fatal: ", fatal);
        Assert.Contains("GLX", fatal);
    }
}
