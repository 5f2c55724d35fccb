namespace OrvexCore;

/// <summary>
/// The display the application uses. SEAM: the default reads the host's virtual screen and has no cameras, until the
/// engine's screen and camera types take its place.
/// </summary>
public static partial class AppDisplay
{
    private static IAppDisplay? current;

    public static IAppDisplay Current
    {
        get => current ??= new HostDisplay();
        internal set => current = value;
    }

    internal static void Reset() => current = null;
}
