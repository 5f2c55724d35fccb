using System.Numerics;
using Engine.Scene;

namespace Engine.Rendering;

/// <summary>
/// A rectangle on a world canvas, in its object's local units: <see cref="Size"/> around the object's origin placed by
/// <see cref="Pivot"/> (0.5, 0.5 = centred). Draws nothing itself; images and texts derive from it.
/// </summary>
public class CanvasElement : Component
{
    private Vector2 size = new(100f, 100f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Color color = Color.White;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            NoteSceneChanged();
            NoteDrawChanged();
        }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            NoteSceneChanged();
            NoteDrawChanged();
        }
    }

    public Color Color
    {
        get => color;
        set => SetDrawn(ref color, value);
    }

    /// <summary>Local rectangle, y up.</summary>
    public Rect LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);
}
