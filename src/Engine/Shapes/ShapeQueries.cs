using System.Numerics;
using Engine.Hosting;

namespace Engine.Shapes;

/// <summary>
/// Analytic queries over the running host's enabled shapes on active objects; nothing is simulated. A layer mask
/// bit n admits objects on layer n. 3D queries see <see cref="BoxShape"/>s, 2D ones <see cref="Shape2D"/>s.
/// Buffer forms write at most the buffer's length and return how many they wrote; they allocate nothing.
/// </summary>
public static class ShapeQueries
{
    public const int ALL_LAYERS = -1;

    /// <summary>The nearest box the ray meets within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = ALL_LAYERS)
    {
        hit = default;
        bool found = false;
        ShapeRegistry? shapes = Registry;
        for (int i = 0; shapes != null && i < shapes.Count3D; i++)
        {
            BoxShape box = shapes.Get3D(i);
            if (!Admits(box.SceneObject.Layer, layerMask) || !box.IsActiveAndEnabled)
                continue;
            if (box.Raycast(ray, maxDistance, out RaycastHit h) && (!found || h.Distance < hit.Distance))
            {
                hit = h;
                found = true;
            }
        }
        return found;
    }

    /// <summary>Every box the ray meets, in the order the boxes were enabled (not by distance).</summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = ALL_LAYERS)
    {
        int n = 0;
        ShapeRegistry? shapes = Registry;
        for (int i = 0; shapes != null && i < shapes.Count3D && n < results.Length; i++)
        {
            BoxShape box = shapes.Get3D(i);
            if (Admits(box.SceneObject.Layer, layerMask) && box.IsActiveAndEnabled && box.Raycast(ray, maxDistance, out RaycastHit h))
                results[n++] = h;
        }
        return n;
    }

    public static bool CheckSphere(Vector3 center, float radius, int layerMask = ALL_LAYERS)
    {
        ShapeRegistry? shapes = Registry;
        for (int i = 0; shapes != null && i < shapes.Count3D; i++)
            if (Touches(shapes.Get3D(i), center, radius, layerMask))
                return true;
        return false;
    }

    public static int OverlapSphere(Vector3 center, float radius, BoxShape[] results, int layerMask = ALL_LAYERS)
    {
        int n = 0;
        ShapeRegistry? shapes = Registry;
        for (int i = 0; shapes != null && i < shapes.Count3D && n < results.Length; i++)
            if (Touches(shapes.Get3D(i), center, radius, layerMask))
                results[n++] = shapes.Get3D(i);
        return n;
    }

    /// <summary>The point of <paramref name="box"/>, placed at <paramref name="position"/> and <paramref name="rotation"/>, nearest to <paramref name="point"/>.</summary>
    public static Vector3 ClosestPoint(Vector3 point, BoxShape box, Vector3 position, Quaternion rotation) =>
        box.ClosestPoint(point, position, rotation);

    /// <summary>The last-enabled 2D shape containing the point, or null.</summary>
    public static Shape2D? OverlapPoint2D(Vector2 point, int layerMask = ALL_LAYERS)
    {
        ShapeRegistry? shapes = Registry;
        for (int i = (shapes?.Count2D ?? 0) - 1; i >= 0; i--)
        {
            Shape2D s = shapes!.Get2D(i);
            if (Admits(s.SceneObject.Layer, layerMask) && s.IsActiveAndEnabled && s.OverlapPoint(point))
                return s;
        }
        return null;
    }

    /// <summary>Appends every 2D shape containing the point; returns how many were added.</summary>
    public static int OverlapPointAll2D(Vector2 point, List<Shape2D> results, int layerMask = ALL_LAYERS)
    {
        int n = 0;
        ShapeRegistry? shapes = Registry;
        for (int i = 0; shapes != null && i < shapes.Count2D; i++)
        {
            Shape2D s = shapes.Get2D(i);
            if (Admits(s.SceneObject.Layer, layerMask) && s.IsActiveAndEnabled && s.OverlapPoint(point))
            {
                results.Add(s);
                n++;
            }
        }
        return n;
    }

    /// <summary>True when a circle swept from <paramref name="origin"/> along <paramref name="direction"/> for <paramref name="distance"/> meets a 2D shape.</summary>
    public static bool CircleCast2D(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = ALL_LAYERS)
    {
        ShapeRegistry? shapes = Registry;
        for (int i = 0; shapes != null && i < shapes.Count2D; i++)
        {
            Shape2D s = shapes.Get2D(i);
            if (Admits(s.SceneObject.Layer, layerMask) && s.IsActiveAndEnabled && CircleCast.Cast(s, origin, radius, direction, distance, out _))
                return true;
        }
        return false;
    }

    /// <summary>The hits of the swept circle, nearest first.</summary>
    public static int CircleCast2D(Vector2 origin, float radius, Vector2 direction, RaycastHit2D[] results,
        float distance = float.PositiveInfinity, int layerMask = ALL_LAYERS)
    {
        int n = 0;
        ShapeRegistry? shapes = Registry;
        for (int i = 0; shapes != null && i < shapes.Count2D; i++)
        {
            Shape2D s = shapes.Get2D(i);
            if (!Admits(s.SceneObject.Layer, layerMask) || !s.IsActiveAndEnabled || !CircleCast.Cast(s, origin, radius, direction, distance, out RaycastHit2D hit))
                continue;
            // insertion by distance; when full, a nearer hit pushes the farthest out
            int at = n;
            while (at > 0 && results[at - 1].Distance > hit.Distance)
                at--;
            if (at >= results.Length)
                continue;
            int last = Math.Min(n, results.Length - 1);
            for (int k = last; k > at; k--)
                results[k] = results[k - 1];
            results[at] = hit;
            if (n < results.Length)
                n++;
        }
        return n;
    }

    internal static bool Admits(int layer, int mask) => (mask & (1 << (layer & 31))) != 0;

    private static ShapeRegistry? Registry => EngineHost.Current?.Shapes;

    private static bool Touches(BoxShape box, Vector3 center, float radius, int layerMask) =>
        Admits(box.SceneObject.Layer, layerMask) && box.IsActiveAndEnabled &&
        Vector3.DistanceSquared(box.ClosestPoint(center), center) <= radius * radius;
}
