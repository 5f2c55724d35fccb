using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// One drawing step of the stage pass. <see cref="Transform"/> maps the source's own coordinates (0,0 to
/// <see cref="Width"/>, <see cref="Height"/>) to root coordinates; the renderer multiplies by the content scale.
/// </summary>
public struct UiDrawCommand
{
    public UiDrawKind Kind;
    public UiObject Source;
    public Matrix3x2 Transform;
    public float Width;
    public float Height;

    /// <summary>Product of the alphas from the root down to the source.</summary>
    public float Alpha;

    public UiColor Color;
    public bool Grayed;
}
