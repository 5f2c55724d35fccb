using System.Diagnostics;
using System.Reflection;

namespace Desktop.Tests;

/// <summary>Runs the desktop executable on a test display, in a neutral working folder with its own data folder.</summary>
internal static class DesktopProcess
{
    /// <summary>Exit code and the combined output; fails the test when it does not exit within a minute.</summary>
    public static (int ExitCode, string Output) Run(DisplayFixture display, string folder, params string[] args) =>
        Run(new DesktopLaunch(display.Display, folder), args);

    /// <summary>
    /// As <see cref="Run(DisplayFixture, string, string[])"/>, with <paramref name="environment"/> set in the child's
    /// environment (a null value removes the variable).
    /// </summary>
    public static (int ExitCode, string Output) Run(
        DisplayFixture display, string folder, IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        Run(new DesktopLaunch(display.Display, folder) { Environment = environment }, args);

    public static (int ExitCode, string Output) Run(DesktopLaunch launch, params string[] args)
    {
        using RunningDesktop running = Start(launch, args);
        return running.WaitForExit();
    }

    /// <summary>Starts the program and returns at once.</summary>
    public static RunningDesktop Start(DesktopLaunch launch, params string[] args)
    {
        var info = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            // a neutral working directory: the executable must find its assets beside itself
            WorkingDirectory = launch.Folder,
        };
        info.ArgumentList.Add(launch.Program);
        foreach (string arg in args)
            info.ArgumentList.Add(arg);
        info.Environment["DISPLAY"] = launch.Display;
        // keep the player's real data folder out of tests
        info.Environment["XDG_DATA_HOME"] = launch.DataHome;
        foreach ((string name, string? value) in launch.Environment)
        {
            if (value == null)
                info.Environment.Remove(name);
            else
                info.Environment[name] = value;
        }
        return new RunningDesktop(Process.Start(info) ?? throw new InvalidOperationException("could not start dotnet"));
    }

    /// <summary>The executable built in the same configuration as this test assembly.</summary>
    public static string BuiltProgram() => BuiltAssembly(Path.Combine("src", "Desktop"), "RuzudezIru.Desktop.dll");

    /// <summary>
    /// The main assembly of the project in <paramref name="projectFolder"/> (relative to the repository), built in
    /// the same configuration as this test assembly.
    /// </summary>
    public static string BuiltAssembly(string projectFolder, string assembly)
    {
        string configuration = typeof(DesktopProcess).Assembly
            .GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
        string path = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory,
            "..", "..", "..", "..", "..", projectFolder, "bin", configuration, "net10.0", assembly));
        Assert.True(File.Exists(path), "not built: " + path);
        return path;
    }

    /// <summary>The dotnet host running these tests when it can be told, else the one on PATH.</summary>
    public static string DotnetHost()
    {
        if (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } hostPath)
            return hostPath;
        string? self = Environment.ProcessPath;
        if (self != null && Path.GetFileNameWithoutExtension(self) == "dotnet")
            return self;
        return "dotnet";
    }
}
