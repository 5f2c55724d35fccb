using Engine.Effects;
using Engine.Scene;
using Engine.Timing;

namespace OrvexCore;

/// <summary>Advances the particle system on its object (children included) by real time, whatever the time scale.</summary>
public sealed class ParticaleUnscaledTime : Component
{
    private ParticleSystem? particles;
    private float lastRealTime;

    protected override void OnStarted()
    {
        particles = GetComponent<ParticleSystem>();
        lastRealTime = FrameClock.RealTimeSinceStartup;
    }

    protected override void OnFrame()
    {
        float now = FrameClock.RealTimeSinceStartup;
        if (particles != null && !particles.IsDestroyed)
            particles.Simulate(now - lastRealTime, true, false);
        lastRealTime = now;
    }
}
