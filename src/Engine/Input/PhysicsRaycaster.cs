using Engine.Hosting;
using Engine.Scene;
using Engine.Shapes;

namespace Engine.Input;

/// <summary>Hits the 3D boxes the ray of the camera on this object meets, nearest first.</summary>
public sealed class PhysicsRaycaster : Component, IPointerRaycaster
{
    public int EventMask { get; set; } = ShapeQueries.ALL_LAYERS;

    public float MaxDistance { get; set; } = float.PositiveInfinity;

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
        for (int i = 0; i < shapes.Count3D; i++)
        {
            BoxShape box = shapes.Get3D(i);
            if (!box.IsActiveAndEnabled || !ShapeQueries.Admits(box.SceneObject.Layer, mask))
                continue;
            if (box.Raycast(ray, MaxDistance, out RaycastHit hit))
                results.Add(new RaycastResult(box.SceneObject, this, hit.Distance, 0, 0, hit.Point, hit.Normal, eventData.Position, results.Count));
        }
    }

    protected override void OnEnabled() => EngineHost.Require().Input.AddRaycaster(this);

    protected override void OnDisabled() => EngineHost.Current?.Input.RemoveRaycaster(this);
}
