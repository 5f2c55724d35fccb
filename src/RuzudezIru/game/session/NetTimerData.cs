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
}
