/*
 * Looks names up in one fixed table that is filled when the type is first used and is read-only in
 * use afterwards.
 */
namespace Engine.Rendering;

/// <summary>The colour names <see cref="Color.TryParseHtml"/> accepts, matched ignoring case.</summary>
internal static class HtmlColorNames
{
    /// <summary>
    /// Channels given in bytes are divided by 255, so "green" is 128 / 255, about 0.502, while full
    /// green is "lime". Pairs such as "aqua" and "cyan" are separate entries to be changed
    /// together. The indexer form overwrites, so repeating a key in another casing would silently
    /// replace the earlier colour.
    /// </summary>
    private static readonly Dictionary<string, Color> names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new Color(1f, 0f, 0f),
        ["cyan"] = new Color(0f, 1f, 1f),
        ["blue"] = new Color(0f, 0f, 1f),
        ["darkblue"] = new Color(0f, 0f, 160 / 255f),
        ["lightblue"] = new Color(173 / 255f, 216 / 255f, 230 / 255f),
        ["purple"] = new Color(128 / 255f, 0f, 128 / 255f),
        ["yellow"] = new Color(1f, 1f, 0f),
        ["lime"] = new Color(0f, 1f, 0f),
        ["fuchsia"] = new Color(1f, 0f, 1f),
        ["magenta"] = new Color(1f, 0f, 1f),
        ["white"] = new Color(1f, 1f, 1f),
        ["silver"] = new Color(192 / 255f, 192 / 255f, 192 / 255f),
        ["grey"] = new Color(128 / 255f, 128 / 255f, 128 / 255f),
        ["gray"] = new Color(128 / 255f, 128 / 255f, 128 / 255f),
        ["black"] = new Color(0f, 0f, 0f),
        ["orange"] = new Color(1f, 165 / 255f, 0f),
        ["brown"] = new Color(165 / 255f, 42 / 255f, 42 / 255f),
        ["maroon"] = new Color(128 / 255f, 0f, 0f),
        ["green"] = new Color(0f, 128 / 255f, 0f),
        ["olive"] = new Color(128 / 255f, 128 / 255f, 0f),
        ["navy"] = new Color(0f, 0f, 128 / 255f),
        ["teal"] = new Color(0f, 128 / 255f, 128 / 255f),
        ["aqua"] = new Color(0f, 1f, 1f),
    };

    /// <summary>
    /// On a miss the colour is the type's default, so callers must test the result. A null name
    /// throws.
    /// </summary>
    public static bool TryGet(string name, out Color color) => names.TryGetValue(name, out color);
}
