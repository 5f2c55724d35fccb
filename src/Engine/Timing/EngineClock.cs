namespace Engine.Timing;

/// <summary>
/// The host's clocks, advanced once at the start of each frame. Scaled time stands still at time scale 0;
/// unscaled and real time go on. Times are summed in double: a float sum of frame steps falls behind within hours.
/// </summary>
public sealed class EngineClock
{
    /// <summary>Longest step a frame may take, in seconds; a longer stall is cut to this.</summary>
    public const float MAX_DELTA = 1f / 3f;

    private readonly IRealClock realClock;
    private float timeScale = 1f;
    private float fixedAccumulator;
    private double time;
    private double unscaledTime;

    public EngineClock(IRealClock realClock) => this.realClock = realClock;

    /// <summary>Scaled seconds since start, as of this frame's start.</summary>
    public float Time => (float)time;

    public float UnscaledTime => (float)unscaledTime;

    /// <summary>Real seconds since start, read live (it moves during a frame).</summary>
    public float RealTimeSinceStartup => (float)realClock.RealSeconds;

    public double RealSeconds => realClock.RealSeconds;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float SmoothDeltaTime { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    public int FrameCount { get; private set; }

    /// <summary>Frames per second the host aims for; -1 runs unthrottled.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Stored only; the desktop host syncs when it is above 0.</summary>
    public int VSyncCount { get; set; }

    /// <summary>Step (1) of a frame; returns how many fixed physics steps are due.</summary>
    internal int Advance(float rawDelta)
    {
        float unscaled = Math.Clamp(float.IsNaN(rawDelta) ? 0f : rawDelta, 0f, MAX_DELTA);
        UnscaledDeltaTime = unscaled;
        DeltaTime = unscaled * timeScale;
        unscaledTime += unscaled;
        time += DeltaTime;
        SmoothDeltaTime = FrameCount == 0 ? DeltaTime : SmoothDeltaTime + (DeltaTime - SmoothDeltaTime) * 0.2f;
        FrameCount++;

        if (FixedDeltaTime <= 0f)
            return 0;
        fixedAccumulator += DeltaTime;
        int steps = 0;
        while (fixedAccumulator >= FixedDeltaTime && steps < 16)
        {
            fixedAccumulator -= FixedDeltaTime;
            steps++;
        }
        return steps;
    }
}
