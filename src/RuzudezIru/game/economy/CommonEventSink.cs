namespace RuzudezIru;

/// <summary>
/// Sends each statistics event as the user session's common event (<see cref="UserSessionCtrl.LogCommonEvent"/>),
/// its properties in order in one map that every event clears first. Main thread only.
/// </summary>
public sealed class CommonEventSink : IStatisticsSink
{
    private readonly Dictionary<string, object?> eventDic = new();

    public void Track(string eventName, IReadOnlyList<KeyValuePair<string, object?>> properties)
    {
        eventDic.Clear();
        foreach (KeyValuePair<string, object?> p in properties)
            eventDic[p.Key] = p.Value;
        UserSessionCtrl.LogCommonEvent(eventName, eventDic);
        eventDic.Clear();
    }
}
