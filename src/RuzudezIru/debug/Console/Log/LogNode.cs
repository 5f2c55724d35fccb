using Engine.Platform;
using Engine.Timing;

namespace OrvexCore;

/// <summary>One captured log message; records are pooled and overwritten whole when reused.</summary>
public sealed class LogNode
{
    /// <summary>Universal time of the capture.</summary>
    public DateTime LogTime { get; private set; }

    public int LogFrameCount { get; private set; }

    public LogLevel LogType { get; private set; }

    public string LogMessage { get; private set; } = "";

    /// <summary>As the log delivered it; may be empty.</summary>
    public string StackTrace { get; private set; } = "";

    // the line the log page showed, and the colour it was made with: a record's line is formatted once
    internal string? ShownText;
    internal Engine.Rendering.Color ShownColor;

    /// <summary>A record from <paramref name="pool"/> stamped with the device clock's now and the engine's frame.</summary>
    public static LogNode Create(ObjectPool<LogNode> pool, LogLevel logType, string logMessage, string stackTrace)
    {
        LogNode node = pool.Get();
        node.LogTime = DateTimeUtil.Clock.UtcNow;
        node.LogFrameCount = FrameClock.FrameCount;
        node.LogType = logType;
        node.LogMessage = logMessage ?? "";
        node.StackTrace = stackTrace ?? "";
        node.ShownText = null;
        return node;
    }
}
