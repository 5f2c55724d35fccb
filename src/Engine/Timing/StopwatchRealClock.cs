using System.Diagnostics;

namespace Engine.Timing;

/// <summary>Real time from the system's monotonic counter, from construction.</summary>
public sealed class StopwatchRealClock : IRealClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public double RealSeconds => Stopwatch.GetElapsedTime(start).TotalSeconds;
}
