using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace OrvexCore;

// reading what is still readable of a damaged JSON object
public static partial class SerializeUtil
{
    // a member that does not fit must not leave a half-filled collection behind
    private static readonly JsonSerializer replacingSerializer = JsonSerializer.Create(CreateSalvageSettings());

    /// <summary>
    /// Sets on <paramref name="target"/> every member of the JSON object <paramref name="text"/> that reads whole
    /// and fits the target's member of that name; reading stops at the first damage (text cut short, a broken
    /// value), so the members before it still count. A member whose value does not fit keeps the target's value;
    /// a member the target does not have is not counted. Returns the names of the members set, in text order; empty
    /// when the text does not start an object.
    /// </summary>
    public static List<string> PopulateReadableMembers(string text, object target)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(target);
        var set = new List<string>();
        JsonObjectContract? contract = ObjectContractOf(target.GetType());
        foreach (JProperty member in ReadableMembers(text))
        {
            if (!HasSettableMember(contract, member.Name))
                continue;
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

    /// <summary>
    /// True when the top level of the JSON object <paramref name="text"/> names a settable member of
    /// <paramref name="type"/> (matched as the reader matches names): an object of another kind reads as a
    /// <paramref name="type"/> holding only its defaults, without an error. False for a text that is not an object
    /// or breaks off before such a name.
    /// </summary>
    public static bool NamesAnyMemberOf(string text, Type type)
    {
        ArgumentNullException.ThrowIfNull(text);
        JsonObjectContract? contract = ObjectContractOf(type);
        if (contract == null)
            return false;
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
            {
                if (HasSettableMember(contract, (string)reader.Value!))
                    return true;
                reader.Skip();
            }
        }
        catch (JsonReaderException)
        {
            // damage ends the search
        }
        return false;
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

    private static JsonObjectContract? ObjectContractOf(Type type) =>
        sharedSerializer.ContractResolver.ResolveContract(type) as JsonObjectContract;

    // the reader matches names as Newtonsoft does: exactly, else ignoring case
    private static bool HasSettableMember(JsonObjectContract? contract, string name) =>
        contract?.Properties.GetClosestMatchProperty(name) is { Ignored: false, Writable: true };

    private static JsonSerializerSettings CreateSalvageSettings()
    {
        JsonSerializerSettings settings = CreateSettings(Formatting.None);
        settings.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return settings;
    }
}
