namespace Engine.Platform;

/// <summary>Levels of the engine's log. <see cref="Assert"/> (a failed assertion) is last so level filters keep it.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
    Assert,
}
