using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Shapes;

namespace Engine.Tests.Input;

/// <summary>An orthographic stand-in: 100 screen pixels per world unit, looking down +Z from z = -10.</summary>
public sealed class FakeCamera : Component, IPointerCamera
{
    public float Depth { get; set; }

    public int CullingMask { get; set; } = -1;

    public Ray ScreenPointToRay(Vector2 screenPosition) =>
        new(new Vector3(screenPosition / 100f, -10f), Vector3.UnitZ);
}
