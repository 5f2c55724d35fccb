/*
 * Moves its object by the pointer's drag distance, measured in screen space, while a camera is set
 * and the component is enabled.
 */
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>A test-scene sample: a dragged object follows the pointer in the camera's plane.</summary>
public sealed class WorldEventExample : Component, IDragHandler
{
    public Camera? camera;

    protected override void OnCreated()
    {
        LogUtil.Log(0);
        LogUtil.Log(32);
    }

    protected override void OnStarted() => SampleGuard.Allow(this);

    public void OnDrag(PointerEventData eventData)
    {
        if (camera == null || !Enabled)
            return;
        // The screen point keeps its Z, so converting back leaves the object at the same depth;
        // adding the delta avoids a jump to the pointer.
        Vector3 screen = camera.WorldToScreenPoint(Transform.Position);
        screen.X += eventData.Delta.X;
        screen.Y += eventData.Delta.Y;
        Transform.Position = camera.ScreenToWorldPoint(screen);
    }
}
