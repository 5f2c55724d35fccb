/*
 * Tests every target registered with the input system against the camera ray that
 * CameraRaycaster.Raycast supplies. Hits are appended in registration order;
 * EventSystem.RaycastAll sorts them once all active raycasters have run.
 */
using Engine.Hosting;
using Engine.Scene;
using Engine.Shapes;

namespace Engine.Input;

/// <summary>Hits the world-canvas elements (<see cref="IRaycastTarget"/>) the ray of the camera on this object meets.</summary>
public sealed class GraphicRaycaster : CameraRaycaster
{
    private protected override void CastRay(EngineHost host, Ray ray, int mask, PointerEventData eventData, List<RaycastResult> results)
    {
        InputSystem input = host.Input;
        for (int i = 0; i < input.RaycastTargetCount; i++)
        {
            IRaycastTarget target = input.GetRaycastTarget(i);
            SceneObject o = target.SceneObject;
            if (!target.RaycastTarget || o.IsDestroyed || !o.ActiveInHierarchy || !ShapeQueries.Admits(o.Layer, mask))
                continue;
            // A negative distance puts the hit behind the ray's origin, so it counts as a miss.
            if (!target.HitTest(ray, out float distance) || distance < 0f)
                continue;
            // The target's own sorting wins over that of another component on its object; with
            // neither, both values are 0.
            ISortingOrderSource? sorting = target as ISortingOrderSource ?? o.GetComponent<ISortingOrderSource>();
            // RaycastAll shares one list, so results.Count numbers hits across raycasters: the
            // third hit gets 2.
            results.Add(new RaycastResult(o, this, distance, sorting?.SortingLayer ?? 0, sorting?.SortingOrder ?? 0,
                ray.GetPoint(distance), -ray.Direction, eventData.Position, results.Count));
        }
    }
}
