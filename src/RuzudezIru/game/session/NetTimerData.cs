using System.Globalization;
using OrvexCore;

namespace RuzudezIru;

/// <summary>One countdown kept by the server or on the device; the local ones live in the player's record.</summary>
public sealed class NetTimerData
{
    public string? id;

    /// <summary>Kept on the device rather than by the server.</summary>
    public bool isLocal;

    /// <summary>Keeps running while the app is closed.</summary>
    public bool outlineRun;

    /// <summary>Milliseconds since 1970.</summary>
    public long startTimeStamp;

    /// <summary>Length in ticks of one second.</summary>
    public int timeout;

    /// <summary>Ticks counted so far; due once it reaches <see cref="timeout"/>.</summary>
    public int elapsed;

    public TimerCallBackData? data;

    public bool IsDue => elapsed >= timeout;

    /// <summary>A record of a server timer (<paramref name="timer"/>'s id, counts and payload); the start stays 0.</summary>
    public static NetTimerData From(TimerData timer, bool isLocal, bool outlineRun) => new()
    {
        id = timer.id,
        isLocal = isLocal,
        outlineRun = outlineRun,
        timeout = timer.timeout,
        elapsed = timer.elapsed,
        data = timer.data,
    };

    /// <summary>Copies the id, counts and payload into <paramref name="into"/>.</summary>
    public void CopyTo(TimerData into)
    {
        into.id = id;
        into.timeout = timeout;
        into.elapsed = elapsed;
        into.data = data;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "id:{0} islocal:{1} outlineRun:{2} startTimeStamp:{3} timeout:{4} elapsed:{5} data:{6}",
        id, isLocal ? "True" : "False", outlineRun ? "True" : "False", startTimeStamp, timeout, elapsed,
        data == null ? "null" : SerializeUtil.ToJson(data));
}
