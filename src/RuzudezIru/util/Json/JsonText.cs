using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvexCore;

/// <summary>The text of a JSON value as the game reads loose server fields.</summary>
public static class JsonText
{
    /// <summary>A string's own text, any other value's compact JSON, "" for a missing value or JSON null.</summary>
    public static string Of(JToken? value)
    {
        if (IsAbsent(value))
            return "";
        return value!.Type == JTokenType.String ? (string)value! : value.ToString(Formatting.None);
    }

    /// <summary>True for a missing member and for JSON null.</summary>
    public static bool IsAbsent(JToken? value) => value == null || value.Type == JTokenType.Null;
}
