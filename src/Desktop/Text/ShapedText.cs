namespace Desktop.Text;

/// <summary>What the shaped engine keeps with a layout: its glyph runs and, once drawn, its rasters.</summary>
internal sealed class ShapedText
{
    public ShapedText(List<GlyphRun> runs, int missingGlyphs)
    {
        Runs = runs;
        MissingGlyphs = missingGlyphs;
    }

    public List<GlyphRun> Runs { get; }

    /// <summary>Glyphs no face had (glyph id 0, drawn as a box).</summary>
    public int MissingGlyphs { get; }

    public TextRaster? Fill { get; set; }

    public TextRaster? Outline { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>What a renderer made from the rasters (their textures); freed with them when the cache lets the layout go.</summary>
    public IDisposable? Textures { get; set; }
}
