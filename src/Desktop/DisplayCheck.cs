namespace Desktop;

/// <summary>
/// Checks, before the window library starts, that an X display with OpenGL 3.3 can be reached. The window library
/// crashes the process when it cannot open its display or its window, so these faults must be caught first to be
/// reported.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>
    /// Throws <see cref="InvalidOperationException"/> naming what is missing. Returns the check's own connection to
    /// the X server (null off Linux), which the caller keeps open until the window is open: an X server that resets
    /// when its last client leaves (Xvfb's default) would otherwise reset between this check and the window
    /// library's own connection, which then fails.
    /// </summary>
    public static IDisposable? EnsureUsable()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            throw new InvalidOperationException("no display: DISPLAY is not set (the window needs an X server)");
        XDisplayConnection connection = XDisplayConnection.Open(display);
        try
        {
            GlxCheck.Require(connection, display);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        return connection;
    }
}
