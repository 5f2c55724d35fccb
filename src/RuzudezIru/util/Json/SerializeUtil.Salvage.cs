using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvexCore;

// reading what is still readable of a damaged JSON object
public static partial class SerializeUtil
{
    // a member that does not fit must not leave a half-filled collection behind
    private static readonly JsonSerializer replacingSerializer = JsonSerializer.Create(CreateSalvageSettings());

    /// <summary>
    /// Sets on <paramref name="target"/> every member of the JSON object <paramref name="text"/> that reads whole
    /// and fits the target's member of that name; reading stops at the first damage (text cut short, a broken
    /// value), so the members before it still count. A member whose value does not fit keeps the target's value.
    /// Returns the names of the members set, in text order; empty when the text does not start an object.
    /// </summary>
    public static List<string> PopulateReadableMembers(string text, object target)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(target);
        var set = new List<string>();
        foreach (JProperty member in ReadableMembers(text))
        {
            try
            {
                using JsonReader reader = new JObject(member).CreateReader();
                replacingSerializer.Populate(reader, target);
                set.Add(member.Name);
            }
            catch (JsonException)
            {
                // the value does not fit the member: it keeps what it held
            }
        }
        return set;
    }

    // a member counts once the token after it is read: a number cut short still reads as a smaller number
    private static List<JProperty> ReadableMembers(string text)
    {
        var members = new List<JProperty>();
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
                return members;
            JProperty? last = null;
            while (reader.Read())
            {
                if (last != null)
                {
                    members.Add(last);
                    last = null;
                }
                if (reader.TokenType != JsonToken.PropertyName)
                    break;
                string name = (string)reader.Value!;
                if (!reader.Read())
                    break;
                last = new JProperty(name, JToken.ReadFrom(reader));
            }
        }
        catch (JsonReaderException)
        {
            // damage ends the readable part
        }
        return members;
    }

    private static JsonSerializerSettings CreateSalvageSettings()
    {
        JsonSerializerSettings settings = CreateSettings(Formatting.None);
        settings.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return settings;
    }
}
