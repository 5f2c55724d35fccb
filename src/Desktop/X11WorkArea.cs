using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The work area the window manager leaves free of panels and docks: the first desktop's rectangle of the root
/// window's "_NET_WORKAREA" property, in screen pixels. Null when there is no window manager that sets it.
/// </summary>
internal static unsafe class X11WorkArea
{
    private const int success = 0;
    private const nint xa_cardinal = 6;

    public static MonitorArea? Read(XDisplayConnection x)
    {
        IntPtr dpy = x.Handle;
        var internAtom = (delegate* unmanaged<IntPtr, byte*, int, nint>)x.Export("XInternAtom");
        var defaultRoot = (delegate* unmanaged<IntPtr, nint>)x.Export("XDefaultRootWindow");
        var getProperty = (delegate* unmanaged<IntPtr, nint, nint, nint, nint, int, nint, nint*, int*, nuint*, nuint*, byte**, int>)
            x.Export("XGetWindowProperty");
        var free = (delegate* unmanaged<void*, int>)x.Export("XFree");
        nint atom;
        fixed (byte* name = "_NET_WORKAREA\0"u8)
            atom = internAtom(dpy, name, 1);
        if (atom == 0)
            return null;
        nint type;
        int format;
        nuint count, after;
        byte* data;
        if (getProperty(dpy, defaultRoot(dpy), atom, 0, 4, 0, xa_cardinal, &type, &format, &count, &after, &data) != success)
            return null;
        try
        {
            if (data == null || format != 32 || count < 4)
                return null;
            // format-32 items come as C longs
            var values = (nint*)data;
            MonitorArea area = new((int)values[0], (int)values[1], (int)values[2], (int)values[3]);
            return area.Width > 0 && area.Height > 0 ? area : null;
        }
        finally
        {
            if (data != null)
                free(data);
        }
    }
}
