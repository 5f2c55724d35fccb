/*
 * Holds ini-style text in memory as a two-level map, from section name to entries, and turns it
 * back into text. The constructors that take content end in Parse, which walks the lines carrying
 * the current section and comment, and stores each entry through Set. Entry lookups go through
 * GetEntry and answer null for a missing section or key. Edits change only the map, so a caller
 * that wants them kept must store the result of ToText.
 */
using System.Text;

namespace OrvexCore;

/// <summary>
/// A sectioned key=value text. Entries before any header belong to section "". Each entry keeps the last comment
/// line ("//", "#" or ";") seen before it. <see cref="ToText"/> writes section "" first, then the others by name.
/// </summary>
public sealed class IniFile
{
    public const string HELP_TEXT = "注释使用 # ; //  数据格式为 key=value, 不支持回车";

    private const string bad_line_suffix = " 行填写错误, " + HELP_TEXT;
    private const string parse_error_prefix = "initialize is error : ";

    private readonly Dictionary<string, IniSection> sections = new(StringComparer.Ordinal);

    public IniFile()
    {
    }

    public IniFile(string text) => Parse(text);

    public IniFile(byte[] bytes, Encoding encoding) => Parse(encoding.GetString(bytes));

    /// <summary>Reads the file at <paramref name="path"/>, creating it empty when missing.</summary>
    public IniFile(string path, Encoding encoding)
    {
        // OpenOrCreate lets a missing file read as empty text, which parses to no sections. A
        // missing directory still throws, and unwrapped, because this runs outside Parse.
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read);
        using var reader = new StreamReader(stream, encoding);
        Parse(reader.ReadToEnd());
    }

    /// <summary>
    /// The live map, not a copy: changes made through it show up in lookups and in ToText.
    /// </summary>
    public Dictionary<string, IniSection> Sections => sections;

    /// <summary>
    /// Replaces the content. A line without "=" stops the parse with an <see cref="InvalidDataException"/> naming
    /// the line number; entries read before it stay.
    /// </summary>
    public void Parse(string text)
    {
        try
        {
            sections.Clear();
            string section = "";
            string comment = "";
            // Splitting on \n alone also handles \r\n, since the Trim below drops the \r.
            string[] lines = text.Split('\n');
            for (int i = 0; i < lines.Length; i++)
            {
                string line = lines[i].Trim();
                if (line.Length == 0)
                    continue;
                // A comment keeps its marker and is not reset after an entry: "# a", "x=1", "y=2"
                // hands "# a" to both entries. A header only switches the current name, and Set
                // creates the section with its first entry, so a header without entries leaves no
                // section; "[]" switches back to the unnamed one.
                if (line.StartsWith("//", StringComparison.Ordinal) || line[0] == '#' || line[0] == ';')
                    comment = line;
                else if (line[0] == '[' && line[^1] == ']' && line.Length >= 2)
                    section = line[1..^1];
                else
                {
                    // Only the first "=" splits, so "url=a=b" gives key "url" and value "a=b".
                    int equals = line.IndexOf('=', StringComparison.Ordinal);
                    if (equals < 0)
                        throw new InvalidDataException((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + bad_line_suffix);
                    Set(section, line[..equals].Trim(), line[(equals + 1)..].Trim(), comment);
                }
            }
        }
        catch (Exception e)
        {
            // The line error thrown above lands here too, so callers catch one exception type,
            // with the cause as its inner exception.
            throw new InvalidDataException(parse_error_prefix + e, e);
        }
    }

    /// <summary>Creates the section and entry when missing; a null value or comment leaves that part as it was.</summary>
    public void Set(string section, string key, string? value, string? comment)
    {
        if (!sections.TryGetValue(section, out IniSection? s))
        {
            s = new IniSection(section);
            sections[section] = s;
        }
        // A repeated key reuses its entry, which keeps its first position in the section.
        if (!s.entries.TryGetValue(key, out IniEntry? entry))
        {
            entry = new IniEntry();
            s.entries[key] = entry;
        }
        entry.Set(value, comment);
    }

    public void Set(string section, string key, string? value) => Set(section, key, value, null);

    public string? Get(string key) => Get("", key);

    public string? Get(string? section, string key) => GetEntry(section, key)?.value;

    public IniEntry? GetEntry(string key) => GetEntry("", key);

    /// <summary>
    /// A null section means the unnamed one; the null test on key comes before the lookup because
    /// TryGetValue throws on a null key.
    /// </summary>
    public IniEntry? GetEntry(string? section, string key) =>
        sections.TryGetValue(section ?? "", out IniSection? s) && key != null && s.entries.TryGetValue(key, out IniEntry? entry) ? entry : null;

    public bool Has(string key) => Has("", key);

    /// <summary>
    /// Tests the value, not the entry: "k=" stores an empty string and counts as present.
    /// </summary>
    public bool Has(string? section, string key) => Get(section, key) != null;

    public IniSection? GetSection() => GetSection("");

    public IniSection? GetSection(string name) => sections.TryGetValue(name, out IniSection? s) ? s : null;

    public void Remove(string section, string key)
    {
        // Removing the last entry leaves the section in place, so ToText still writes its header.
        if (sections.TryGetValue(section, out IniSection? s))
            s.entries.Remove(key);
    }

    public void RemoveSection(string name) => sections.Remove(name);

    public string ToText()
    {
        var names = new List<string>(sections.Keys);
        names.Sort(StringComparer.CurrentCulture);
        var text = new StringBuilder();
        // The unnamed section has no header, so written any later its entries would be read back
        // into the section above them.
        if (sections.TryGetValue("", out IniSection? unnamed))
            Write(text, unnamed);
        foreach (string name in names)
        {
            if (name.Length > 0)
                Write(text, sections[name]);
        }
        return text.ToString();
    }

    private static void Write(StringBuilder text, IniSection section)
    {
        if (section.name.Length > 0)
            text.Append('[').Append(section.name).Append(']').AppendLine();
        foreach (KeyValuePair<string, IniEntry> entry in section.entries)
        {
            if (!string.IsNullOrEmpty(entry.Value.comment))
                text.AppendLine(entry.Value.comment);
            text.Append(entry.Key).Append('=').Append(entry.Value.value).AppendLine();
        }
    }
}
