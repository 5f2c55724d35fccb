using Engine.Hosting;
using Engine.Platform;

namespace OrvexCore;

/// <summary>The garbage collector's mode, watched from first use in each run: every change is logged.</summary>
public static class GCUtil
{
    public const string MODE_CHANGED = "[GCUtil]GCModeChanged: ";

    private static EngineHost? watched;

    static GCUtil() => ProcessState.Register(typeof(GCUtil), static () => watched = null);

    public static bool IsIncremental
    {
        get
        {
            Watch();
            return GarbageCollector.IsIncremental;
        }
    }

    public static ulong IncrementalTimeSliceNanoseconds
    {
        get
        {
            Watch();
            return EngineHost.Current?.GarbageCollector.IncrementalTimeSliceNanoseconds ?? 0;
        }
    }

    /// <summary>Starts watching the running host's collector mode; once per host.</summary>
    public static void Watch()
    {
        EngineHost? host = EngineHost.Current;
        if (host == null || host == watched)
            return;
        watched = host;
        host.GarbageCollector.ModeChanged += static mode => LogUtil.Log(MODE_CHANGED + mode);
    }
}
