using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Shapes;

namespace RuzudezIru.Tests.Util.Render;

/// <summary>A camera whose pointer ray starts at its object and runs along +Z, whatever the screen point.</summary>
internal sealed class FakePointerCamera : Component, IPointerCamera
{
    public float Depth => 0f;

    public int CullingMask => -1;

    public Ray ScreenPointToRay(Vector2 screenPosition) => new(Transform.Position, Vector3.UnitZ);
}
