/*
 * Probes an X display through native calls to see whether an OpenGL 3.3 core context can be made
 * there, and throws with a readable reason at the first step that fails. Require loads the GL
 * library, RequireWindowConfig checks the GLX extension, its version and the framebuffer
 * configurations, and RequireCoreContext makes and destroys a trial context with the first
 * configuration. All calls share the caller's connection, which must stay open throughout; nothing
 * is kept between calls.
 */
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Whether the window library will get an OpenGL 3.3 window on an X display: the GLX extension, a frame buffer
/// configuration for windows and a 3.3 core context, each asked of the system's GL library the way the window
/// library asks later.
/// </summary>
internal static unsafe class GlxCheck
{
    /// <summary>
    /// These numbers go to the native library as they are, so they must match the GLX headers. The
    /// three bits equal to 1 don't clash, since each is the value of a different attribute.
    /// </summary>
    private const int glx_x_renderable = 0x8012;
    private const int glx_drawable_type = 0x8010;
    private const int glx_render_type = 0x8011;
    private const int glx_doublebuffer = 5;
    private const int glx_window_bit = 1;
    private const int glx_rgba_bit = 1;
    private const int glx_context_major_version = 0x2091;
    private const int glx_context_minor_version = 0x2092;
    private const int glx_context_profile_mask = 0x9126;
    private const int glx_context_core_profile_bit = 1;

    /// <summary>Throws <see cref="InvalidOperationException"/> naming what the display lacks.</summary>
    public static void Require(XDisplayConnection x, string display)
    {
        // the library stays loaded: asking it hooks the display's close, which runs its code later, and the window
        // library loads it for the life of the process anyway
        if (!NativeLibrary.TryLoad("libGLX.so.0", out IntPtr gl) && !NativeLibrary.TryLoad("libGL.so.1", out gl))
            throw new InvalidOperationException("the OpenGL library libGL.so.1 is missing (Debian package libgl1)");
        RequireWindowConfig(x, gl, display);
    }

    private static void RequireWindowConfig(XDisplayConnection x, IntPtr gl, string display)
    {
        IntPtr dpy = x.Handle;
        var queryExtension = (delegate* unmanaged<IntPtr, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        var queryVersion = (delegate* unmanaged<IntPtr, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryVersion");
        int errorBase, eventBase, major, minor;
        if (queryExtension(dpy, &errorBase, &eventBase) == 0)
            throw new InvalidOperationException("the X display '" + display + "' has no OpenGL (its GLX extension is missing)");
        // The minor number counts only when major is 1: 1.2 is refused, while 1.3 and 2.0 pass.
        if (queryVersion(dpy, &major, &minor) == 0 || major < 1 || (major == 1 && minor < 3))
            throw new InvalidOperationException("the X display '" + display + "' has GLX " + major + "." + minor + "; 1.3 or newer is needed");

        var defaultScreen = (delegate* unmanaged<IntPtr, int>)x.Export("XDefaultScreen");
        var chooseConfig = (delegate* unmanaged<IntPtr, int, int*, int*, IntPtr*>)NativeLibrary.GetExport(gl, "glXChooseFBConfig");
        // Attribute and value pairs, closed by a single 0; without that terminator the library
        // would read past the array.
        int* wanted = stackalloc int[]
        {
            glx_x_renderable, 1, glx_drawable_type, glx_window_bit, glx_render_type, glx_rgba_bit, glx_doublebuffer, 1, 0,
        };
        int count;
        IntPtr* configs = chooseConfig(dpy, defaultScreen(dpy), wanted, &count);
        var free = (delegate* unmanaged<IntPtr, int>)x.Export("XFree");
        try
        {
            if (configs == null || count <= 0)
                throw new InvalidOperationException("the X display '" + display + "' offers no OpenGL configuration for windows");
            RequireCoreContext(x, gl, configs[0], display);
        }
        finally
        {
            // Xlib allocated the array, so XFree must release it, and only after the trial context
            // is done with configs[0]. The finally covers the throws above as well.
            if (configs != null)
                free((IntPtr)configs);
        }
    }

    private static void RequireCoreContext(XDisplayConnection x, IntPtr gl, IntPtr config, string display)
    {
        IntPtr dpy = x.Handle;
        var getProc = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");
        IntPtr createAddress;
        // The name is handed over as a C string, hence the explicit \0, and is pinned only for the
        // lookup.
        fixed (byte* name = "glXCreateContextAttribsARB\0"u8)
            createAddress = getProc(name);
        string missing = "the X display '" + display + "' cannot make an OpenGL 3.3 context (is the graphics driver too old?)";
        if (createAddress == IntPtr.Zero)
            throw new InvalidOperationException(missing);
        var create = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)createAddress;
        var destroy = (delegate* unmanaged<IntPtr, IntPtr, void>)NativeLibrary.GetExport(gl, "glXDestroyContext");
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<IntPtr, IntPtr, int>, IntPtr>)x.Export("XSetErrorHandler");
        var sync = (delegate* unmanaged<IntPtr, int, int>)x.Export("XSync");
        int* attributes = stackalloc int[]
        {
            glx_context_major_version, 3, glx_context_minor_version, 3,
            glx_context_profile_mask, glx_context_core_profile_bit, 0,
        };
        // a refused context is an X error, which by default ends the process
        IntPtr previous = setErrorHandler(&IgnoreError);
        IntPtr context;
        try
        {
            context = create(dpy, config, IntPtr.Zero, 1, attributes);
            // X errors arrive asynchronously. This waits for the server's answer, so a refusal
            // reaches IgnoreError while it is still installed.
            sync(dpy, 0);
            if (context != IntPtr.Zero)
                destroy(dpy, context);
            // Flushes errors from the destroy too, before the previous handler returns.
            sync(dpy, 0);
        }
        finally
        {
            // The handler is process-wide, so it is put back even on a throw; a null previous
            // restores Xlib's default.
            setErrorHandler((delegate* unmanaged<IntPtr, IntPtr, int>)previous);
        }
        // The context is already destroyed here; its value only tells whether creation succeeded.
        if (context == IntPtr.Zero)
            throw new InvalidOperationException(missing);
    }

    /// <summary>
    /// Xlib calls this from native code, so no exception may escape it. Xlib ignores the returned
    /// value.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int IgnoreError(IntPtr display, IntPtr error) => 0;
}
