using System.Text.Json;

namespace UiPackGen;

/// <summary>
/// Shrinks a font size until the longest form of a text (English or any translation) fits a width on one line,
/// from a rough per-character width of the bold UI font.
/// </summary>
public sealed class TextFit
{
    private const int min_size = 16;
    private const int side_margin = 8;
    private readonly Dictionary<string, string[]> table = new(StringComparer.Ordinal);

    public TextFit(string translationsJson)
    {
        using JsonDocument doc = JsonDocument.Parse(translationsJson);
        foreach (JsonProperty p in doc.RootElement.GetProperty("texts").EnumerateObject())
            table[p.Name] = p.Value.EnumerateArray().Select(e => e.GetString()!).ToArray();
    }

    /// <summary>The largest size up to <paramref name="size"/> at which every form of <paramref name="text"/> fits <paramref name="width"/> pixels.</summary>
    public int Fit(string text, int width, int size)
    {
        float widest = Ems(text);
        if (table.TryGetValue(text, out string[]? row))
            foreach (string t in row)
                widest = Math.Max(widest, Ems(t));
        if (widest <= 0)
            return size;
        int fits = (int)((width - (2 * side_margin)) / widest);
        return Math.Max(min_size, Math.Min(size, fits));
    }

    // width in font sizes: ideographs are square, capitals wider than small letters
    private static float Ems(string text)
    {
        float ems = 0;
        foreach (char ch in text)
            ems += ch >= '\u2e80' ? 1.0f : char.IsUpper(ch) || char.IsDigit(ch) ? 0.66f : ch == ' ' ? 0.3f : 0.56f;
        return ems;
    }
}
