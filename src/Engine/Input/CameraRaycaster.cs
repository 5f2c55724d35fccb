using Engine.Hosting;
using Engine.Scene;
using Engine.Shapes;

namespace Engine.Input;

/// <summary>
/// A raycaster on a camera object: it casts the camera's ray through the pointer and registers with the input
/// system while enabled. Finds nothing without a camera on the object or without a current host.
/// </summary>
public abstract class CameraRaycaster : Component, IPointerRaycaster
{
    private int eventMask = ShapeQueries.ALL_LAYERS;

    private protected CameraRaycaster()
    {
    }

    /// <summary>Layer bits that may be hit, on top of the camera's culling mask.</summary>
    public int EventMask
    {
        get => eventMask;
        set
        {
            eventMask = value;
            NoteSceneChanged();
        }
    }

    public bool IsActive => IsActiveAndEnabled;

    public float Depth => GetComponent<IPointerCamera>()?.Depth ?? 0f;

    public void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        IPointerCamera? camera = GetComponent<IPointerCamera>();
        EngineHost? host = EngineHost.Current;
        if (camera == null || host == null)
            return;
        CastRay(host, camera.ScreenPointToRay(eventData.Position), camera.CullingMask & EventMask, eventData, results);
    }

    /// <summary>Appends the hits of <paramref name="ray"/> on objects whose layer <paramref name="mask"/> admits.</summary>
    private protected abstract void CastRay(EngineHost host, Ray ray, int mask, PointerEventData eventData, List<RaycastResult> results);

    protected override void OnEnabled() => EngineHost.Require().Input.AddRaycaster(this);

    protected override void OnDisabled() => EngineHost.Current?.Input.RemoveRaycaster(this);
}
