using System.Xml;
using Engine.Platform;

namespace Engine.Ui;

/// <summary>
/// Translated package texts from an XML document of &lt;string name="&lt;itemId&gt;-&lt;elementKey&gt;"&gt;text&lt;/string&gt;
/// elements; a later element with the same name wins, an element whose name has no '-' is skipped.
/// </summary>
public sealed class UiStringsSource
{
    private const string tag = "[UiStrings]";

    private readonly Dictionary<string, Dictionary<string, string>> byItem = new(StringComparer.Ordinal);

    /// <summary>Bad XML is logged and gives an empty source.</summary>
    public static UiStringsSource Parse(string xml)
    {
        var source = new UiStringsSource();
        var doc = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml),
                new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            doc.Load(reader);
        }
        catch (XmlException e)
        {
            EngineLog.Error(tag + "Bad strings source: " + e.Message);
            return source;
        }
        foreach (XmlNode node in doc.GetElementsByTagName("string"))
        {
            string? name = (node as XmlElement)?.GetAttribute("name");
            if (string.IsNullOrEmpty(name))
                continue;
            int dash = name.IndexOf('-');
            if (dash < 0)
                continue;
            string item = name[..dash];
            if (!source.byItem.TryGetValue(item, out Dictionary<string, string>? texts))
                source.byItem[item] = texts = new Dictionary<string, string>(StringComparer.Ordinal);
            texts[name[(dash + 1)..]] = node.InnerText;
        }
        return source;
    }

    public bool IsEmpty => byItem.Count == 0;

    /// <summary>The texts of one item keyed by element key, or null when the source has none.</summary>
    public IReadOnlyDictionary<string, string>? ForItem(string itemId) => byItem.GetValueOrDefault(itemId);
}
