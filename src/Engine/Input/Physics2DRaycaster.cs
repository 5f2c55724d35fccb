using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Shapes;

namespace Engine.Input;

/// <summary>
/// Hits the 2D shapes under the pointer: the ray of the camera on this object meets each shape's plane, and the
/// shapes that contain that point are hits at the ray's distance, sorted by their object's drawing order.
/// </summary>
public sealed class Physics2DRaycaster : Component, IPointerRaycaster
{
    /// <summary>Layer bits that may be hit, on top of the camera's culling mask.</summary>
    public int EventMask { get; set; } = ShapeQueries.ALL_LAYERS;

    public bool IsActive => IsActiveAndEnabled;

    public float Depth => GetComponent<IPointerCamera>()?.Depth ?? 0f;

    public void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        IPointerCamera? camera = GetComponent<IPointerCamera>();
        ShapeRegistry? shapes = EngineHost.Current?.Shapes;
        if (camera == null || shapes == null)
            return;
        Ray ray = camera.ScreenPointToRay(eventData.Position);
        int mask = camera.CullingMask & EventMask;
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

    protected override void OnEnabled() => EngineHost.Require().Input.AddRaycaster(this);

    protected override void OnDisabled() => EngineHost.Current?.Input.RemoveRaycaster(this);
}
