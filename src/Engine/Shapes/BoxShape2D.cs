/*
 * Supplies a rectangle's geometry to the base class: four world corners for bounds and circle
 * casts, and a local containment test for point overlap, both worked out from the size.
 */
using System.Numerics;

namespace Engine.Shapes;

/// <summary>A rectangle of <see cref="Size"/> local units centred on <see cref="Shape2D.Offset"/>.</summary>
public sealed class BoxShape2D : Shape2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = Vector2.Abs(value);
            NoteSceneChanged();
        }
    }

    internal override int WorldCorners(Span<Vector2> corners)
    {
        Vector2 h = size * 0.5f;
        // The corners go round the perimeter, because CircleCast joins neighbours into edges.
        corners[0] = ToWorld(new Vector2(-h.X, -h.Y));
        corners[1] = ToWorld(new Vector2(h.X, -h.Y));
        corners[2] = ToWorld(new Vector2(h.X, h.Y));
        corners[3] = ToWorld(new Vector2(-h.X, h.Y));
        return 4;
    }

    private protected override bool ContainsLocal(Vector2 point) =>
        MathF.Abs(point.X) <= size.X * 0.5f + 1e-6f && MathF.Abs(point.Y) <= size.Y * 0.5f + 1e-6f;
}
