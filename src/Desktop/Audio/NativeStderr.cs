using System.Runtime.InteropServices;

namespace Desktop.Audio;

/// <summary>
/// Silences the process's native error stream for the length of a call (Linux only): the sound library of a
/// machine without a sound card writes a screen of errors to it while the device is probed.
/// </summary>
internal static partial class NativeStderr
{
    private const int stderr_fd = 2;
    private const int o_wronly = 1;

    public static void Quietly(Action action)
    {
        if (!OperatingSystem.IsLinux())
        {
            action();
            return;
        }
        int saved = -1, devNull = -1;
        try
        {
            saved = Dup(stderr_fd);
            devNull = Open("/dev/null", o_wronly);
            if (saved >= 0 && devNull >= 0)
                Dup2(devNull, stderr_fd);
            action();
        }
        catch (DllNotFoundException)
        {
            action();
        }
        finally
        {
            if (saved >= 0)
            {
                Dup2(saved, stderr_fd);
                Close(saved);
            }
            if (devNull >= 0)
                Close(devNull);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int fd, int fd2);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
