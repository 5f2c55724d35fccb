namespace Engine.Tweening;

/// <summary>
/// Calls and waits to run one after another; <see cref="DelayCallScheduler.Run(DelaySequence, float, string?)"/>
/// starts a copy, so one sequence can be run many times.
/// </summary>
public sealed class DelaySequence
{
    internal readonly List<DelayStep> Steps = new(4);

    public DelaySequence AddMethod(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Steps.Add(new DelayStep(action, 0f, 0));
        return this;
    }

    public DelaySequence AddDelay(float seconds)
    {
        Steps.Add(new DelayStep(null, Math.Max(0f, seconds), 0));
        return this;
    }

    public DelaySequence AddFrames(int frames)
    {
        Steps.Add(new DelayStep(null, 0f, Math.Max(1, frames)));
        return this;
    }
}
