using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>
/// One run of the record-kill child program (tests/RecordChild): its output read line by line, each line waited for
/// at most a silence limit, and the process killed at the end with what it printed before it died. A line on its
/// error output is a problem of the run.
/// </summary>
internal sealed class RecordChildRun : IDisposable
{
    private static readonly TimeSpan silence_limit = TimeSpan.FromSeconds(30);

    private readonly Process child;
    private readonly List<string> problems;
    private readonly string name;

    public RecordChildRun(IEnumerable<string> args, List<string> problems, string name)
    {
        this.problems = problems;
        this.name = name;
        var info = new ProcessStartInfo(DesktopProcess.DotnetHost())
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Program);
        foreach (string arg in args)
            info.ArgumentList.Add(arg);
        // a run lives a fraction of a second: profiling its methods for later recompiling only costs time
        info.Environment["DOTNET_TieredPGO"] = "0";
        child = Process.Start(info) ?? throw new InvalidOperationException("could not start dotnet");
        child.ErrorDataReceived += (_, e) =>
        {
            if (!string.IsNullOrEmpty(e.Data))
                Problem("wrote to stderr: " + e.Data);
        };
        child.BeginErrorReadLine();
    }

    public static string Program => DesktopProcess.BuiltAssembly(Path.Combine("tests", "RecordChild"), "RecordChild.dll");

    /// <summary>The next line; null when the child ended, or said nothing for the silence limit (a problem).</summary>
    public string? ReadLine()
    {
        Task<string?> next = child.StandardOutput.ReadLineAsync();
        if (next.Wait(silence_limit))
            return next.Result;
        Problem("said nothing for " + silence_limit.TotalSeconds + " s");
        return null;
    }

    public void WriteLine(string line)
    {
        try
        {
            child.StandardInput.WriteLine(line);
            child.StandardInput.Flush();
        }
        catch (IOException)
        {
            // it died meanwhile: the next read ends
        }
    }

    /// <summary>Kills the child (when it still runs) and returns the lines it printed before it died.</summary>
    public List<string> KillAndDrain()
    {
        if (!child.HasExited)
            child.Kill(entireProcessTree: true);
        child.WaitForExit();
        var rest = new List<string>();
        for (string? line = child.StandardOutput.ReadLine(); line != null; line = child.StandardOutput.ReadLine())
            rest.Add(line);
        return rest;
    }

    public void Problem(string text)
    {
        lock (problems)
            problems.Add(name + ": " + text);
    }

    public void Dispose()
    {
        if (!child.HasExited)
            child.Kill(entireProcessTree: true);
        child.Dispose();
    }
}
