using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Desktop.Tests;

/// <summary>
/// An X display for tests that open windows: the session's DISPLAY when set, otherwise a private Xvfb on the
/// first free display number from 90, stopped on dispose. Tests read <see cref="Display"/>, which fails the test
/// with the reason when no display could be had.
/// </summary>
public sealed class DisplayFixture : IDisposable
{
    private const int first_display = 90;
    private const int displays_to_try = 100;
    private const int sigterm = 15;
    private static readonly TimeSpan startTimeout = TimeSpan.FromSeconds(30);

    private readonly Process? xvfb;
    private readonly string? display;
    private readonly string problem = "";

    public DisplayFixture()
    {
        string? session = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(session))
        {
            display = session;
            return;
        }
        string? executable = FindOnPath("Xvfb");
        if (executable == null)
        {
            problem = "no display for window tests: DISPLAY is not set and Xvfb is not installed " +
                "(install the Debian package `xvfb`, e.g. `sudo apt-get install xvfb`)";
            return;
        }
        var errors = new StringBuilder();
        for (int n = first_display; n < first_display + displays_to_try; n++)
        {
            if (File.Exists("/tmp/.X11-unix/X" + n) || File.Exists("/tmp/.X" + n + "-lock"))
                continue;
            Process? started = TryStart(executable, n, errors);
            if (started != null)
            {
                xvfb = started;
                display = ":" + n;
                return;
            }
        }
        problem = "no display for window tests: DISPLAY is not set and Xvfb did not start on any of :" +
            first_display + "..:" + (first_display + displays_to_try - 1) + "\n" + errors;
    }

    /// <summary>The value of DISPLAY to give a child process.</summary>
    public string Display
    {
        get
        {
            if (display == null)
                Assert.Fail(problem);
            return display;
        }
    }

    public void Dispose()
    {
        if (xvfb == null)
            return;
        // a polite stop lets Xvfb remove its lock file and socket; a hard kill would leave them behind
        if (!xvfb.HasExited)
            _ = kill(xvfb.Id, sigterm);
        if (!xvfb.WaitForExit(10_000))
            xvfb.Kill();
        xvfb.Dispose();
    }

    /// <summary>
    /// Starts Xvfb on display <paramref name="n"/>; it writes the display number to stdout once it accepts
    /// connections. Null when it exited instead (e.g. the number was taken meanwhile) or did not get ready.
    /// </summary>
    private static Process? TryStart(string executable, int n, StringBuilder errors)
    {
        var info = new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // -noreset: without it the server resets whenever its last client leaves, and a window opened meanwhile
        // fails to connect
        foreach (string arg in new[] { ":" + n, "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset", "-displayfd", "1" })
            info.ArgumentList.Add(arg);
        var process = Process.Start(info) ?? throw new InvalidOperationException("could not start " + executable);
        var stderr = new StringBuilder();
        process.ErrorDataReceived += (_, e) =>
        {
            lock (stderr)
                stderr.AppendLine(e.Data);
        };
        process.BeginErrorReadLine();

        string? ready;
        using (var timeout = new CancellationTokenSource(startTimeout))
        {
            try
            {
                ready = process.StandardOutput.ReadLineAsync(timeout.Token).AsTask().GetAwaiter().GetResult();
            }
            catch (OperationCanceledException)
            {
                ready = null;
            }
        }
        if (ready?.Trim() == n.ToString(System.Globalization.CultureInfo.InvariantCulture)
            && File.Exists("/tmp/.X11-unix/X" + n))
            return process;

        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        lock (stderr)
            errors.Append(":").Append(n).Append(": ").AppendLine(stderr.ToString().Trim());
        process.Dispose();
        return null;
    }

    private static string? FindOnPath(string name)
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        foreach (string folder in folders)
        {
            if (folder.Length == 0)
                continue;
            string candidate = Path.Combine(folder, name);
            if (File.Exists(candidate))
                return candidate;
        }
        return null;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
