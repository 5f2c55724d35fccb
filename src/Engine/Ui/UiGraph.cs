using Engine.Scene;

namespace Engine.Ui;

/// <summary>
/// A filled rectangle (<see cref="DrawRect"/>), or a holder of an engine scene object drawn inside the UI
/// (<see cref="SetNativeObject"/>; callers scale that object by 100 to match UI pixels).
/// </summary>
public class UiGraph : UiObject
{
    private UiColor fillColor = UiColor.Clear;

    /// <summary>Fill colour; clear draws no fill.</summary>
    public UiColor Color
    {
        get => fillColor;
        set
        {
            fillColor = value;
            UpdateGear(UiGearType.Color);
        }
    }

    public override UiColor TintColor
    {
        get => Color;
        set => Color = value;
    }

    public float LineSize { get; private set; }

    public UiColor LineColor { get; private set; } = UiColor.Black;

    /// <summary>True once <see cref="DrawRect"/> ran.</summary>
    public bool HasShape { get; private set; }

    /// <summary>The hosted scene object, or null. Not owned: clearing or disposing the graph leaves it alive.</summary>
    public SceneObject? NativeObject { get; private set; }

    /// <summary>Sizes the graph and draws it as a rectangle.</summary>
    public void DrawRect(float width, float height, float lineSize, UiColor lineColor, UiColor fill)
    {
        SetSize(width, height);
        LineSize = lineSize;
        LineColor = lineColor;
        Color = fill;
        HasShape = true;
    }

    public void ClearShape() => HasShape = false;

    /// <summary>Hosts <paramref name="sceneObject"/> (null clears); an earlier one is let go, not destroyed.</summary>
    public void SetNativeObject(SceneObject? sceneObject) => NativeObject = sceneObject;
}
