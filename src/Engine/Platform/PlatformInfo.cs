/*
 * Looks up the current host afresh on each read and stores no answer, so results follow a host
 * change at once; the forwarding properties go through Facts.
 */
using Engine.Hosting;

namespace Engine.Platform;

/// <summary>Static access to the running host's <see cref="PlatformFacts"/> and main-thread id.</summary>
public static class PlatformInfo
{
    private static readonly PlatformFacts defaults = new();

    public static PlatformFacts Facts => EngineHost.Current?.Platform ?? defaults;

    public static RuntimePlatform Platform => Facts.Platform;

    public static bool IsEditor => Facts.IsEditor;

    public static string EngineVersion => Facts.EngineVersion;

    public static string AppVersion => Facts.AppVersion;

    public static string PersistentDataPath => Facts.PersistentDataPath;

    public static string StreamingAssetsPath => Facts.StreamingAssetsPath;

    public static string DeviceLanguage => Facts.DeviceLanguage;

    /// <summary>
    /// Without a host this is the caller's own id, so two threads get different answers and
    /// IsMainThread is true on both; a thread check proves something only while a host runs.
    /// </summary>
    public static int MainThreadId => EngineHost.Current?.MainThreadId ?? Environment.CurrentManagedThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;
}
