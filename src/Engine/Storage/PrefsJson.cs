/*
 * Turns the preference map into indented UTF-8 JSON bytes and back, for the file backend to save
 * and load. Write and Read mirror each other: the kind name that WriteValue puts inside an entry
 * decides how ReadValue rebuilds it, so a change to one side needs the same change on the other.
 * Reading is all or nothing: one malformed entry throws, and FilePrefsBackend.Load then sets the
 * file aside and starts with an empty map. No state is kept between calls.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The preferences file format: <c>{"format":1,"values":{"key":{"int":5},"other":{"float":0.5},"name":{"string":"x"}}}</c>.
/// Each value names its kind so int, float and text stay distinct; non-finite floats are written as the texts
/// "NaN", "Infinity" and "-Infinity" because JSON numbers cannot hold them.
/// </summary>
internal static class PrefsJson
{
    private const int format_version = 1;
    private const string int_name = "int";
    private const string float_name = "float";
    private const string string_name = "string";

    public static byte[] Write(IReadOnlyDictionary<string, PrefsValue> values)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("format", format_version);
            writer.WriteStartObject("values");
            foreach (KeyValuePair<string, PrefsValue> pair in values)
            {
                writer.WriteStartObject(pair.Key);
                WriteValue(writer, pair.Value);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        // The writer holds output back until it is flushed, so the bytes are taken only after its
        // using block has disposed it.
        return buffer.ToArray();
    }

    /// <summary>
    /// Throws <see cref="JsonException"/> or <see cref="FormatException"/> when the bytes are not a whole, valid file.
    /// A leading UTF-8 byte order mark (as text editors write) is skipped.
    /// </summary>
    public static Dictionary<string, PrefsValue> Read(byte[] bytes)
    {
        ReadOnlyMemory<byte> json = bytes;
        // The JSON parser rejects a byte order mark, so it is sliced off first, without copying
        // the array.
        if (json.Span.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];
        using JsonDocument document = JsonDocument.Parse(json);
        JsonElement root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException("the top level is not an object");
        // The kind is tested before TryGetInt32 because that call throws InvalidOperationException
        // on a non-number, which Load does not catch. A "format" of 2, 1.5 or "1" is refused.
        if (!root.TryGetProperty("format", out JsonElement format) || format.ValueKind != JsonValueKind.Number
            || !format.TryGetInt32(out int version) || version != format_version)
            throw new FormatException("missing or unknown \"format\"");
        if (!root.TryGetProperty("values", out JsonElement values) || values.ValueKind != JsonValueKind.Object)
            throw new FormatException("missing \"values\" object");

        var result = new Dictionary<string, PrefsValue>(StringComparer.Ordinal);
        // A key that appears twice in the file keeps its last value.
        foreach (JsonProperty entry in values.EnumerateObject())
            result[entry.Name] = ReadValue(entry);
        return result;
    }

    private static void WriteValue(Utf8JsonWriter writer, PrefsValue value)
    {
        switch (value.Kind)
        {
            case PrefsValueKind.Int:
                writer.WriteNumber(int_name, value.IntValue);
                break;
            case PrefsValueKind.Float:
                // WriteNumber throws on NaN and the infinities. The invariant culture yields
                // exactly the three texts that ReadFloat matches.
                if (float.IsFinite(value.FloatValue))
                    writer.WriteNumber(float_name, value.FloatValue);
                else
                    writer.WriteString(float_name, value.FloatValue.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteString(string_name, value.StringValue);
                break;
        }
    }

    private static PrefsValue ReadValue(JsonProperty entry)
    {
        JsonElement holder = entry.Value;
        if (holder.ValueKind != JsonValueKind.Object)
            throw new FormatException("value of \"" + entry.Name + "\" is not an object");
        // Stays null until a kind is read, so {} is refused after the loop and {"int":5,"float":1}
        // at its second property.
        PrefsValue? found = null;
        foreach (JsonProperty typed in holder.EnumerateObject())
        {
            if (found.HasValue)
                throw new FormatException("value of \"" + entry.Name + "\" has more than one kind");
            // An "int" of 5.5 or 3000000000 fails its guard and falls through to the throwing arm,
            // so numbers are never rounded or wrapped.
            found = typed.Name switch
            {
                int_name when typed.Value.ValueKind == JsonValueKind.Number && typed.Value.TryGetInt32(out int i) =>
                    PrefsValue.FromInt(i),
                float_name => PrefsValue.FromFloat(ReadFloat(entry.Name, typed.Value)),
                string_name when typed.Value.ValueKind == JsonValueKind.String => PrefsValue.FromString(typed.Value.GetString()),
                _ => throw new FormatException("value of \"" + entry.Name + "\" has an unknown or malformed kind"),
            };
        }
        return found ?? throw new FormatException("value of \"" + entry.Name + "\" is empty");
    }

    private static float ReadFloat(string key, JsonElement element)
    {
        // A number too large for a float, such as 1e39, can parse as infinity; the finite test
        // refuses it, leaving the texts below as the only way to store one.
        if (element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out float number) && float.IsFinite(number))
            return number;
        if (element.ValueKind == JsonValueKind.String)
        {
            switch (element.GetString())
            {
                case "NaN": return float.NaN;
                case "Infinity": return float.PositiveInfinity;
                case "-Infinity": return float.NegativeInfinity;
            }
        }
        throw new FormatException("value of \"" + key + "\" is not a float");
    }
}
