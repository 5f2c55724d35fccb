using Engine.Testing;
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Core;

/// <summary>
/// A booted test host with logging and settings at their defaults. Time moves in quarter seconds, which floats
/// add exactly, so a wait of n seconds ends in an exact frame.
/// </summary>
public abstract class CoreHostFixture : IDisposable
{
    public const float QUARTER = 0.25f;

    protected CoreHostFixture()
    {
        AppSettings.ResetToDefaults();
        LogUtil.Reset();
        Host = new TestHost().Boot("Test");
    }

    protected TestHost Host { get; }

    protected static float Now => FrameClock.Time;

    /// <summary>Runs frames of a quarter second until <paramref name="seconds"/> of unscaled time have passed.</summary>
    protected void Run(float seconds)
    {
        int frames = (int)MathF.Round(seconds / QUARTER);
        for (int i = 0; i < frames; i++)
            Host.StepBy(QUARTER);
    }

    protected void Frame() => Host.StepBy(QUARTER);

    public virtual void Dispose()
    {
        Host.Dispose();
        LogUtil.Reset();
        AppSettings.ResetToDefaults();
    }
}
