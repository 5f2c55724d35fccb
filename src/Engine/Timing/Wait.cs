namespace Engine.Timing;

/// <summary>
/// What a routine can yield besides null (next frame), an <see cref="IAsyncOperation"/>,
/// a nested IEnumerator (runs in place) or a <see cref="RoutineHandle"/> (waits for that routine to end).
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes at the end of this frame, after rendering.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    private protected Wait()
    {
    }

    /// <summary>Scaled seconds: frozen while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, realTime: false);

    /// <summary>Real seconds: unaffected by the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, until: true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, until: false);

    internal sealed class EndOfFrameWait : Wait
    {
    }

    internal sealed class SecondsWait : Wait
    {
        public SecondsWait(float seconds, bool realTime)
        {
            Duration = seconds;
            RealTime = realTime;
        }

        public float Duration { get; }

        public bool RealTime { get; }
    }

    internal sealed class ConditionWait : Wait
    {
        public ConditionWait(Func<bool> condition, bool until)
        {
            Condition = condition;
            UntilTrue = until;
        }

        public Func<bool> Condition { get; }

        public bool UntilTrue { get; }

        public bool Done => Condition() == UntilTrue;
    }
}
