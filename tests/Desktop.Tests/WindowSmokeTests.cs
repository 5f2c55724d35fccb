using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Desktop.Tests;

public sealed class WindowSmokeTests : IClassFixture<DisplayFixture>, IDisposable
{
    private static readonly TimeSpan runTimeout = TimeSpan.FromSeconds(60);
    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-window-" + Guid.NewGuid().ToString("N"));

    public WindowSmokeTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    [Fact]
    public void The_executable_runs_its_frames_and_saves_a_screenshot_of_the_virtual_screen()
    {
        string shot = Path.Combine(folder, "shots", "shot.png");

        (int exitCode, string output) = RunDesktop("--frames", "30", "--screenshot", shot, "--screen", "360x640");

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.True(File.Exists(shot), "no screenshot was written\n" + output);
        byte[] file = File.ReadAllBytes(shot);
        Assert.Equal((360, 640), PngFile.ReadSize(file));
        // the whole virtual screen shows the empty scene's background: no letterbox bars, nothing left unread
        PngFile png = PngFile.Decode(file);
        var background = (EmptySceneRenderer.Background.R, EmptySceneRenderer.Background.G,
            EmptySceneRenderer.Background.B, (byte)255);
        Assert.Equal(background, png.Pixel(0, 0));
        Assert.Equal(background, png.Pixel(180, 320));
        Assert.Equal(background, png.Pixel(359, 639));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (int ExitCode, string Output) RunDesktop(params string[] args)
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
        string configuration = typeof(WindowSmokeTests).Assembly
            .GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
        string path = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory,
            "..", "..", "..", "..", "..", "src", "Desktop", "bin", configuration, "net10.0", "RuzudezIru.Desktop.dll"));
        Assert.True(File.Exists(path), "the desktop executable is not built: " + path);
        return path;
    }
}
