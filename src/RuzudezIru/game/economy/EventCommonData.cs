namespace RuzudezIru;

/// <summary>The envelope of a common statistics event, sent as JSON {"event_name":…,"properties":{…}}.</summary>
public sealed class EventCommonData
{
    public string event_name = "";

    public Dictionary<string, object?> properties = new();

    /// <summary>Takes both; the map is referenced, not copied.</summary>
    public void Init(string eventName, Dictionary<string, object?> eventProperties)
    {
        event_name = eventName;
        properties = eventProperties;
    }
}
