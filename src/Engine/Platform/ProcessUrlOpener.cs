using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Platform;

/// <summary>
/// Starts the desktop's own opener ("xdg-open", "open" or "explorer.exe") with the address as its one argument,
/// never through a shell, so no character of the address can become a command.
/// </summary>
public sealed class ProcessUrlOpener : IUrlOpener
{
    public static readonly ProcessUrlOpener Instance = new();

    private ProcessUrlOpener()
    {
    }

    public void Open(string address)
    {
        var start = new ProcessStartInfo { FileName = OpenerProgram(), UseShellExecute = false };
        start.ArgumentList.Add(address);
        try
        {
            using Process? process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            EngineLog.Error("[Browser]open failed: " + e.Message);
        }
    }

    private static string OpenerProgram()
    {
        if (OperatingSystem.IsWindows())
            return "explorer.exe";
        if (OperatingSystem.IsMacOS())
            return "open";
        return "xdg-open";
    }
}
