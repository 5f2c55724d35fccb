/*
 * Collects the translatable texts of the built packages and produces one XML strings file per
 * language code, plus a JSON list of the codes. Write reads the table, has Collect walk the
 * packages, checks that every text is known, and only then adds files, so a missing translation
 * leaves the dictionary untouched. It needs the finished package objects, because keys are made
 * from their item and child ids.
 */
using System.Security;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace UiPackGen;

/// <summary>
/// Writes one strings file per language from the authored texts of the packages and the translation table, and the
/// language list. Every authored text is translated by the table or listed under "keep" (names, fixed and debug
/// texts), which every file writes as authored.
/// </summary>
public static class StringsWriter
{
    public const string FOLDER = "assets/Resources/Data/MultiLanguage/";

    public static void Write(List<JsonObject> packages, string translationsJson, IDictionary<string, string> files)
    {
        using JsonDocument doc = JsonDocument.Parse(translationsJson);
        var codes = new List<string>();
        // Order matters: the first code is the language the texts are authored in, and the rest
        // match the columns of each table row.
        foreach (JsonElement c in doc.RootElement.GetProperty("codes").EnumerateArray())
            codes.Add(c.GetString()!);
        var table = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (JsonProperty p in doc.RootElement.GetProperty("texts").EnumerateObject())
        {
            string[] row = p.Value.EnumerateArray().Select(e => e.GetString()!).ToArray();
            // A row has no column for the authored language, so 4 codes require 3 texts.
            if (row.Length != codes.Count - 1)
                throw new FormatException("Translation of \"" + p.Name + "\" has " + row.Length + " texts for " + (codes.Count - 1) + " languages");
            table[p.Name] = row;
        }
        var keep = new HashSet<string>(StringComparer.Ordinal);
        if (doc.RootElement.TryGetProperty("keep", out JsonElement kept))
            foreach (JsonElement k in kept.EnumerateArray())
                keep.Add(k.GetString()!);
        List<(string Key, string Name, string Text)> texts = Collect(packages);
        foreach ((_, _, string text) in texts)
        {
            // Matching is by exact, case-sensitive text, so changing a caption also means changing
            // its table key.
            if (!table.ContainsKey(text) && !keep.Contains(text))
                throw new FormatException("No translation of \"" + text + "\"; add it to the table or to \"keep\"");
        }
        for (int l = 0; l < codes.Count; l++)
        {
            var s = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<resources>\n");
            foreach ((string key, string name, string text) in texts)
            {
                // Column l - 1 belongs to language l because of the missing first column. Kept
                // texts have no row and fall back to the authored form.
                string shown = l > 0 && table.TryGetValue(text, out string[]? row) ? row[l - 1] : text;
                s.Append("  <string name=\"").Append(key).Append("\" mz=\"").Append(SecurityElement.Escape(name)).Append("\">")
                    .Append(SecurityElement.Escape(shown)).Append("</string>\n");
            }
            s.Append("</resources>\n");
            files[FOLDER + codes[l] + ".xml"] = s.ToString();
        }
        files[FOLDER + "#MultiLanguageInfo.json"] = "[" + string.Join(",", codes.Select(c => "\"" + c + "\"")) + "]\n";
    }

    // "<itemId>-<childId>" of every non-empty text and component title, in package order
    private static List<(string, string, string)> Collect(List<JsonObject> packages)
    {
        var texts = new List<(string, string, string)>();
        foreach (JsonObject package in packages)
        {
            foreach (JsonNode? item in package["items"]!.AsArray())
            {
                if (item!["type"]!.GetValue<string>() != "component")
                    continue;
                string itemId = item["id"]!.GetValue<string>();
                foreach (JsonNode? child in item["children"]!.AsArray())
                {
                    string type = child!["type"]!.GetValue<string>();
                    // Titles count only on component children; other kinds give null and are
                    // skipped below.
                    string? text = type is "text" or "richText" ? child["text"]?.GetValue<string>()
                        : type == "component" ? child["title"]?.GetValue<string>() : null;
                    // Texts without a letter, such as "100" or "+5", need no translation and get
                    // no entry.
                    if (string.IsNullOrEmpty(text) || !text.Any(char.IsLetter))
                        continue;
                    // Child n2 of an item with id "abc" gets the key "abc-n2", so renumbering
                    // children changes the keys.
                    texts.Add((itemId + "-" + child["id"]!.GetValue<string>(), child["name"]!.GetValue<string>(), text));
                }
            }
        }
        return texts;
    }
}
