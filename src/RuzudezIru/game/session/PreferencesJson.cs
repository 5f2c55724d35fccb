using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace RuzudezIru;

/// <summary>
/// The player's record as the JSON of its local cache, written by generated code straight into a caller's buffer:
/// the same member names and values the framework's JSON reader takes back, nulls left out, and no allocation once
/// the buffer has grown. Main thread or worker alike; one writer per buffer.
/// </summary>
public static class PreferencesJson
{
    /// <summary>Appends the record's JSON (UTF-8) to <paramref name="buffer"/>, through <paramref name="writer"/> reset onto it.</summary>
    public static void Write(IBufferWriter<byte> buffer, Utf8JsonWriter writer, Preferences record)
    {
        writer.Reset(buffer);
        JsonSerializer.Serialize(writer, record, PreferencesJsonContext.Default.Preferences);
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
}

[JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(Preferences))]
internal sealed partial class PreferencesJsonContext : JsonSerializerContext
{
}
