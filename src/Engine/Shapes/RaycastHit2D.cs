using System.Numerics;

namespace Engine.Shapes;

/// <summary>
/// Where a 2D cast met a shape: <see cref="Point"/> on the shape, <see cref="Centroid"/> where the swept circle's
/// centre was at contact, <see cref="Distance"/> travelled along the direction.
/// </summary>
public readonly record struct RaycastHit2D(Shape2D Shape, Vector2 Point, Vector2 Centroid, Vector2 Normal, float Distance);
