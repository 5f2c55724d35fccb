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
    private readonly Dictionary<string, FontFace> systemFaces = new(StringComparer.Ordinal);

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

    /// <summary>
    /// A shipped face by file name; null (logged once) when it cannot be opened or does not draw (see
    /// <see cref="FontFaceCheck"/>), so the font's chain goes on to its next face.
    /// </summary>
    public FontFace? File(string fileName)
    {
        if (files.TryGetValue(fileName, out FontFace? face))
            return face;
        string path = Path.Combine(folder, fileName);
        face = FontFace.Open(path);
        if (face == null)
            EngineLog.Error(tag + "cannot open font " + path);
        else if (FontFaceCheck.Problem(face) is string problem)
        {
            EngineLog.Error(tag + "font " + path + " is damaged (" + problem + "); its texts use the next face of the chain");
            face.Dispose();
            face = null;
        }
        files[fileName] = face;
        return face;
    }

    /// <summary>A system face with a glyph for <paramref name="codePoint"/>, or null: the drawing library's own
    /// font manager first, then fontconfig.</summary>
    public FontFace? System(int codePoint)
    {
        if (systemByCodePoint.TryGetValue(codePoint, out FontFace? face))
            return face;
        face = FromFontManager(codePoint) ?? FromFontconfig(codePoint);
        systemByCodePoint[codePoint] = face;
        return face;
    }

    private FontFace? FromFontManager(int codePoint)
    {
        SKTypeface? match = SKFontManager.Default.MatchCharacter(codePoint);
        if (match == null || !match.ContainsGlyph(codePoint))
        {
            match?.Dispose();
            return null;
        }
        string key = "system:" + match.FamilyName;
        if (systemFaces.TryGetValue(key, out FontFace? known))
        {
            match.Dispose();
            return known;
        }
        FontFace? face = FontFace.FromTypeface(match, key);
        if (face != null)
            systemFaces[key] = face;
        return face;
    }

    private FontFace? FromFontconfig(int codePoint)
    {
        string? file = Fontconfig.FileFor(codePoint);
        if (file == null)
            return null;
        string key = "system:" + file;
        if (!systemFaces.TryGetValue(key, out FontFace? face))
        {
            SKTypeface? typeface = SKTypeface.FromFile(file);
            face = typeface == null ? null : FontFace.FromTypeface(typeface, key);
            if (face == null)
                return null;
            systemFaces[key] = face;
        }
        return face.Has(codePoint) ? face : null;
    }

    public void Dispose()
    {
        foreach (FontFace? f in files.Values)
            f?.Dispose();
        foreach (FontFace f in systemFaces.Values)
            f.Dispose();
        files.Clear();
        systemFaces.Clear();
        systemByCodePoint.Clear();
    }
}
