using System.Numerics;

namespace Engine.Ui;

public partial class UiObject
{
    /// <summary>Maps a point in this object's own coordinates (0,0 = its top-left) into parent content coordinates.</summary>
    public Matrix3x2 LocalMatrix()
    {
        float px = pivotX * width, py = pivotY * height;
        float ox = pivotAsAnchor ? x : x + px;
        float oy = pivotAsAnchor ? y : y + py;
        float sx = rotationY == 0f ? scaleX : scaleX * MathF.Cos(rotationY * (MathF.PI / 180f));
        Matrix3x2 m = Matrix3x2.CreateTranslation(-px, -py) * Matrix3x2.CreateScale(sx, scaleY);
        if (rotation != 0f)
            m *= Matrix3x2.CreateRotation(rotation * (MathF.PI / 180f));
        return m * Matrix3x2.CreateTranslation(ox, oy);
    }

    /// <summary>Maps this object's own coordinates to the coordinates of its topmost ancestor (the root on stage).</summary>
    public Matrix3x2 RootMatrix()
    {
        Matrix3x2 m = LocalMatrix();
        for (UiComponent? p = Parent; p != null; p = p.Parent)
            m = m * Matrix3x2.CreateTranslation(p.ContentOffset) * p.LocalMatrix();
        return m;
    }

    /// <summary>A point in this object's own coordinates, in root coordinates.</summary>
    public Vector2 LocalToRoot(Vector2 point) => Vector2.Transform(point, RootMatrix());

    /// <summary>A root point in this object's own coordinates; the origin when the object is scaled to nothing.</summary>
    public Vector2 RootToLocal(Vector2 point) =>
        Matrix3x2.Invert(RootMatrix(), out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>A point in this object's own coordinates, in screen pixels (y down from the top-left) of the stage.</summary>
    public Vector2 LocalToGlobal(Vector2 point) => LocalToRoot(point) * UiToolkit.ContentScale();

    /// <summary>A screen point (pixels, y down from the top-left) in this object's own coordinates.</summary>
    public Vector2 GlobalToLocal(Vector2 screen) => RootToLocal(screen / UiToolkit.ContentScale());

    /// <summary>True when the local point lies inside 0..width, 0..height.</summary>
    public bool ContainsLocal(Vector2 p) => p.X >= 0f && p.Y >= 0f && p.X <= width && p.Y <= height;
}
