using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Shapes;

namespace OrvexCore;

/// <summary>Physics queries with fixed choices: pointer rays of unlimited length, buffers owned by the caller.</summary>
public static class PhysicsUtil
{
    public static Vector3 ClosestPoint(Vector3 point, BoxShape collider, Vector3 position, Quaternion rotation) =>
        ShapeQueries.ClosestPoint(point, collider, position, rotation);

    /// <summary>The ray through the pointer hits first a collider of <paramref name="target"/> itself (not of a child).</summary>
    public static bool IsPointerOnObject(IPointerCamera camera, int layerMask, SceneObject target)
    {
        Ray ray = camera.ScreenPointToRay(GameInput.MousePosition);
        return ShapeQueries.Raycast(ray, out RaycastHit hit, float.PositiveInfinity, layerMask) && hit.Shape.SceneObject == target;
    }

    /// <summary>As above without allocating; only the buffer's first entry counts, which need not be the nearest hit.</summary>
    public static bool IsPointerOnObject(RaycastHit[] hits, IPointerCamera camera, int layerMask, SceneObject target)
    {
        Ray ray = camera.ScreenPointToRay(GameInput.MousePosition);
        int n = ShapeQueries.RaycastNonAlloc(ray, hits, float.PositiveInfinity, layerMask);
        return n > 0 && hits[0].Shape.SceneObject == target;
    }

    public static bool CheckSphere(Vector3 center, float radius, int layerMask) => ShapeQueries.CheckSphere(center, radius, layerMask);

    /// <summary>Colliders written into <paramref name="results"/>.</summary>
    public static int OverlapSphere(Vector3 center, float radius, BoxShape[] results, int layerMask) =>
        ShapeQueries.OverlapSphere(center, radius, results, layerMask);

    public static bool CircleCast2D(Vector2 origin, float radius, Vector2 direction, float distance, int layerMask) =>
        ShapeQueries.CircleCast2D(origin, radius, direction, distance, layerMask);

    /// <summary>Hits written into <paramref name="results"/>, nearest first.</summary>
    public static int CircleCast2D(Vector2 origin, float radius, Vector2 direction, RaycastHit2D[] results, float distance, int layerMask) =>
        ShapeQueries.CircleCast2D(origin, radius, direction, results, distance, layerMask);
}
