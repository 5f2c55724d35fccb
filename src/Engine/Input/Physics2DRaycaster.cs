using System.Numerics;
using Engine.Hosting;
using Engine.Shapes;

namespace Engine.Input;

/// <summary>
/// Hits the 2D shapes under the pointer: the ray of the camera on this object meets each shape's plane, and the
/// shapes that contain that point are hits at the ray's distance, sorted by their object's drawing order.
/// </summary>
public sealed class Physics2DRaycaster : CameraRaycaster
{
    private protected override void CastRay(EngineHost host, Ray ray, int mask, PointerEventData eventData, List<RaycastResult> results)
    {
        ShapeRegistry shapes = host.Shapes;
        if (MathF.Abs(ray.Direction.Z) < 1e-6f)
            return;
        for (int i = 0; i < shapes.Count2D; i++)
        {
            Shape2D shape = shapes.Get2D(i);
            if (!shape.IsActiveAndEnabled || !ShapeQueries.Admits(shape.SceneObject.Layer, mask))
                continue;
            float distance = (shape.Transform.Position.Z - ray.Origin.Z) / ray.Direction.Z;
            if (distance < 0f)
                continue;
            Vector3 point = ray.GetPoint(distance);
            if (!shape.OverlapPoint(new Vector2(point.X, point.Y)))
                continue;
            ISortingOrderSource? sorting = shape.SceneObject.GetComponent<ISortingOrderSource>();
            results.Add(new RaycastResult(shape.SceneObject, this, distance, sorting?.SortingLayer ?? 0, sorting?.SortingOrder ?? 0,
                point, -Vector3.UnitZ, eventData.Position, results.Count));
        }
    }
}
