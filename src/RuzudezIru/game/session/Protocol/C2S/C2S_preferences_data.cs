namespace RuzudezIru;

/// <summary>Changes of the preferences record: amounts to add and values to set, by member name.</summary>
public sealed class C2S_preferences_data
{
    public Dictionary<string, object?> inc = new();

    public Dictionary<string, object?> set = new();
}
