namespace Engine.Rendering;

/// <summary>The shapes <see cref="Primitives.Create"/> makes.</summary>
public enum PrimitiveKind
{
    Sphere = 0,
    Capsule = 1,
    Cylinder = 2,
    Cube = 3,
    Plane = 4,
    Quad = 5,
}
