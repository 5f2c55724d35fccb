using Engine.Platform;

namespace OrvexCore;

/// <summary>Receives log entries.</summary>
public abstract class LogHandler
{
    public abstract void HandleLog(string message, string stackTrace, LogLevel kind);
}
