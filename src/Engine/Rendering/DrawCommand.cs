using System.Numerics;
using Engine.Text;

namespace Engine.Rendering;

/// <summary>One entry of a <see cref="DrawList"/>; which fields mean something depends on <see cref="Kind"/>.</summary>
public struct DrawCommand
{
    public DrawCommandKind Kind;

    /// <summary>Quad: the texture, null for plain colour.</summary>
    public Texture? Texture;

    public BlendMode Blend;

    /// <summary>Quad, Triangles: the vertices in <see cref="DrawList.Vertices"/>.</summary>
    public int VertexStart;

    public int VertexCount;

    /// <summary>BeginPass: clear colour. Text: tint. Quad, Triangles: the colour already applied to the vertices.</summary>
    public Color Color;

    /// <summary>BeginPass: viewport in screen pixels. PushClip: the clip rectangle in screen pixels.</summary>
    public Rect Rect;

    public CameraClear Clear;

    /// <summary>Text: the layout to draw.</summary>
    public TextLayout? Layout;

    /// <summary>Text: maps layout space (text pixels, origin at the box's top-left, y down) to screen pixels (y up).</summary>
    public Matrix3x2 Matrix;

    public TextOutline Outline;

    public TextShadow Shadow;

    /// <summary>Include: the list whose commands (and vertices) are drawn in this one's place.</summary>
    public DrawList? Included;
}
