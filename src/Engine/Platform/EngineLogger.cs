namespace Engine.Platform;

/// <summary>
/// Receives one log entry. <paramref name="stackTrace"/> is empty unless the entry came from an exception.
/// Listeners run on the thread that logged.
/// </summary>
public delegate void LogListener(LogLevel level, string message, string stackTrace);

/// <summary>
/// The engine's log sink: filters by level, then hands each entry to every listener in the order they were added.
/// </summary>
public sealed class EngineLogger
{
    private readonly object gate = new();
    private LogListener[] listeners = [];

    /// <summary>When false nothing is written at all (the engine-wide switch, not the game's ordinary-log switch).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Entries below this level are dropped.</summary>
    public LogLevel FilterLevel { get; set; } = LogLevel.Info;

    public void AddListener(LogListener listener)
    {
        lock (gate)
            listeners = [.. listeners, listener];
    }

    public void RemoveListener(LogListener listener)
    {
        lock (gate)
        {
            int index = Array.IndexOf(listeners, listener);
            if (index < 0)
                return;
            var copy = new List<LogListener>(listeners);
            copy.RemoveAt(index);
            listeners = [.. copy];
        }
    }

    public void Write(LogLevel level, string message, string stackTrace = "")
    {
        if (!Enabled || level < FilterLevel)
            return;
        LogListener[] snapshot = listeners;
        foreach (LogListener listener in snapshot)
        {
            try
            {
                listener(level, message, stackTrace);
            }
            catch (Exception e)
            {
                // a failing listener must not stop the others or reach the caller
                Console.Error.WriteLine($"[EngineLog]listener failed: {e.Message}");
            }
        }
    }

    public static void WriteToConsole(LogLevel level, string message, string stackTrace)
    {
        TextWriter writer = level == LogLevel.Info ? Console.Out : Console.Error;
        string prefix = level switch
        {
            LogLevel.Warning => "[warn] ",
            LogLevel.Error => "[error] ",
            LogLevel.Exception => "[exception] ",
            LogLevel.Assert => "[assert] ",
            _ => "",
        };
        writer.WriteLine(stackTrace.Length == 0 ? prefix + message : prefix + message + "\n" + stackTrace);
    }
}
