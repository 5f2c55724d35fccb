using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The player's record as JSON. For the local cache it is written by generated code straight into a caller's buffer:
/// the same member names and values the framework's JSON reader takes back, nulls left out, and no allocation once
/// the buffer has grown (main thread or worker alike; one writer per buffer). For comparing copies key by key it is a
/// JSON object (main thread).
/// </summary>
public static class PreferencesJson
{
    /// <summary>Appends the record's JSON (UTF-8) to <paramref name="buffer"/>, through <paramref name="writer"/> reset onto it.</summary>
    public static void Write(IBufferWriter<byte> buffer, Utf8JsonWriter writer, Preferences record)
    {
        writer.Reset(buffer);
        System.Text.Json.JsonSerializer.Serialize(writer, record, PreferencesJsonContext.Default.Preferences);
        writer.Flush();
    }

    /// <summary>The record's JSON as text (a synchronous save).</summary>
    public static string ToText(Preferences record)
    {
        var buffer = new ArrayBufferWriter<byte>(4096);
        using var writer = new Utf8JsonWriter(buffer);
        Write(buffer, writer, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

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

[JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(Preferences))]
internal sealed partial class PreferencesJsonContext : JsonSerializerContext
{
}
