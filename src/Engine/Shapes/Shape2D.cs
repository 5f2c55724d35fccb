using System.Numerics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Shapes;

/// <summary>
/// A flat shape in the XY plane of its object, placed by the object's transform (position, rotation about Z and
/// scale). Enabled shapes on active objects take part in the queries of <see cref="ShapeQueries"/>.
/// </summary>
public abstract class Shape2D : Component
{
    private Vector2 offset;

    /// <summary>Local offset of the shape's centre.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            NoteSceneChanged();
        }
    }

    /// <summary>World-space axis-aligned box around the shape (z is the object's z, no depth).</summary>
    public ShapeBounds Bounds
    {
        get
        {
            Span<Vector2> corners = MaxCorners <= 64 ? stackalloc Vector2[MaxCorners] : new Vector2[MaxCorners];
            int n = WorldCorners(corners);
            if (n == 0)
            {
                Vector3 p = Transform.Position;
                return new ShapeBounds(p, Vector3.Zero);
            }
            Vector2 min = corners[0], max = corners[0];
            for (int i = 1; i < n; i++)
            {
                min = Vector2.Min(min, corners[i]);
                max = Vector2.Max(max, corners[i]);
            }
            float z = Transform.Position.Z;
            return ShapeBounds.FromMinMax(new Vector3(min, z), new Vector3(max, z));
        }
    }

    internal virtual int MaxCorners => 4;

    /// <summary>True when the world point lies inside the shape or on its edge.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        Vector3 local = Transform.InverseTransformPoint(new Vector3(worldPoint, Transform.Position.Z));
        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    /// <summary>Writes the outline's corners in world XY, in order; returns how many.</summary>
    internal abstract int WorldCorners(Span<Vector2> corners);

    /// <summary>Point relative to <see cref="Offset"/> in local units.</summary>
    private protected abstract bool ContainsLocal(Vector2 point);

    protected override void OnEnabled() => EngineHost.Require().Shapes.Add(this);

    protected override void OnDisabled() => EngineHost.Current?.Shapes.Remove(this);

    private protected Vector2 ToWorld(Vector2 local)
    {
        Vector3 w = Transform.TransformPoint(new Vector3(local + Offset, 0f));
        return new Vector2(w.X, w.Y);
    }
}
