using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>Converts a named constant's raw JSON value to a static field's type, through the value's text form.</summary>
internal static class StaticValueReader
{
    public static string Text(object? value) => value switch
    {
        null => "",
        string text => text,
        JValue node => Convert.ToString(node.Value, CultureInfo.InvariantCulture) ?? "",
        JToken node => node.ToString(Formatting.None),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>0 when the text is no number.</summary>
    public static int Int(object? value) => StringValueParser.ParseInt(Text(value));

    /// <summary>0 when the text is no number.</summary>
    public static float Float(object? value) => StringValueParser.ParseFloat(Text(value));

    /// <summary>The text read as a JSON array; a text that is not one is logged and keeps <paramref name="fallback"/>.</summary>
    public static int[] IntArray(object? value, string name, int[] fallback)
    {
        try
        {
            return SerializeUtil.FromJson<int[]>(Text(value)) ?? fallback;
        }
        catch (JsonException e)
        {
            LogUtil.LogErrorFormat("[VOModel]Static Value Not An Integer Array: {0} {1}", name, e.Message);
            return fallback;
        }
    }
}
