using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>A connection to the X server of DISPLAY, through the system's X library; closed on dispose.</summary>
internal sealed unsafe class XDisplayConnection : IDisposable
{
    private readonly IntPtr library;

    private XDisplayConnection(IntPtr library, IntPtr handle)
    {
        this.library = library;
        Handle = handle;
    }

    /// <summary>The library's Display pointer.</summary>
    public IntPtr Handle { get; private set; }

    /// <summary>Throws <see cref="InvalidOperationException"/> when the library is missing or the display cannot be opened.</summary>
    public static XDisplayConnection Open(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out IntPtr x11))
            throw new InvalidOperationException("the X11 library libX11.so.6 is missing (Debian package libx11-6)");
        var open = (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        IntPtr handle = open(IntPtr.Zero);
        if (handle == IntPtr.Zero)
        {
            NativeLibrary.Free(x11);
            throw new InvalidOperationException("cannot open the X display '" + display + "'");
        }
        return new XDisplayConnection(x11, handle);
    }

    /// <summary>A function of the X library.</summary>
    public IntPtr Export(string name) => NativeLibrary.GetExport(library, name);

    public void Dispose()
    {
        if (Handle == IntPtr.Zero)
            return;
        var close = (delegate* unmanaged<IntPtr, int>)Export("XCloseDisplay");
        close(Handle);
        Handle = IntPtr.Zero;
        NativeLibrary.Free(library);
    }
}
