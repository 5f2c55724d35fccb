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
            Invalidate();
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

    /// <summary>Scene object between the stage and the hosted one: placed and scaled to the graph every frame.</summary>
    internal SceneObject? NativeHolder { get; private set; }

    /// <summary>Sizes the graph and draws it as a rectangle.</summary>
    public void DrawRect(float width, float height, float lineSize, UiColor lineColor, UiColor fill)
    {
        SetSize(width, height);
        LineSize = lineSize;
        LineColor = lineColor;
        Color = fill;
        HasShape = true;
        Invalidate();
    }

    public void ClearShape()
    {
        HasShape = false;
        Invalidate();
    }

    /// <summary>
    /// Hosts <paramref name="sceneObject"/> (null clears) under a holder that follows the graph; an earlier one is
    /// let go (back to the scene root, keeping its world place), not destroyed.
    /// </summary>
    public void SetNativeObject(SceneObject? sceneObject)
    {
        if (NativeObject == sceneObject)
            return;
        Release();
        NativeObject = sceneObject;
        Invalidate();
        if (sceneObject == null)
            return;
        if (NativeHolder == null)
        {
            NativeHolder = new SceneObject("[UiGraph]" + Name);
            SceneObject.KeepAcrossScenes(NativeHolder);       // the UI outlives scene loads
        }
        sceneObject.Transform.SetParent(NativeHolder.Transform, keepWorld: false);
    }

    protected override void OnDisposed()
    {
        Release();
        if (NativeHolder != null)
            EngineObject.Destroy(NativeHolder);
        NativeHolder = null;
        base.OnDisposed();
    }

    private void Release()
    {
        if (EngineObject.Alive(NativeObject) && NativeHolder != null && NativeObject!.Transform.Parent == NativeHolder.Transform)
            NativeObject.Transform.SetParent(null, keepWorld: true);
        NativeObject = null;
    }
}
