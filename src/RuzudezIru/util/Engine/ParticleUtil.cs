using Engine.Effects;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Restart or halt every particle effect of an active subtree; each effect is handled on its own.</summary>
public static class ParticleUtil
{
    /// <summary>Each active effect: time back to 0, then play without children.</summary>
    public static void Replay(SceneObject o)
    {
        foreach (ParticleSystem p in o.GetComponentsInChildren<ParticleSystem>())
        {
            p.Time = 0f;
            p.Play(false);
        }
    }

    /// <summary>Each active effect: clear without children, then stop emitting and clear without children.</summary>
    public static void Halt(SceneObject o)
    {
        foreach (ParticleSystem p in o.GetComponentsInChildren<ParticleSystem>())
        {
            p.Clear(false);
            p.Stop(false, ParticleStopBehavior.StopEmittingAndClear);
        }
    }
}
