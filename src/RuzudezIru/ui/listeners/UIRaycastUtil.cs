using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Raycasts through the event system, and the raycaster switches of cameras. Screen points are virtual pixels, y up.</summary>
public static class UIRaycastUtil
{
    private static readonly List<RaycastResult> hits = new(8);

    static UIRaycastUtil() => ProcessState.Register(typeof(UIRaycastUtil), hits.Clear);

    public static Physics2DRaycaster? GetPhysics2DRaycaster(Camera? camera) => camera?.GetComponent<Physics2DRaycaster>();

    public static PhysicsRaycaster? GetPhysicsRaycaster(Camera? camera) => camera?.GetComponent<PhysicsRaycaster>();

    public static GraphicRaycaster? GetGraphicRaycaster(Camera? camera) => camera?.GetComponent<GraphicRaycaster>();

    /// <summary>Changes the raycaster only when its state differs.</summary>
    public static void SetRaycasterEnabled(CameraRaycaster? raycaster, bool enabled)
    {
        if (raycaster != null && raycaster.Enabled != enabled)
            raycaster.Enabled = enabled;
    }

    public static void SetPhysics2DRaycasterEnabled(Camera? camera, bool enabled) =>
        SetRaycasterEnabled(GetPhysics2DRaycaster(camera), enabled);

    /// <summary>Runs the object's click handlers with a fresh pointer event.</summary>
    public static void SimulateClick(SceneObject? o) =>
        ExecuteEvents.Execute(o, new PointerEventData(EventSystem.Current), ExecuteEvents.PointerClickHandler);

    /// <summary>The hits of every raycaster at the point, first hit first; a new list the caller owns.</summary>
    public static List<RaycastResult> RaycastAllAt(Vector2 screenPoint)
    {
        var results = new List<RaycastResult>();
        EventSystem? system = EventSystem.Current;
        system?.RaycastAll(new PointerEventData(system) { Position = screenPoint }, results);
        return results;
    }

    /// <summary>True when nothing lies under the first touch (the mouse on the desktop).</summary>
    public static bool IsTouchNotOnAnything() => GetTouchedObject() == null;

    /// <summary>The first object under the first touch, or null.</summary>
    public static SceneObject? GetTouchedObject()
    {
        EventSystem? system = EventSystem.Current;
        if (system == null)
            return null;
        system.RaycastAll(new PointerEventData(system) { Position = GameInput.MousePosition }, hits);
        SceneObject? first = hits.Count > 0 ? hits[0].Object : null;
        hits.Clear();
        return first;
    }

    /// <summary>Whether <paramref name="raycaster"/>'s first hit at the graphic's screen point (seen by <paramref name="camera"/>) is the graphic.</summary>
    public static bool IsGraphicHit(CanvasGraphic? graphic, Camera? camera, CameraRaycaster? raycaster)
    {
        if (graphic == null || camera == null || raycaster == null)
            return false;
        Vector3 screen = camera.WorldToScreenPoint(graphic.Transform.Position);
        hits.Clear();
        raycaster.Raycast(new PointerEventData(EventSystem.Current) { Position = new Vector2(screen.X, screen.Y) }, hits);
        hits.Sort(RaycastResult.Compare);
        bool hit = hits.Count > 0 && hits[0].Object == graphic.SceneObject;
        hits.Clear();
        return hit;
    }

    /// <summary>Keeps red, green and blue.</summary>
    public static void SetGraphicAlpha(CanvasElement? graphic, float alpha)
    {
        if (graphic != null)
            graphic.Color = graphic.Color with { A = alpha };
    }
}
