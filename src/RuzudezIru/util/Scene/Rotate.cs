using System.Numerics;
using Engine.Scene;
using Engine.Timing;

namespace OrvexCore;

/// <summary>Spins its object about the world y axis at 100 degrees per second of scaled time.</summary>
public sealed class Rotate : Component
{
    public const float DEGREES_PER_SECOND = 100f;

    private Vector3 angles;

    protected override void OnStarted() => angles = Transform.EulerAngles;

    protected override void OnFrame()
    {
        angles.Y += FrameClock.DeltaTime * DEGREES_PER_SECOND;
        Transform.EulerAngles = angles;
    }
}
