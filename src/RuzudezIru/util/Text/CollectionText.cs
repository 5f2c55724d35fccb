using System.Globalization;
using System.Text;

namespace OrvexCore;

/// <summary>Printable forms of arrays and maps for logs: "{1, 2, 3}", "{a:1, b:2}", "null" for a missing one.</summary>
public static class CollectionText
{
    /// <summary>"{" + the elements joined with ", " + "}"; a missing element prints as "null".</summary>
    public static string ToString<T>(T[]? array)
    {
        if (array == null)
            return "null";
        var text = new StringBuilder("{");
        for (int i = 0; i < array.Length; i++)
        {
            if (i > 0)
                text.Append(", ");
            text.Append(ItemText(array[i]));
        }
        return text.Append('}').ToString();
    }

    /// <summary>"{" + the entries as key:value joined with ", " + "}", in the map's enumeration order.</summary>
    public static string ToString<TKey, TValue>(IDictionary<TKey, TValue>? map)
    {
        if (map == null)
            return "null";
        var text = new StringBuilder("{");
        bool first = true;
        foreach (KeyValuePair<TKey, TValue> entry in map)
        {
            if (!first)
                text.Append(", ");
            first = false;
            text.Append(ItemText(entry.Key)).Append(':').Append(ItemText(entry.Value));
        }
        return text.Append('}').ToString();
    }

    private static string ItemText<T>(T item) => item switch
    {
        null => "null",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => item.ToString() ?? "null",
    };
}
