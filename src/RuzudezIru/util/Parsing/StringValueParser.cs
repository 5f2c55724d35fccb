using System.Collections.Immutable;
using System.Globalization;

namespace OrvexCore;

/// <summary>
/// Typed values from configuration and setting texts. Number parsers never throw: a missing, malformed or
/// out-of-range text gives 0. Numbers are read in the invariant culture ("1.5" is one and a half everywhere).
/// </summary>
public static class StringValueParser
{
    private static readonly ImmutableArray<string> trueTexts = ["True", "true", "TRUE", "1"];

    public static float ParseFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out float v) ? v : 0f;

    public static double ParseDouble(string? text) =>
        double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out double v) ? v : 0d;

    public static byte ParseByte(string? text) =>
        byte.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out byte v) ? v : (byte)0;

    public static sbyte ParseSByte(string? text) =>
        sbyte.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out sbyte v) ? v : (sbyte)0;

    public static short ParseShort(string? text) =>
        short.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out short v) ? v : (short)0;

    public static ushort ParseUShort(string? text) =>
        ushort.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out ushort v) ? v : (ushort)0;

    public static int ParseInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

    public static uint ParseUInt(string? text) =>
        uint.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out uint v) ? v : 0u;

    public static long ParseLong(string? text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : 0L;

    public static ulong ParseULong(string? text) =>
        ulong.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out ulong v) ? v : 0UL;

    /// <summary>True only for "True", "true", "TRUE" and "1" exactly ("1.0" and " true" are false).</summary>
    public static bool ParseBool(string? text) => text != null && trueTexts.IndexOf(text) >= 0;

    public static List<string> ParseArray(string text) => ListTextParser.SplitList(text);

    public static List<List<string>> Parse2DArray(string text) => ListTextParser.SplitNestedBrackets(text);

    public static Dictionary<string, string> ParseDictionary(string text) => ListTextParser.ParsePairs(text);

    /// <summary>
    /// A value of the named type ("string", "bool", "byte", "sbyte", "short", "ushort", "int", "uint", "long",
    /// "ulong", "float", "double"; case-sensitive), or null for any other name.
    /// </summary>
    public static object? ParseByTypeName(string? text, string typeName) => typeName switch
    {
        "string" => text,
        "bool" => ParseBool(text),
        "byte" => ParseByte(text),
        "sbyte" => ParseSByte(text),
        "short" => ParseShort(text),
        "ushort" => ParseUShort(text),
        "int" => ParseInt(text),
        "uint" => ParseUInt(text),
        "long" => ParseLong(text),
        "ulong" => ParseULong(text),
        "float" => ParseFloat(text),
        "double" => ParseDouble(text),
        _ => null,
    };

    public static bool IsBlank(string? text) => string.IsNullOrWhiteSpace(text);

    public static bool StartsWithOrdinal(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    public static bool EndsWithOrdinal(string text, string suffix) => text.EndsWith(suffix, StringComparison.Ordinal);

    public static bool EqualsOrdinal(string? text, string? other) => string.Equals(text, other, StringComparison.Ordinal);
}
