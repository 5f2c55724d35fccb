using Engine.Rendering;
using Engine.Text;

namespace Engine.DevGui;

/// <summary>
/// One widget of a finished GUI pass, as it is drawn: rectangles in screen pixels with the origin at the top-left
/// and y down (the GUI's own orientation), the text as given (rich text unless the widget says otherwise).
/// </summary>
public struct GuiWidget
{
    public GuiWidgetKind Kind;

    /// <summary>The control's number in the frame's call order; -1 for what takes no input (labels, boxes, window ends).</summary>
    public int Id;

    /// <summary>The window it was drawn in; -1 outside windows.</summary>
    public int WindowId;

    /// <summary>The pass that drew it, by its place in the frame's order.</summary>
    public int Pass;

    public Rect Rect;

    /// <summary>The visible part of the screen where it was drawn (its window and scroll views).</summary>
    public Rect Clip;

    public string Text;

    /// <summary>The laid-out text, null for none.</summary>
    public TextLayout? Layout;

    /// <summary>A toggle that is on, the selected tab, a focused text field.</summary>
    public bool On;

    /// <summary>Held down by the pointer in this pass.</summary>
    public bool Active;

    public Color Color;

    /// <summary>A slider's value between 0 and 1; a scroll view's content height in pixels.</summary>
    public float Value;

    /// <summary>A scroll view's vertical scroll in pixels.</summary>
    public float Scroll;

    public readonly bool TakesInput => Id >= 0;

    /// <summary>The rectangle's centre in the input system's coordinates (virtual pixels, origin bottom-left).</summary>
    public readonly System.Numerics.Vector2 InputPoint(int screenHeight) =>
        new(Rect.X + Rect.Width * 0.5f, screenHeight - (Rect.Y + Rect.Height * 0.5f));

    public override readonly string ToString() => Kind + " '" + Text + "' " + Rect;
}
