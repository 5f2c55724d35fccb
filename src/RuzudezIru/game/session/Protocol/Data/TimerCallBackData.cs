using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>What a server-kept timer carries back: its tag and data.</summary>
public sealed class TimerCallBackData
{
    public string? tag;

    public JToken? data;
}
