using OrvexCore;

namespace RuzudezIru.Tests.Util.Time;

/// <summary>A desktop channel that keeps the statistics events it is given, plain and valued.</summary>
internal sealed class RecordingChannel : BaseChannel
{
    public List<string> Events { get; } = new();

    public List<(string Key, int Value)> Values { get; } = new();

    public override void onEvent(string key) => Events.Add(key);

    public override void onEventValue(string key, int value, bool withLog) => Values.Add((key, value));
}
