namespace OrvexCore;

/// <summary>
/// Which application keys went down in the current frame. SEAM: answers false until the engine's key events are
/// wired in; a host or test may set <see cref="WentDown"/>.
/// </summary>
public static class AppKeys
{
    private static readonly Func<AppKey, bool> none = static _ => false;

    public static Func<AppKey, bool> WentDown { get; set; } = none;

    internal static void Reset() => WentDown = none;
}
