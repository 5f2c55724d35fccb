namespace Engine.Timing;

/// <summary>A real clock moved by hand: tests and the headless host.</summary>
public sealed class ManualRealClock : IRealClock
{
    public double RealSeconds { get; set; }

    public void Advance(double seconds) => RealSeconds += seconds;
}
