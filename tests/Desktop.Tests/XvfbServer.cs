using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Desktop.Tests;

/// <summary>
/// A private Xvfb on the first free display number from 90, stopped politely on dispose. Its standard error is kept
/// (where "-audit" writes the connections it sees).
/// </summary>
internal sealed class XvfbServer : IDisposable
{
    private const int first_display = 90;
    private const int displays_to_try = 100;
    private const int sigterm = 15;
    private static readonly TimeSpan startTimeout = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly StringBuilder errorOutput;

    private XvfbServer(Process process, int number, StringBuilder errorOutput)
    {
        this.process = process;
        this.errorOutput = errorOutput;
        Display = ":" + number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The value of DISPLAY to give a child process.</summary>
    public string Display { get; }

    /// <summary>What the server wrote to its standard error so far.</summary>
    public string ErrorOutput
    {
        get
        {
            lock (errorOutput)
                return errorOutput.ToString();
        }
    }

    /// <summary>Null when Xvfb is not installed.</summary>
    public static string? FindExecutable()
    {
        foreach (string folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length == 0)
                continue;
            string candidate = Path.Combine(folder, "Xvfb");
            if (File.Exists(candidate))
                return candidate;
        }
        return null;
    }

    /// <summary>
    /// Starts Xvfb with <paramref name="options"/> (after the display and screen) on the first display number that is
    /// free and takes; null with <paramref name="problem"/> saying why when none did.
    /// </summary>
    public static XvfbServer? TryStart(string[] options, out string problem)
    {
        problem = "";
        string? executable = FindExecutable();
        if (executable == null)
        {
            problem = "Xvfb is not installed (install the Debian package `xvfb`, e.g. `sudo apt-get install xvfb`)";
            return null;
        }
        var errors = new StringBuilder();
        for (int n = first_display; n < first_display + displays_to_try; n++)
        {
            if (File.Exists("/tmp/.X11-unix/X" + n) || File.Exists("/tmp/.X" + n + "-lock"))
                continue;
            XvfbServer? started = TryStartOn(executable, n, options, errors);
            if (started != null)
                return started;
        }
        problem = "Xvfb did not start on any of :" + first_display + "..:" + (first_display + displays_to_try - 1) + "\n" + errors;
        return null;
    }

    /// <summary>As <see cref="TryStart"/>, failing the test when no server started.</summary>
    public static XvfbServer Start(params string[] options)
    {
        XvfbServer? server = TryStart(options, out string problem);
        if (server == null)
            Assert.Fail("no display for the test: " + problem);
        return server;
    }

    public void Dispose()
    {
        // a polite stop lets Xvfb remove its lock file and socket; a hard kill would leave them behind
        if (!process.HasExited)
            _ = kill(process.Id, sigterm);
        if (!process.WaitForExit(10_000))
            process.Kill();
        process.Dispose();
    }

    /// <summary>
    /// Starts Xvfb on display <paramref name="n"/>; it writes the display number to stdout once it accepts
    /// connections. Null when it exited instead (e.g. the number was taken meanwhile) or did not get ready.
    /// </summary>
    private static XvfbServer? TryStartOn(string executable, int n, string[] options, StringBuilder errors)
    {
        var info = new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in new[] { ":" + n, "-screen", "0", "1280x1024x24", "-nolisten", "tcp" })
            info.ArgumentList.Add(arg);
        foreach (string arg in options)
            info.ArgumentList.Add(arg);
        info.ArgumentList.Add("-displayfd");
        info.ArgumentList.Add("1");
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
        if (ready?.Trim() == n.ToString(CultureInfo.InvariantCulture) && File.Exists("/tmp/.X11-unix/X" + n))
            return new XvfbServer(process, n, stderr);

        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        lock (stderr)
            errors.Append(':').Append(n).Append(": ").AppendLine(stderr.ToString().Trim());
        process.Dispose();
        return null;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
