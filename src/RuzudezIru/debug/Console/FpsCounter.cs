namespace OrvexCore;

/// <summary>
/// Frames per second over intervals of <see cref="UpdateInterval"/> seconds of real time; the overshoot of one
/// interval carries into the next, and the first value is there after the first frame.
/// </summary>
public sealed class FpsCounter
{
    private float updateInterval;
    private int frames;
    private float accumulator;
    private float timeLeft;

    public FpsCounter(float updateInterval)
    {
        if (updateInterval <= 0f)
        {
            LogUtil.LogError("Update interval is invalid.");
            return;
        }
        this.updateInterval = updateInterval;
    }

    /// <summary>Seconds; a value not above 0 is refused with an error; a new one starts counting afresh.</summary>
    public float UpdateInterval
    {
        get => updateInterval;
        set
        {
            if (value <= 0f)
            {
                LogUtil.LogError("Update interval is invalid.");
                return;
            }
            updateInterval = value;
            CurrentFps = 0f;
            frames = 0;
            accumulator = 0f;
            timeLeft = 0f;
        }
    }

    public float CurrentFps { get; private set; }

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        frames++;
        accumulator += realElapseSeconds;
        timeLeft -= realElapseSeconds;
        if (timeLeft > 0f)
            return;
        CurrentFps = accumulator > 0f ? frames / accumulator : 0f;
        frames = 0;
        accumulator = 0f;
        timeLeft += updateInterval;
    }
}
