using System.Text.Json;

namespace Engine.Text;

/// <summary>
/// A font by name ("DynamicFont/&lt;name&gt;.font.json"): its face files (file names in the fonts folder), a fallback
/// chain per script, and the CJK face per language (zh → Traditional, zh_CN → Simplified, ja → Japanese,
/// ko → Korean; other languages use <see cref="DefaultCjkLanguage"/>). Where no listed face has a character, a device
/// engine may ask the system's fonts when <see cref="SystemFallback"/> is set.
/// </summary>
public sealed class FontDescriptor
{
    public const string DEFAULT_CJK_LANGUAGE = "zh_CN";

    private static readonly JsonDocumentOptions json_options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public FontDescriptor(string name, string regular, string? bold,
        IReadOnlyDictionary<TextScript, IReadOnlyList<string>> fallbacks,
        IReadOnlyDictionary<string, string> cjkByLanguage, bool systemFallback, string? similarTo = null)
    {
        Name = name;
        Regular = regular;
        Bold = bold;
        Fallbacks = fallbacks;
        CjkByLanguage = cjkByLanguage;
        SystemFallback = systemFallback;
        SimilarTo = similarTo;
    }

    public string Name { get; }

    /// <summary>The face this one stands in for, for the reader of the descriptor.</summary>
    public string? SimilarTo { get; }

    public string Regular { get; }

    /// <summary>Null: bold is made from the regular face.</summary>
    public string? Bold { get; }

    public IReadOnlyDictionary<TextScript, IReadOnlyList<string>> Fallbacks { get; }

    public IReadOnlyDictionary<string, string> CjkByLanguage { get; }

    public bool SystemFallback { get; }

    public string DefaultCjkLanguage => DEFAULT_CJK_LANGUAGE;

    /// <summary>
    /// The face files to try, best first, for characters of <paramref name="script"/> in <paramref name="language"/>:
    /// the script's own faces (for CJK the language's face, then the other CJK faces), then the main face, then every
    /// other listed face. No file appears twice.
    /// </summary>
    public void GetChain(TextScript script, string language, bool bold, List<string> chain)
    {
        chain.Clear();
        string main = bold && Bold != null ? Bold : Regular;
        if (script is TextScript.Han or TextScript.Kana or TextScript.Hangul)
        {
            string lang = script switch
            {
                TextScript.Kana => "ja",
                TextScript.Hangul => "ko",
                _ => CjkByLanguage.ContainsKey(language) ? language : DefaultCjkLanguage,
            };
            if (CjkByLanguage.TryGetValue(lang, out string? face))
                AddOnce(chain, face);
            AddAll(chain, script);
            foreach (string other in CjkByLanguage.Values)
                AddOnce(chain, other);
            AddOnce(chain, main);
        }
        else
        {
            AddAll(chain, script);
            AddOnce(chain, main);
        }
        AddOnce(chain, Regular);
        foreach (IReadOnlyList<string> list in Fallbacks.Values)
            foreach (string f in list)
                AddOnce(chain, f);
        foreach (string other in CjkByLanguage.Values)
            AddOnce(chain, other);
    }

    /// <summary>Reads a descriptor; throws <see cref="JsonException"/> or <see cref="FormatException"/> on a damaged one.</summary>
    public static FontDescriptor Parse(string json, string fallbackName)
    {
        using JsonDocument doc = JsonDocument.Parse(json, json_options);
        JsonElement root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException("a font descriptor is an object");
        string name = root.TryGetProperty("name", out JsonElement n) ? n.GetString() ?? fallbackName : fallbackName;
        string regular = root.TryGetProperty("regular", out JsonElement r) ? r.GetString() ?? "" : "";
        if (regular.Length == 0)
            throw new FormatException("\"regular\" names no face file");
        string? bold = root.TryGetProperty("bold", out JsonElement b) ? b.GetString() : null;
        string? similar = root.TryGetProperty("similarTo", out JsonElement s) ? s.GetString() : null;
        var fallbacks = new Dictionary<TextScript, IReadOnlyList<string>>();
        if (root.TryGetProperty("fallbacks", out JsonElement fb))
        {
            foreach (JsonProperty p in fb.EnumerateObject())
            {
                if (!Enum.TryParse(p.Name, ignoreCase: true, out TextScript script))
                    throw new FormatException("unknown script \"" + p.Name + "\" in \"fallbacks\"");
                var files = new List<string>();
                foreach (JsonElement f in p.Value.EnumerateArray())
                    files.Add(f.GetString() ?? throw new FormatException("a null face file"));
                fallbacks[script] = files;
            }
        }
        var cjk = new Dictionary<string, string>(StringComparer.Ordinal);
        if (root.TryGetProperty("cjk", out JsonElement c))
            foreach (JsonProperty p in c.EnumerateObject())
                cjk[p.Name] = p.Value.GetString() ?? throw new FormatException("a null face file");
        bool system = !root.TryGetProperty("systemFallback", out JsonElement sf) || sf.ValueKind != JsonValueKind.False;
        return new FontDescriptor(name, regular, bold, fallbacks, cjk, system, similar);
    }

    private void AddAll(List<string> chain, TextScript script)
    {
        if (Fallbacks.TryGetValue(script, out IReadOnlyList<string>? files))
            foreach (string f in files)
                AddOnce(chain, f);
    }

    private static void AddOnce(List<string> chain, string file)
    {
        if (!chain.Contains(file))
            chain.Add(file);
    }
}
