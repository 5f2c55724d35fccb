using Engine.Platform;
using Engine.Text;
using SkiaSharp;

namespace Desktop.Text;

/// <summary>
/// The open faces: shipped files by name (from the fonts folder), descriptors by font name, and system faces found
/// for characters no shipped face has. Opened on first use, kept until disposed.
/// </summary>
internal sealed class FontFaces : IDisposable
{
    private const string tag = "[ShapedTextEngine]";

    private readonly string folder;
    private readonly Func<string, FontDescriptor?> descriptors;
    private readonly Dictionary<string, FontFace?> files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FontDescriptor?> fonts = new(StringComparer.Ordinal);
    private readonly Dictionary<int, FontFace?> systemByCodePoint = [];
    private readonly Dictionary<string, FontFace> systemByFamily = new(StringComparer.Ordinal);

    public FontFaces(string folder, Func<string, FontDescriptor?> descriptors, string defaultFont)
    {
        this.folder = folder;
        this.descriptors = descriptors;
        DefaultFont = defaultFont;
    }

    public string DefaultFont { get; }

    /// <summary>The descriptor of <paramref name="name"/>, or of the default font when it has none (logged once).</summary>
    public FontDescriptor? Descriptor(string name)
    {
        if (name.Length == 0)
            name = DefaultFont;
        if (fonts.TryGetValue(name, out FontDescriptor? known))
            return known;
        FontDescriptor? found = descriptors(name);
        if (found == null && name != DefaultFont)
        {
            EngineLog.Warning(tag + "no font descriptor \"" + name + "\", using \"" + DefaultFont + "\"");
            found = Descriptor(DefaultFont);
        }
        fonts[name] = found;
        return found;
    }

    /// <summary>A shipped face by file name; null (logged once) when it cannot be opened.</summary>
    public FontFace? File(string fileName)
    {
        if (files.TryGetValue(fileName, out FontFace? face))
            return face;
        face = FontFace.Open(Path.Combine(folder, fileName));
        if (face == null)
            EngineLog.Error(tag + "cannot open font " + Path.Combine(folder, fileName));
        files[fileName] = face;
        return face;
    }

    /// <summary>A system face with a glyph for <paramref name="codePoint"/>, or null.</summary>
    public FontFace? System(int codePoint)
    {
        if (systemByCodePoint.TryGetValue(codePoint, out FontFace? face))
            return face;
        face = null;
        SKTypeface? match = SKFontManager.Default.MatchCharacter(codePoint);
        if (match != null && match.ContainsGlyph(codePoint))
        {
            string family = match.FamilyName;
            if (systemByFamily.TryGetValue(family, out face))
                match.Dispose();
            else if ((face = FontFace.FromTypeface(match, "system:" + family)) != null)
                systemByFamily[family] = face;
        }
        else
        {
            match?.Dispose();
        }
        systemByCodePoint[codePoint] = face;
        return face;
    }

    public void Dispose()
    {
        foreach (FontFace? f in files.Values)
            f?.Dispose();
        foreach (FontFace f in systemByFamily.Values)
            f.Dispose();
        files.Clear();
        systemByFamily.Clear();
        systemByCodePoint.Clear();
    }
}
