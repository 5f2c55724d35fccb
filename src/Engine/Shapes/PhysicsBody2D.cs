using System.Numerics;
using Engine.Scene;

namespace Engine.Shapes;

/// <summary>The physics settings of a 2D object, kept as data: nothing simulates them.</summary>
public sealed class PhysicsBody2D : Component
{
    public BodyType2D BodyType { get; set; } = BodyType2D.Dynamic;

    public bool Simulated { get; set; } = true;

    public float GravityScale { get; set; } = 1f;

    public float Mass { get; set; } = 1f;

    public Vector2 Velocity { get; set; }

    public float AngularVelocity { get; set; }
}
