namespace Engine.Platform;

/// <summary>
/// Static access to the running host's logger. Before a host is set, entries go to the console.
/// </summary>
public static class EngineLog
{
    private static EngineLogger? current;
    private static readonly EngineLogger fallback = CreateConsoleLogger();

    public static EngineLogger Logger => current ?? fallback;

    public static void Log(object? message) => Logger.Write(LogLevel.Info, message?.ToString() ?? "Null");

    public static void Warning(object? message) => Logger.Write(LogLevel.Warning, message?.ToString() ?? "Null");

    public static void Error(object? message) => Logger.Write(LogLevel.Error, message?.ToString() ?? "Null");

    /// <summary>Writes <paramref name="message"/> at <see cref="LogLevel.Assert"/> when <paramref name="condition"/> is false.</summary>
    public static void Assert(bool condition, object? message)
    {
        if (!condition)
            Logger.Write(LogLevel.Assert, message?.ToString() ?? "Assertion failed");
    }

    public static void Exception(Exception exception) =>
        Logger.Write(LogLevel.Exception, exception.GetType().Name + ": " + exception.Message, exception.StackTrace ?? "");

    internal static void SetCurrent(EngineLogger? logger) => current = logger;

    private static EngineLogger CreateConsoleLogger()
    {
        var logger = new EngineLogger();
        logger.AddListener(EngineLogger.WriteToConsole);
        return logger;
    }
}
