using System.Xml;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The UI strings of the current language: &lt;string name="&lt;itemId&gt;-&lt;elementKey&gt;" mz="…"&gt;text&lt;/string&gt;
/// elements indexed by item id and element key, and by item id and "mz". Loading also hands the source to the UI
/// toolkit, which applies it to every component it builds from then on.
/// </summary>
public static class TextKeyUtil
{
    private const string tag = "[TextKeyUtil]";

    /// <summary>Item id → element key → text.</summary>
    public static Dictionary<string, Dictionary<string, string>>? strings;

    /// <summary>Item id → "mz" value → text.</summary>
    public static Dictionary<string, Dictionary<string, string>>? stringsByName;

    public static bool HasStrings => strings is { Count: > 0 };

    static TextKeyUtil() => ProcessState.Register(typeof(TextKeyUtil), static () =>
    {
        strings = null;
        stringsByName = null;
    });

    /// <summary>
    /// Replaces both indexes with the strings of <paramref name="xml"/>; bad XML is logged, naming
    /// <paramref name="source"/> (the file it came from) when given, and leaves them empty.
    /// </summary>
    public static void LoadFromXML(string? xml, string? source = null)
    {
        strings ??= new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        stringsByName ??= new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        strings.Clear();
        stringsByName.Clear();
        if (!string.IsNullOrWhiteSpace(xml) && !Index(xml, source))
            xml = null;
        if (UiToolkit.Current != null)
            UiPackages.SetStringsSource(xml);
    }

    /// <summary>The text under <paramref name="name"/> (an "mz" value) of the item, or null when either is missing.</summary>
    public static string? GetByName(string componentKey, string name)
    {
        if (stringsByName == null || componentKey == null || name == null)
            return null;
        return stringsByName.TryGetValue(componentKey, out Dictionary<string, string>? byName)
            && byName.TryGetValue(name, out string? text) ? text : null;
    }

    private static bool Index(string xml, string? source)
    {
        var doc = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml),
                new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            doc.Load(reader);
        }
        catch (XmlException e)
        {
            LogUtil.LogError(tag + "LoadFromXML: bad strings source" + (source != null ? " " + source : "") + ": " + e.Message);
            return false;
        }
        foreach (XmlNode node in doc.GetElementsByTagName("string"))
        {
            if (node is not XmlElement element)
                continue;
            string name = element.GetAttribute("name");
            int dash = name.IndexOf('-');
            if (dash < 0)
                continue;
            string text = element.InnerText;
            string item = name[..dash];
            Put(strings!, item, name[(dash + 1)..], text);
            if (element.HasAttribute("mz"))
                Put(stringsByName!, item, element.GetAttribute("mz"), text);
        }
        return true;
    }

    private static void Put(Dictionary<string, Dictionary<string, string>> index, string item, string key, string text)
    {
        if (!index.TryGetValue(item, out Dictionary<string, string>? texts))
            index[item] = texts = new Dictionary<string, string>(StringComparer.Ordinal);
        texts[key] = text;
    }
}
