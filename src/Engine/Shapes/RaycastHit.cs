using System.Numerics;

namespace Engine.Shapes;

/// <summary>Where a 3D query met a box: world point, outward surface normal, distance from the ray's origin.</summary>
public readonly record struct RaycastHit(BoxShape Shape, Vector3 Point, Vector3 Normal, float Distance);
