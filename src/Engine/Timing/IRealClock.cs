namespace Engine.Timing;

/// <summary>Wall time since start, read live. The desktop uses a stopwatch; tests pass a manual clock.</summary>
public interface IRealClock
{
    double RealSeconds { get; }
}
