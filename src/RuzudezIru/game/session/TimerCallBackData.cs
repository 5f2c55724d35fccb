using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>The payload of a net timer: <see cref="tag"/> names its completion event, <see cref="data"/> is any JSON value.</summary>
public sealed class TimerCallBackData
{
    public string? tag;

    public JToken? data;
}
