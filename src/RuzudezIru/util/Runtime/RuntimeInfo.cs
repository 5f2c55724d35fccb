using System.Globalization;
using Engine.Hosting;
using Engine.Timing;

namespace OrvexCore;

/// <summary>Processor, frame-rate and thread facts, and a few fixed values.</summary>
public static class RuntimeInfo
{
    public const int LOAD_BATCH_SIZE = 6;

    private const float time_behind_limit = 0.05f;

    // first use happens on the main thread; the running engine's own record wins when there is one
    private static readonly int firstUseThreadId = Environment.CurrentManagedThreadId;

    public static int ProcessorCount => Environment.ProcessorCount;

    public static int ProcessorCountPlusOne => Environment.ProcessorCount + 1;

    /// <summary>Assets the load pipeline loads before it waits one frame.</summary>
    public static int LoadBatchSize => LOAD_BATCH_SIZE;

    /// <summary>Real time since start-up is more than 0.05 s ahead of the game clock.</summary>
    public static bool IsTimeBehind => FrameClock.RealTimeSinceStartup - FrameClock.Time > time_behind_limit;

    /// <summary>1 over the smoothed frame time; 0 before any frame has been timed.</summary>
    public static float Fps
    {
        get
        {
            float smooth = FrameClock.SmoothDeltaTime;
            return smooth > 0f ? 1f / smooth : 0f;
        }
    }

    /// <summary><see cref="Fps"/> rounded to a whole number.</summary>
    public static string FpsText => ((int)MathF.Round(Fps)).ToString(CultureInfo.InvariantCulture);

    /// <summary>The plain handheld vibration, dropped while the vibration switch is off.</summary>
    public static void Vibrate() => VibrationUtil.VibrateDefault();

    public static bool SameObject(object? a, object? b) => ReferenceEquals(a, b);

    public static bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    public static SynchronizationContext? SyncContext => SynchronizationContext.Current;

    private static int MainThreadId => EngineHost.Current is { MainThreadId: > 0 } host ? host.MainThreadId : firstUseThreadId;
}
