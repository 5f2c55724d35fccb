using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Checks, before the window library starts, that an X display and OpenGL can be reached. The window library
/// crashes the process when it cannot open its display, so these faults must be caught first to be reported.
/// </summary>
internal static unsafe class DisplayCheck
{
    /// <summary>Throws <see cref="InvalidOperationException"/> naming what is missing; does nothing off Linux.</summary>
    public static void EnsureUsable()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            throw new InvalidOperationException("no display: DISPLAY is not set (the window needs an X server)");
        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11))
            throw new InvalidOperationException("the X11 library libX11.so.6 is missing (Debian package libx11-6)");
        try
        {
            var open = (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            IntPtr connection = open(IntPtr.Zero);
            if (connection == IntPtr.Zero)
                throw new InvalidOperationException("cannot open the X display '" + display + "'");
            close(connection);
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
        if (!HasLibrary("libGLX.so.0") && !HasLibrary("libGL.so.1"))
            throw new InvalidOperationException("the OpenGL library libGL.so.1 is missing (Debian package libgl1)");
    }

    private static bool HasLibrary(string name)
    {
        if (!NativeLibrary.TryLoad(name, out IntPtr handle))
            return false;
        NativeLibrary.Free(handle);
        return true;
    }
}
