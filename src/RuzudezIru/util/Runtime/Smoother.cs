using System.Numerics;
using Engine.Timing;

namespace OrvexCore;

/// <summary>Per-frame interpolation and damping of one value, by the scaled frame step. Main thread only.</summary>
public sealed class Smoother
{
    /// <summary>How far the timed interpolation has run: 0 at the start, 1 at the end, beyond it afterwards.</summary>
    public float Progress { get; private set; }

    /// <summary>The last damped value.</summary>
    public float Current { get; private set; }

    /// <summary>Advances by frame time / <paramref name="duration"/> (seconds; 0 or less jumps to the end) and gives the point there, held at the end.</summary>
    public Vector3 LerpStep(Vector3 start, Vector3 end, float duration)
    {
        Step(duration);
        return Vector3.Lerp(start, end, Math.Clamp(Progress, 0f, 1f));
    }

    /// <summary>As <see cref="LerpStep"/>, running on past the end.</summary>
    public Vector3 LerpStepUnclamped(Vector3 start, Vector3 end, float duration)
    {
        Step(duration);
        return start + (end - start) * Progress;
    }

    /// <summary>current + (target − current) × speed × frame time; stored and returned.</summary>
    public float Damp(float current, float target, float speed)
    {
        Current = current + (target - current) * speed * FrameClock.DeltaTime;
        return Current;
    }

    /// <summary>current − (current − target) × speed × frame time; stored and returned.</summary>
    public float DampTowards(float current, float target, float speed)
    {
        Current = current - (current - target) * speed * FrameClock.DeltaTime;
        return Current;
    }

    private void Step(float duration) => Progress = duration > 0f ? Progress + FrameClock.DeltaTime / duration : Math.Max(Progress, 1f);
}
