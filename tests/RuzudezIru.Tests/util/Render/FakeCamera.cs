using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Shapes;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Render;

/// <summary>A camera whose pointer ray starts at its object and runs along +Z, whatever the screen point.</summary>
internal sealed class FakeCamera : Component, ICameraView, IPointerCamera
{
    public bool Orthographic { get; set; } = true;

    public float OrthographicSize { get; set; } = 5f;

    public float FieldOfView { get; set; } = 60f;

    public float Aspect { get; set; } = 0.5625f;

    public float Depth => 0f;

    public int CullingMask => -1;

    public Ray ScreenPointToRay(Vector2 screenPosition) => new(Transform.Position, Vector3.UnitZ);
}
