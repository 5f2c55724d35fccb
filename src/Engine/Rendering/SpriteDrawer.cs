using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.Tweening;

namespace Engine.Rendering;

/// <summary>
/// Draws a sprite on its object's transform, for cameras that see the object's layer. Drawers sort by sorting layer,
/// then <see cref="Drawer.SortingOrder"/>, then distance from the camera (farther first), then hierarchy order.
/// </summary>
public sealed class SpriteDrawer : Drawer, IAlphaTarget
{
    private Vector2 size = Vector2.One;
    private Sprite? sprite;
    private Color color = Color.White;
    private bool flipX;
    private bool flipY;
    private SpriteDrawMode drawMode = SpriteDrawMode.Simple;
    private BlendMode blend = BlendMode.Alpha;

    public Sprite? Sprite
    {
        get => sprite;
        set => SetDrawn(ref sprite, value);
    }

    /// <summary>Template field: loads the sprite at this resource key (null when missing).</summary>
    public string? SpritePath
    {
        get => Sprite?.Name;
        set => Sprite = value == null ? null : Resources.Load<Sprite>(value);
    }

    public Color Color
    {
        get => color;
        set => SetDrawn(ref color, value);
    }

    /// <summary>The colour's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Mirrors the sprite about its pivot.</summary>
    public bool FlipX
    {
        get => flipX;
        set => SetDrawn(ref flipX, value);
    }

    public bool FlipY
    {
        get => flipY;
        set => SetDrawn(ref flipY, value);
    }

    public SpriteDrawMode DrawMode
    {
        get => drawMode;
        set => SetDrawn(ref drawMode, value);
    }

    public BlendMode Blend
    {
        get => blend;
        set => SetDrawn(ref blend, value);
    }

    /// <summary>Size in local units in <see cref="SpriteDrawMode.Sliced"/> mode; the sprite's own size otherwise.</summary>
    public Vector2 Size
    {
        get => DrawMode == SpriteDrawMode.Simple && Sprite != null ? Sprite.WorldSize : size;
        set => SetDrawn(ref size, value);
    }

    /// <summary>The drawn rectangle in local units before flipping, pivot at the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            Vector2 s = Size;
            Vector2 pivot = Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
            return new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Local mirror about the pivot for the flips, applied before the object's transform.</summary>
    public Matrix4x4 FlipMatrix => Matrix4x4.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f, 1f);

    /// <summary>World box around the four drawn corners; a zero box at the position without a sprite.</summary>
    public Bounds Bounds
    {
        get
        {
            Vector3 position = Transform.Position;
            if (Sprite == null)
                return new Bounds(position, position);
            Matrix4x4 world = FlipMatrix * Transform.WorldMatrix;
            Rect r = LocalRect;
            Vector3 a = Vector3.Transform(new Vector3(r.X, r.Y, 0f), world);
            var b = new Bounds(a, a);
            b = b.Encapsulate(Vector3.Transform(new Vector3(r.XMax, r.Y, 0f), world));
            b = b.Encapsulate(Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), world));
            return b.Encapsulate(Vector3.Transform(new Vector3(r.X, r.YMax, 0f), world));
        }
    }
}
