using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvexCore;

/// <summary>
/// The one JSON convention of the application: compact, nulls left out, reference loops skipped, dates as
/// "yyyy/MM/dd HH:mm:ss" in the invariant culture (read into typed date members only), no type names read or
/// written. Initialising the class installs the compact settings as <see cref="JsonConvert.DefaultSettings"/>,
/// so plain Newtonsoft calls follow it too.
/// Thread-safe: the settings are built once and only read afterwards.
/// </summary>
public static partial class SerializeUtil
{
    /// <summary>
    /// 24-hour: a 12-hour pattern without a marker would write 13:05 and 01:05 alike. Every text of the older
    /// 12-hour form also fits this pattern, so it still reads; other texts fall back to the reader's own forms.
    /// </summary>
    public const string DATE_FORMAT = "yyyy/MM/dd HH:mm:ss";

    private const string local_member = "value";
    private const string client_member = "version";

    private static readonly JsonSerializerSettings compactSettings = CreateSettings(Formatting.None);
    private static readonly JsonSerializerSettings indentedSettings = CreateSettings(Formatting.Indented);
    private static readonly JsonSerializer sharedSerializer = JsonSerializer.Create(compactSettings);
    private static readonly Type declaredTextType = typeof(string);

    static SerializeUtil() => JsonConvert.DefaultSettings = static () => compactSettings;

    /// <summary>Runs the one-time set-up (installs the default settings); later calls do nothing.</summary>
    public static void Init()
    {
        // the static constructor does the work; this call only makes sure it has run
    }

    /// <summary>The default conversion of any object to JSON text, as handed to the log's object writer.</summary>
    public static string DefaultSerialize(object? value) => JsonConvert.SerializeObject(value);

    public static string ToJson(object? value) => JsonConvert.SerializeObject(value, compactSettings);

    /// <summary>The declared type changes nothing in the text: type names are never written.</summary>
    public static string ToJson(object? value, Type declaredType) => JsonConvert.SerializeObject(value, declaredType, compactSettings);

    public static string ToJson<T>(T value) => JsonConvert.SerializeObject(value, typeof(T), compactSettings);

    /// <summary>The same text as <see cref="ToJson(object)"/>; used where a message's JSON goes into a log line.</summary>
    public static string ToJsonText(object? value) => JsonConvert.SerializeObject(value, declaredTextType, compactSettings);

    public static string ToJsonIndented(object? value) => JsonConvert.SerializeObject(value, indentedSettings);

    public static string ToJsonIndented(object? value, Type declaredType) => JsonConvert.SerializeObject(value, declaredType, indentedSettings);

    public static string ToJsonIndented<T>(T value) => JsonConvert.SerializeObject(value, typeof(T), indentedSettings);

    /// <summary>Invalid JSON, or JSON that does not fit <typeparamref name="T"/>, throws the reader's exception.</summary>
    public static T? FromJson<T>(string text) => JsonConvert.DeserializeObject<T>(text, compactSettings);

    public static object? FromJson(string text, Type type) => JsonConvert.DeserializeObject(text, type, compactSettings);

    public static JToken ToJsonNode(object value) => JToken.FromObject(value, sharedSerializer);

    /// <summary>A parsed node as an object of <paramref name="type"/>; a node that does not fit throws the reader's exception.</summary>
    public static object? FromJsonNode(JToken node, Type type) => node.ToObject(type, sharedSerializer);

    /// <summary>Throws when the text is not one JSON object. Date-like strings stay strings.</summary>
    public static JObject ParseJsonNode(string text) => ParseJsonToken(text) as JObject
        ?? throw new JsonReaderException("The JSON text is not an object.");

    /// <summary>Throws when the text is not one JSON value. Date-like strings stay strings.</summary>
    public static JToken ParseJsonToken(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        JToken node = JToken.Load(reader);
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                throw new JsonReaderException("Additional text found in JSON string after parsing content.");
        }
        return node;
    }

    /// <summary>
    /// The members of the object under "value" as a map (integers as <see cref="long"/>, nested objects and arrays
    /// as nodes); null with a logged error when there is no "value" member.
    /// </summary>
    public static Dictionary<string, object?>? ToDicLocal(string text)
    {
        JObject root = ParseJsonNode(text);
        if (!root.TryGetValue(local_member, StringComparison.Ordinal, out JToken? value))
        {
            LogUtil.LogError("[SerializeUtil] ToDicLocal is null.");
            return null;
        }
        return FromJson<Dictionary<string, object?>>(value.ToString(Formatting.None));
    }

    /// <summary>The whole object as a map, "version" included; null with a logged error when it has no "version".</summary>
    public static Dictionary<string, object?>? ToDicClient(string text)
    {
        JObject root = ParseJsonNode(text);
        if (!root.ContainsKey(client_member))
        {
            LogUtil.LogError("[SerializeUtil] ToDicClient is null.");
            return null;
        }
        return FromJson<Dictionary<string, object?>>(text);
    }

    /// <summary>
    /// Replaces, in place, each member of <paramref name="target"/> that <paramref name="source"/> also has (same
    /// name, case-sensitive) by a copy of the source's value; members only in the source are not added.
    /// Returns the target as indented JSON.
    /// </summary>
    public static string OverlayJson(JObject target, JObject source)
    {
        foreach (JProperty property in target.Properties())
        {
            if (source.TryGetValue(property.Name, StringComparison.Ordinal, out JToken? value))
                property.Value = value.DeepClone();
        }
        return target.ToString(Formatting.Indented);
    }

    public static T? CopyWithOverrides<T>(object value, JObject source)
    {
        if (ToJsonNode(value) is not JObject node)
            throw new ArgumentException("value does not serialise to a JSON object", nameof(value));
        return FromJson<T>(OverlayJson(node, source));
    }

    private static JsonSerializerSettings CreateSettings(Formatting formatting) => new()
    {
        Formatting = formatting,
        DateFormatHandling = DateFormatHandling.MicrosoftDateFormat,
        DateFormatString = DATE_FORMAT,
        // a string is a date only where the target member is typed as one; texts in maps and nodes stay texts
        DateParseHandling = DateParseHandling.None,
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        TypeNameHandling = TypeNameHandling.None,
        Culture = CultureInfo.InvariantCulture,
    };
}
