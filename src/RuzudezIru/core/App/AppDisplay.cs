namespace OrvexCore;

/// <summary>The display the application drives: the running host's screen and cameras, or a test's stand-in.</summary>
public static partial class AppDisplay
{
    private static IAppDisplay? current;

    public static IAppDisplay Current
    {
        get => current ??= new HostDisplay();
        internal set => current = value;
    }

    static AppDisplay() => ProcessState.Register(typeof(AppDisplay), Reset);

    internal static void Reset() => current = null;
}
