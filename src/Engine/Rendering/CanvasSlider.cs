using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

namespace Engine.Rendering;

/// <summary>
/// A bar showing <see cref="Value"/> (0..1): lays out its fill child, stretched from the left edge of its area to the
/// value, and its handle child, placed at the value along its area. An area is the child's parent element (such as
/// "Fill Area"), or the slider itself when that has no element. Layout happens when the value is set and at start.
/// </summary>
public sealed class CanvasSlider : CanvasElement, IProgressTarget
{
    private float value;

    /// <summary>Path below the slider of the fill element.</summary>
    public string FillPath { get; set; } = "Fill Area/Fill";

    /// <summary>Path below the slider of the handle.</summary>
    public string HandlePath { get; set; } = "Handle Slide Area/Handle";

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            if (SceneObject != null)
                Layout();
        }
    }

    /// <summary>Places the fill and the handle for the current value.</summary>
    public void Layout()
    {
        SceneObject? fill = SceneObject.FindChild(FillPath);
        if (fill != null && fill.GetComponent<CanvasElement>() is CanvasElement fillElement)
        {
            Rect area = AreaOf(fill);
            float width = area.Width * value;
            fillElement.Size = new Vector2(width, fillElement.Size.Y);
            Vector3 p = fill.Transform.LocalPosition;
            fill.Transform.LocalPosition = new Vector3(area.X + width * fillElement.Pivot.X, p.Y, p.Z);
        }
        SceneObject? handle = SceneObject.FindChild(HandlePath);
        if (handle != null)
        {
            Rect area = AreaOf(handle);
            Vector3 p = handle.Transform.LocalPosition;
            handle.Transform.LocalPosition = new Vector3(area.X + area.Width * value, p.Y, p.Z);
        }
    }

    protected override void OnStarted() => Layout();

    private Rect AreaOf(SceneObject child)
    {
        TransformNode? parent = child.Transform.Parent;
        if (parent != null && parent != Transform && parent.SceneObject.GetComponent<CanvasElement>() is CanvasElement area)
            return area.LocalRect;
        return LocalRect;
    }
}
