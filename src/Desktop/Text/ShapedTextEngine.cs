using Engine.Text;
using SkiaSharp;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbDirection = HarfBuzzSharp.Direction;

namespace Desktop.Text;

/// <summary>
/// Lays out and draws text with the shipped fonts: HarfBuzz shaping with each font's per-script fallback chain (then
/// the system's fonts), right-to-left runs reordered per line, line breaks from the shaped advances, so what is measured
/// is what is drawn. Each layout is drawn once into pixels (<see cref="GetRaster"/>); layouts and their pixels are
/// cached by (text, style, width) with a bound, and dropped on a language switch. Main thread only.
/// </summary>
public sealed partial class ShapedTextEngine : TextEngineBase, IDisposable
{
    private readonly FontFaces faces;
    private readonly List<TextSegment> segments = [];
    private readonly List<string> chain = [];
    private readonly HbBuffer buffer = new();
    private byte[] levels = new byte[64];

    /// <param name="fontsFolder">Folder of the face files the descriptors name.</param>
    /// <param name="descriptors">Font descriptor by font name, or null.</param>
    /// <param name="defaultFont">Used for "" and for names without a descriptor.</param>
    public ShapedTextEngine(string fontsFolder, Func<string, FontDescriptor?> descriptors, string defaultFont)
    {
        faces = new FontFaces(fontsFolder, descriptors, defaultFont);
    }

    /// <summary>Layouts drawn into pixels so far (a cached draw adds none).</summary>
    public int RasterCount { get; private set; }

    /// <summary>Glyphs of <paramref name="layout"/> that no face had (drawn as boxes); 0 for a layout of another engine.</summary>
    public static int CountMissingGlyphs(TextLayout layout) => (layout.EngineData as ShapedText)?.MissingGlyphs ?? 0;

    /// <summary>The glyphs of <paramref name="layout"/> in drawing order, appended to <paramref name="glyphs"/>.</summary>
    public static void GetGlyphs(TextLayout layout, List<ShapedGlyph> glyphs)
    {
        if (layout.EngineData is not ShapedText shaped)
            return;
        foreach (GlyphRun run in shaped.Runs)
        {
            string face = Path.GetFileName(run.Face.Path);
            for (int i = 0; i < run.Glyphs.Length; i++)
                glyphs.Add(new ShapedGlyph(run.Glyphs[i], run.Clusters[i], run.Positions[i].X, run.Positions[i].Y, face));
        }
    }

    /// <summary>Font files the glyphs of <paramref name="layout"/> come from, one entry per run in drawing order.</summary>
    public static void GetFaceNames(TextLayout layout, List<string> names)
    {
        if (layout.EngineData is not ShapedText shaped)
            return;
        foreach (GlyphRun run in shaped.Runs)
            names.Add(Path.GetFileName(run.Face.Path));
    }

    public void Dispose()
    {
        ClearCache();
        buffer.Dispose();
        faces.Dispose();
    }

    protected override void MeasureAdvances(RichText text, in TextStyle style, float fontSize, Span<float> advances)
    {
        string plain = text.Plain;
        ResolveLevels(plain, ScriptClassifier.StartsRightToLeft(plain));
        Segment(text, style, 0, plain.Length, segments);
        foreach (TextSegment s in segments)
        {
            float size = SizeOf(text, s.RunIndex, style, fontSize);
            float scale = size / s.Face.UnitsPerEm;
            Shape(plain, s);
            ReadOnlySpan<HarfBuzzSharp.GlyphInfo> infos = buffer.GetGlyphInfoSpan();
            ReadOnlySpan<HarfBuzzSharp.GlyphPosition> positions = buffer.GetGlyphPositionSpan();
            for (int g = 0; g < infos.Length; g++)
            {
                int cluster = (int)infos[g].Cluster;
                if (cluster >= 0 && cluster < advances.Length)
                    advances[cluster] += positions[g].XAdvance * scale;
            }
        }
    }

    protected override float Ascent(in TextStyle style, float fontSize)
    {
        FontFace? main = MainFace(style.FontName, style.Bold);
        if (main == null)
            return base.Ascent(style, fontSize);
        // centre the face's ascent-to-descent box in the line
        return fontSize * (TextStyle.LINE_HEIGHT_EM + main.AscentEm - main.DescentEm) * 0.5f;
    }

    protected override void OnLayoutMade(TextLayout layout)
    {
        RichText text = layout.Text;
        string plain = text.Plain;
        ResolveLevels(plain, layout.RightToLeft);
        var runs = new List<GlyphRun>();
        int missing = 0;
        foreach (TextLine line in layout.Lines)
        {
            int end = line.Start + line.Length;
            while (end > line.Start && char.IsWhiteSpace(plain[end - 1]))
                end--;
            Segment(text, layout.Style, line.Start, end, segments);
            BidiLevels.Reorder(segments);
            float x = line.X;
            foreach (TextSegment s in segments)
            {
                TextRun format = text.Runs.Count > 0 ? text.Runs[s.RunIndex] : default;
                float size = SizeOf(text, s.RunIndex, layout.Style, layout.FontSize);
                float scale = size / s.Face.UnitsPerEm;
                Shape(plain, s);
                ReadOnlySpan<HarfBuzzSharp.GlyphInfo> infos = buffer.GetGlyphInfoSpan();
                ReadOnlySpan<HarfBuzzSharp.GlyphPosition> positions = buffer.GetGlyphPositionSpan();
                var glyphs = new ushort[infos.Length];
                var points = new SKPoint[infos.Length];
                var clusters = new int[infos.Length];
                for (int g = 0; g < infos.Length; g++)
                {
                    glyphs[g] = (ushort)infos[g].Codepoint;
                    clusters[g] = (int)infos[g].Cluster;
                    if (glyphs[g] == 0)
                        missing++;
                    points[g] = new SKPoint(x + positions[g].XOffset * scale, line.Baseline - positions[g].YOffset * scale);
                    x += positions[g].XAdvance * scale;
                }
                bool bold = layout.Style.Bold || format.Bold;
                FontDescriptor? font = faces.Descriptor(layout.Style.FontName);
                bool faceIsBold = font?.Bold != null && s.Face == faces.File(font.Bold) && font.Bold != font.Regular;
                runs.Add(new GlyphRun(s.Face, size, bold && !faceIsBold && !s.Face.Typeface.IsBold, format.Color, glyphs, points, clusters));
            }
        }
        layout.EngineData = new ShapedText(runs, missing);
    }

    /// <summary>The textures made from the layout's rasters, freed when the layout leaves the cache (null: none kept).</summary>
    public static IDisposable? GetTextures(TextLayout layout) => (layout.EngineData as ShapedText)?.Textures;

    /// <summary>Keeps <paramref name="textures"/> with the layout until the cache lets it go, then disposes them.</summary>
    public static void SetTextures(TextLayout layout, IDisposable? textures)
    {
        if (layout.EngineData is ShapedText shaped)
            shaped.Textures = textures;
        else
            textures?.Dispose();
    }

    // the one place a layout's pixels and textures are freed
    protected override void OnEvicted(TextLayout layout)
    {
        if (layout.EngineData is not ShapedText shaped)
            return;
        shaped.Fill?.Release();
        shaped.Outline?.Release();
        shaped.Fill = null;
        shaped.Outline = null;
        shaped.Textures?.Dispose();
        shaped.Textures = null;
    }

    private FontFace? MainFace(string fontName, bool bold)
    {
        FontDescriptor? font = faces.Descriptor(fontName);
        if (font == null)
            return null;
        return (bold && font.Bold != null ? faces.File(font.Bold) : null) ?? faces.File(font.Regular);
    }

    private static float SizeOf(RichText text, int runIndex, in TextStyle style, float fontSize)
    {
        if (text.Runs.Count == 0 || text.Runs[runIndex].Size is not float runSize)
            return fontSize;
        return style.FontSize > 0f ? runSize * fontSize / style.FontSize : runSize;
    }

    private void ResolveLevels(string plain, bool rightToLeft)
    {
        if (levels.Length < plain.Length)
            levels = new byte[Math.Max(plain.Length, levels.Length * 2)];
        BidiLevels.Resolve(plain, rightToLeft, levels.AsSpan(0, plain.Length));
    }

    private void Shape(string plain, in TextSegment s)
    {
        buffer.ClearContents();
        buffer.AddUtf16(plain, s.Start, s.Length);
        buffer.Direction = (s.Level & 1) == 1 ? HbDirection.RightToLeft : HbDirection.LeftToRight;
        buffer.GuessSegmentProperties();
        s.Face.Shaper.Shape(buffer);
    }
}
