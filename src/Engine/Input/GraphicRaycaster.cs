using Engine.Hosting;
using Engine.Scene;
using Engine.Shapes;

namespace Engine.Input;

/// <summary>Hits the world-canvas elements (<see cref="IRaycastTarget"/>) the ray of the camera on this object meets.</summary>
public sealed class GraphicRaycaster : Component, IPointerRaycaster
{
    public int EventMask { get; set; } = ShapeQueries.ALL_LAYERS;

    public bool IsActive => IsActiveAndEnabled;

    public float Depth => GetComponent<IPointerCamera>()?.Depth ?? 0f;

    public void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        IPointerCamera? camera = GetComponent<IPointerCamera>();
        InputSystem? input = EngineHost.Current?.Input;
        if (camera == null || input == null)
            return;
        Ray ray = camera.ScreenPointToRay(eventData.Position);
        int mask = camera.CullingMask & EventMask;
        for (int i = 0; i < input.RaycastTargetCount; i++)
        {
            IRaycastTarget target = input.GetRaycastTarget(i);
            SceneObject o = target.SceneObject;
            if (!target.RaycastTarget || o.IsDestroyed || !o.ActiveInHierarchy || !ShapeQueries.Admits(o.Layer, mask))
                continue;
            if (!target.HitTest(ray, out float distance) || distance < 0f)
                continue;
            ISortingOrderSource? sorting = target as ISortingOrderSource ?? o.GetComponent<ISortingOrderSource>();
            results.Add(new RaycastResult(o, this, distance, sorting?.SortingLayer ?? 0, sorting?.SortingOrder ?? 0,
                ray.GetPoint(distance), -ray.Direction, eventData.Position, results.Count));
        }
    }

    protected override void OnEnabled() => EngineHost.Require().Input.AddRaycaster(this);

    protected override void OnDisabled() => EngineHost.Current?.Input.RemoveRaycaster(this);
}
