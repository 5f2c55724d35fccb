using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The record as a JSON object, the form in which copies of it are compared key by key.</summary>
public static class PreferencesJson
{
    /// <summary>The record's JSON form as an object: its fields in order, absent collections left out.</summary>
    public static JObject PreferencesToJsonObject(Preferences record) => (JObject)SerializeUtil.ToJsonNode(record);

    /// <summary>
    /// Equal primitive values (a whole number and a fraction compare as numbers: 15 is 15.0), or, failing that, the
    /// same compact JSON text; two absent values are the same.
    /// </summary>
    public static bool SameValue(JToken? a, JToken? b)
    {
        if (a == null || b == null)
            return a == null && b == null;
        if (IsNumber(a) && IsNumber(b) && (a.Type == JTokenType.Float || b.Type == JTokenType.Float))
            return (double)a == (double)b;
        return JToken.DeepEquals(a, b) || a.ToString(Formatting.None) == b.ToString(Formatting.None);
    }

    private static bool IsNumber(JToken token) => token.Type is JTokenType.Integer or JTokenType.Float;
}
