using OrvexCore;

namespace RuzudezIru.Tests.Util.Time;

/// <summary>A desktop channel that keeps the valued events it is given.</summary>
internal sealed class RecordingChannel : BaseChannel
{
    public List<(string Key, int Value)> Values { get; } = new();

    public override void onEventValue(string key, int value, bool withLog) => Values.Add((key, value));
}
