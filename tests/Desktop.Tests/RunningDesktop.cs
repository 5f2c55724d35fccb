using System.Diagnostics;
using System.Text;

namespace Desktop.Tests;

/// <summary>A started desktop executable and everything it printed so far; killed on dispose if still running.</summary>
internal sealed class RunningDesktop : IDisposable
{
    private static readonly TimeSpan runTimeout = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly StringBuilder output = new();

    public RunningDesktop(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) => Append(e.Data);
        process.ErrorDataReceived += (_, e) => Append(e.Data);
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) => Append(null);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    public bool HasExited => process.HasExited;

    /// <summary>Waits (up to a minute) until the program printed <paramref name="text"/>; false when it exited or the time ran out first.</summary>
    public bool WaitForOutput(string text)
    {
        var clock = Stopwatch.StartNew();
        lock (output)
        {
            while (true)
            {
                if (output.ToString().Contains(text, StringComparison.Ordinal))
                    return true;
                TimeSpan left = runTimeout - clock.Elapsed;
                if (process.HasExited || left <= TimeSpan.Zero)
                    return false;
                // woken by each new line and by the exit
                Monitor.Wait(output, left);
            }
        }
    }

    /// <summary>Exit code and the combined output; fails the test when the program does not exit within a minute.</summary>
    public (int ExitCode, string Output) WaitForExit()
    {
        if (!process.WaitForExit(runTimeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the executable did not exit within " + runTimeout.TotalSeconds + " s\n" + Output);
        }
        process.WaitForExit();
        return (process.ExitCode, Output);
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        process.Dispose();
    }

    private void Append(string? line)
    {
        lock (output)
        {
            if (line != null)
                output.AppendLine(line);
            Monitor.PulseAll(output);
        }
    }
}
