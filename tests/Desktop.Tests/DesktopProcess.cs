using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Desktop.Tests;

/// <summary>Runs the desktop executable on a test display, in a neutral working folder with its own data folder.</summary>
internal static class DesktopProcess
{
    private static readonly TimeSpan runTimeout = TimeSpan.FromSeconds(60);

    /// <summary>Exit code and the combined output; fails the test when it does not exit within a minute.</summary>
    public static (int ExitCode, string Output) Run(DisplayFixture display, string folder, params string[] args) =>
        Run(display, folder, new Dictionary<string, string?>(), args);

    /// <summary>
    /// As <see cref="Run(DisplayFixture, string, string[])"/>, with <paramref name="environment"/> set in the child's
    /// environment (a null value removes the variable).
    /// </summary>
    public static (int ExitCode, string Output) Run(
        DisplayFixture display, string folder, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var info = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            // a neutral working directory: the executable must find its assets beside itself
            WorkingDirectory = folder,
        };
        info.ArgumentList.Add(DesktopAssembly());
        foreach (string arg in args)
            info.ArgumentList.Add(arg);
        info.Environment["DISPLAY"] = display.Display;
        // keep the player's real data folder out of tests
        info.Environment["XDG_DATA_HOME"] = Path.Combine(folder, "data");
        foreach ((string name, string? value) in environment)
        {
            if (value == null)
                info.Environment.Remove(name);
            else
                info.Environment[name] = value;
        }

        var output = new StringBuilder();
        using Process process = Process.Start(info) ?? throw new InvalidOperationException("could not start dotnet");
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(output, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(runTimeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the executable did not exit within " + runTimeout.TotalSeconds + " s\n" + output);
        }
        process.WaitForExit();
        lock (output)
            return (process.ExitCode, output.ToString());
    }

    private static void Append(StringBuilder output, string? line)
    {
        if (line == null)
            return;
        lock (output)
            output.AppendLine(line);
    }

    /// <summary>The dotnet host running these tests when it can be told, else the one on PATH.</summary>
    private static string DotnetHost()
    {
        if (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } hostPath)
            return hostPath;
        string? self = Environment.ProcessPath;
        if (self != null && Path.GetFileNameWithoutExtension(self) == "dotnet")
            return self;
        return "dotnet";
    }

    /// <summary>The executable built in the same configuration as this test assembly.</summary>
    private static string DesktopAssembly()
    {
        string configuration = typeof(DesktopProcess).Assembly
            .GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
        string path = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory,
            "..", "..", "..", "..", "..", "src", "Desktop", "bin", configuration, "net10.0", "RuzudezIru.Desktop.dll"));
        Assert.True(File.Exists(path), "the desktop executable is not built: " + path);
        return path;
    }
}
