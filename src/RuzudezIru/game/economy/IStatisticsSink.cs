namespace RuzudezIru;

/// <summary>Where statistics events go: one event name and its properties, in order.</summary>
public interface IStatisticsSink
{
    void Track(string eventName, IReadOnlyList<KeyValuePair<string, object?>> properties);
}
