using Engine.Scene;
using Engine.Timing;

namespace Engine.Effects;

/// <summary>
/// Data-only stand-in of a particle effect: play time, emitting and a live-particle count of
/// <see cref="EmissionRate"/> per second up to <see cref="MaxParticles"/>. It draws nothing. The "with children"
/// forms also reach the particle systems of the descendants.
/// </summary>
public sealed class ParticleSystem : Component
{
    private float emitted;

    /// <summary>Seconds since the effect started playing.</summary>
    public float Time { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>True: the effect advances by the unscaled frame step.</summary>
    public bool UseUnscaledTime { get; set; }

    public float EmissionRate { get; set; } = 10f;

    public int MaxParticles { get; set; } = 1000;

    public int ParticleCount { get; private set; }

    public void Play(bool withChildren = true)
    {
        IsPlaying = true;
        IsEmitting = true;
        if (withChildren)
            ForChildren(static p => p.Play(false));
    }

    public void Stop(bool withChildren = true, ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting)
    {
        IsEmitting = false;
        if (behavior == ParticleStopBehavior.StopEmittingAndClear)
        {
            IsPlaying = false;
            ClearOwn();
        }
        else if (ParticleCount == 0)
            IsPlaying = false;
        if (withChildren)
            ForChildren(behavior == ParticleStopBehavior.StopEmittingAndClear
                ? static p => p.Stop(false, ParticleStopBehavior.StopEmittingAndClear)
                : static p => p.Stop(false, ParticleStopBehavior.StopEmitting));
    }

    /// <summary>Removes the live particles; playing and time are kept.</summary>
    public void Clear(bool withChildren = true)
    {
        ClearOwn();
        if (withChildren)
            ForChildren(static p => p.ClearOwn());
    }

    /// <summary>Advances by <paramref name="seconds"/> at once, from the start when <paramref name="restart"/>, and leaves the effect paused.</summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = true)
    {
        if (restart)
        {
            Time = 0f;
            ClearOwn();
        }
        IsEmitting = true;
        Advance(Math.Max(0f, seconds));
        IsPlaying = false;
        if (withChildren)
        {
            for (int i = 0; i < Transform.ChildCount; i++)
                foreach (ParticleSystem p in Transform.GetChild(i).SceneObject.GetComponentsInChildren<ParticleSystem>(true))
                    p.Simulate(seconds, false, restart);
        }
    }

    protected override void OnStarted()
    {
        if (PlayOnAwake && !IsPlaying)
            Play(false);
    }

    protected override void OnFrame()
    {
        if (IsPlaying)
            Advance(UseUnscaledTime ? FrameClock.UnscaledDeltaTime : FrameClock.DeltaTime);
    }

    private void Advance(float dt)
    {
        Time += dt;
        if (IsEmitting)
        {
            emitted += EmissionRate * dt;
            int whole = (int)emitted;
            emitted -= whole;
            ParticleCount = Math.Min(MaxParticles, ParticleCount + whole);
        }
    }

    private void ClearOwn()
    {
        ParticleCount = 0;
        emitted = 0f;
    }

    private void ForChildren(Action<ParticleSystem> action)
    {
        for (int i = 0; i < Transform.ChildCount; i++)
            foreach (ParticleSystem p in Transform.GetChild(i).SceneObject.GetComponentsInChildren<ParticleSystem>(true))
                action(p);
    }
}
