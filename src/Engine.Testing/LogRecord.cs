/*
 * Holds one log entry; its text form omits the stack trace.
 */
using Engine.Platform;

namespace Engine.Testing;

public readonly record struct LogRecord(LogLevel Level, string Message, string StackTrace)
{
    public override string ToString() => $"{Level}: {Message}";
}
