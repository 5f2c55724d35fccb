namespace RuzudezIru.Tests.Game.Economy;

/// <summary>Keeps every statistics event it is given, with a copy of its properties.</summary>
internal sealed class RecordingSink : IStatisticsSink
{
    public List<(string Name, List<KeyValuePair<string, object?>> Properties)> Events { get; } = [];

    public void Track(string eventName, IReadOnlyList<KeyValuePair<string, object?>> properties) => Events.Add((eventName, [.. properties]));

    /// <summary>The properties of the only event named <paramref name="name"/>, as a map.</summary>
    public Dictionary<string, object?> Single(string name) =>
        Assert.Single(Events, e => e.Name == name).Properties.ToDictionary(p => p.Key, p => p.Value);
}
