using System.Text.Json;

namespace UiPackGen;

/// <summary>
/// Shrinks a font size until the longest form of a text (English or any translation) fits a width on one line (or
/// on a few wrapped lines), from a rough per-character width of the bold UI font. Markup tags take no width.
/// </summary>
public sealed class TextFit
{
    private const int min_size = 16;
    private const int side_margin = 8;
    private const float wrap_loss = 1.15f;
    private readonly Dictionary<string, string[]> table = new(StringComparer.Ordinal);

    public TextFit(string translationsJson)
    {
        using JsonDocument doc = JsonDocument.Parse(translationsJson);
        foreach (JsonProperty p in doc.RootElement.GetProperty("texts").EnumerateObject())
            table[p.Name] = p.Value.EnumerateArray().Select(e => e.GetString()!).ToArray();
    }

    /// <summary>The largest size up to <paramref name="size"/> at which every form of <paramref name="text"/> fits <paramref name="width"/> pixels.</summary>
    public int Fit(string text, int width, int size) => Fit(text, width, size, 1);

    /// <summary>As <see cref="Fit(string, int, int)"/> for a text wrapped on up to <paramref name="lines"/> lines, a wrapped line losing some width.</summary>
    public int Fit(string text, int width, int size, int lines)
    {
        float widest = Ems(text);
        if (table.TryGetValue(text, out string[]? row))
            foreach (string t in row)
                widest = Math.Max(widest, Ems(t));
        if (widest <= 0)
            return size;
        if (lines > 1)
            widest *= wrap_loss / lines;
        int fits = (int)((width - (2 * side_margin)) / widest);
        return Math.Max(min_size, Math.Min(size, fits));
    }

    // width in font sizes: ideographs are square, capitals wider than small letters
    private static float Ems(string text)
    {
        float ems = 0;
        bool inTag = false;
        foreach (char ch in text)
        {
            if (ch == '<' || inTag)
            {
                inTag = ch != '>';
                continue;
            }
            ems += ch >= '\u2e80' ? 1.0f : char.IsUpper(ch) || char.IsDigit(ch) ? 0.66f : ch == ' ' ? 0.3f : 0.56f;
        }
        return ems;
    }
}
