/*
 * Forwards each read and write to the clock of whichever host is current, looked up again on every
 * access, so no clock is held here when the host changes. Without a host, reads give fixed
 * fallbacks and writes are dropped.
 */
using Engine.Hosting;

namespace Engine.Timing;

/// <summary>Static access to the running host's clocks; every value is 0 without a host.</summary>
public static class FrameClock
{
    private static EngineClock? Clock => EngineHost.Current?.Clock;

    public static float Time => Clock?.Time ?? 0f;

    public static float UnscaledTime => Clock?.UnscaledTime ?? 0f;

    public static float RealTimeSinceStartup => Clock?.RealTimeSinceStartup ?? 0f;

    public static float DeltaTime => Clock?.DeltaTime ?? 0f;

    public static float UnscaledDeltaTime => Clock?.UnscaledDeltaTime ?? 0f;

    public static float SmoothDeltaTime => Clock?.SmoothDeltaTime ?? 0f;

    public static float FixedDeltaTime
    {
        // Falls back to 0.02, the default an EngineClock starts with, so code that divides by the
        // step gets a non-zero number without a host.
        get => Clock?.FixedDeltaTime ?? 0.02f;
        set
        {
            if (Clock != null)
                Clock.FixedDeltaTime = value;
        }
    }

    public static float TimeScale
    {
        // Falls back to normal speed; with a host, the clock turns a negative or NaN value into 0.
        get => Clock?.TimeScale ?? 1f;
        set
        {
            if (Clock != null)
                Clock.TimeScale = value;
        }
    }

    public static int FrameCount => Clock?.FrameCount ?? 0;

    public static int TargetFrameRate
    {
        get => Clock?.TargetFrameRate ?? 60;
        set
        {
            if (Clock != null)
                Clock.TargetFrameRate = value;
        }
    }

    public static int VSyncCount
    {
        get => Clock?.VSyncCount ?? 0;
        set
        {
            if (Clock != null)
                Clock.VSyncCount = value;
        }
    }
}
