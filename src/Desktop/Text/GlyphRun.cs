using Engine.Rendering;
using SkiaSharp;

namespace Desktop.Text;

/// <summary>Shaped glyphs of one face, size and colour, positioned in layout space (pen positions on the baseline).</summary>
internal sealed class GlyphRun
{
    public GlyphRun(FontFace face, float size, bool embolden, Color? color, ushort[] glyphs, SKPoint[] positions, int[] clusters)
    {
        Face = face;
        Size = size;
        Embolden = embolden;
        Color = color;
        Glyphs = glyphs;
        Positions = positions;
        Clusters = clusters;
    }

    public FontFace Face { get; }

    public float Size { get; }

    /// <summary>Bold asked for but the face is not bold: thicken the outlines.</summary>
    public bool Embolden { get; }

    /// <summary>A rich-text colour; null draws white (the draw colour tints it).</summary>
    public Color? Color { get; }

    public ushort[] Glyphs { get; }

    public SKPoint[] Positions { get; }

    /// <summary>Per glyph, the plain-text index of the first character it draws.</summary>
    public int[] Clusters { get; }
}
