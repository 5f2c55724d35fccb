using System.Globalization;
using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// The one entry for writing to the engine's log. Ordinary messages obey <see cref="IsEnableLog"/>;
/// warnings and errors are always written. Never throws at its caller.
/// </summary>
public static class LogUtil
{
    public static bool IsEnableLog { get; private set; } = true;

    public static Func<object?, string>? SerializeFunc { get; private set; }

    /// <summary>Set once by the launcher, before any other code of the system runs.</summary>
    public static void EnableLog(bool enable, Func<object?, string>? serializeFunc)
    {
        IsEnableLog = enable;
        SerializeFunc = serializeFunc;
    }

    public static void Log(object? message)
    {
        if (IsEnableLog)
            EngineLog.Log(SafeText(message));
    }

    public static void LogFormat(string format, params object?[] args)
    {
        if (IsEnableLog)
            EngineLog.Log(SafeFormat(format, args));
    }

    public static void LogWarning(object? message) => EngineLog.Warning(SafeText(message));

    public static void LogWarningFormat(string format, params object?[] args) => EngineLog.Warning(SafeFormat(format, args));

    public static void LogError(object? message) => EngineLog.Error(SafeText(message));

    public static void LogErrorFormat(string format, params object?[] args) => EngineLog.Error(SafeFormat(format, args));

    /// <summary>Writes the heading, a line break and the object's JSON text as one entry, secrets masked (<see cref="JsonLogMask"/>).</summary>
    public static void LogObject(string heading, object? value)
    {
        if (!IsEnableLog)
            return;
        string text;
        try
        {
            text = SerializeFunc != null ? SerializeFunc(value) : value?.ToString() ?? "null";
        }
        catch (Exception e)
        {
            text = "<unserialisable: " + e.Message + ">";
        }
        LogFormat("{0}\n{1}", heading, JsonLogMask.Apply(text));
    }

    static LogUtil() => ProcessState.Register(typeof(LogUtil), Reset);

    /// <summary>Restores the start-up state (logging on, no serialiser); for tests and a fresh process.</summary>
    public static void Reset()
    {
        IsEnableLog = true;
        SerializeFunc = null;
    }

    private static string SafeText(object? message)
    {
        try
        {
            return message?.ToString() ?? "Null";
        }
        catch (Exception e)
        {
            return "<unprintable " + message!.GetType().Name + ": " + e.Message + ">";
        }
    }

    private static string SafeFormat(string? format, object?[]? args)
    {
        if (format == null)
            return "";
        if (args == null)
            return format;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (Exception)
        {
            // a bad format string or an argument that cannot print still reaches the log rather than failing the caller
            return format;
        }
    }
}
