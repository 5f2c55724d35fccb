/*
 * Adds a result for each enabled box on an admitted layer that the ray meets within MaxDistance.
 * Results go in by registry order, not by distance; RaycastResult.Compare is what ranks them.
 */
using Engine.Hosting;
using Engine.Shapes;

namespace Engine.Input;

/// <summary>Hits the 3D boxes the ray of the camera on this object meets, nearest first.</summary>
public sealed class PhysicsRaycaster : CameraRaycaster
{
    private float maxDistance = float.PositiveInfinity;

    public float MaxDistance
    {
        get => maxDistance;
        set
        {
            maxDistance = value;
            // Marks the scene as changed, since a new range can alter the hits under a pointer
            // that stays still.
            NoteSceneChanged();
        }
    }

    private protected override void CastRay(EngineHost host, Ray ray, int mask, PointerEventData eventData, List<RaycastResult> results)
    {
        ShapeRegistry shapes = host.Shapes;
        for (int i = 0; i < shapes.Count3D; i++)
        {
            BoxShape box = shapes.Get3D(i);
            if (!box.IsActiveAndEnabled || !ShapeQueries.Admits(box.SceneObject.Layer, mask))
                continue;
            if (box.Raycast(ray, MaxDistance, out RaycastHit hit))
                results.Add(new RaycastResult(box.SceneObject, this, hit.Distance, 0, 0, hit.Point, hit.Normal, eventData.Position, results.Count));
        }
    }
}
