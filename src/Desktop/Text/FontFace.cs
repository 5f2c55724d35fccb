using SkiaSharp;
using SkiaSharp.HarfBuzz;
using HbBlob = HarfBuzzSharp.Blob;
using HbFace = HarfBuzzSharp.Face;
using HbFont = HarfBuzzSharp.Font;

namespace Desktop.Text;

/// <summary>One font file opened for drawing (Skia) and shaping (HarfBuzz, in font units).</summary>
internal sealed class FontFace : IDisposable
{
    private readonly HbBlob blob;
    private readonly HbFace face;

    private FontFace(string path, SKTypeface typeface, HbBlob blob, HbFace face, HbFont font)
    {
        Path = path;
        Typeface = typeface;
        this.blob = blob;
        this.face = face;
        Shaper = font;
        UnitsPerEm = Math.Max(1, typeface.UnitsPerEm);
        using var metricsFont = new SKFont(typeface, UnitsPerEm);
        SKFontMetrics m = metricsFont.Metrics;
        AscentEm = -m.Ascent / UnitsPerEm;
        DescentEm = m.Descent / UnitsPerEm;
    }

    public string Path { get; }

    public SKTypeface Typeface { get; }

    public HbFont Shaper { get; }

    public int UnitsPerEm { get; }

    /// <summary>Above the baseline, in ems.</summary>
    public float AscentEm { get; }

    public float DescentEm { get; }

    /// <summary>Null when the file is missing or not a font.</summary>
    public static FontFace? Open(string path)
    {
        if (!File.Exists(path))
            return null;
        SKTypeface? typeface = SKTypeface.FromFile(path);
        return typeface == null ? null : FromTypeface(typeface, path);
    }

    /// <summary>Takes ownership of <paramref name="typeface"/>; null (and the typeface disposed) when its data cannot be read.</summary>
    public static FontFace? FromTypeface(SKTypeface typeface, string name)
    {
        using SKStreamAsset? stream = typeface.OpenStream(out int index);
        if (stream == null)
        {
            typeface.Dispose();
            return null;
        }
        HbBlob blob = stream.ToHarfBuzzBlob();
        var face = new HbFace(blob, index);
        var font = new HbFont(face);
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        return new FontFace(name, typeface, blob, face, font);
    }

    public bool Has(int codePoint) => Typeface.ContainsGlyph(codePoint);

    public void Dispose()
    {
        Shaper.Dispose();
        face.Dispose();
        blob.Dispose();
        Typeface.Dispose();
    }
}
