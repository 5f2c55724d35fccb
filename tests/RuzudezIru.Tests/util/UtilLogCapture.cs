/*
 * Listens on the shared engine logger from construction until Dispose, and resets LogUtil at both
 * ends.
 */
using Engine.Platform;

namespace RuzudezIru.Tests.Util;

/// <summary>Collects engine log entries while alive.</summary>
internal sealed class UtilLogCapture : IDisposable
{
    /// <summary>
    /// Kept in a field because removal needs the same delegate that was added; writing the lambda
    /// again would create a different one.
    /// </summary>
    private readonly LogListener listener;

    public UtilLogCapture()
    {
        OrvexCore.LogUtil.Reset();
        listener = (level, message, _) => Entries.Add((level, message));
        EngineLog.Logger.AddListener(listener);
    }

    public List<(LogLevel Level, string Message)> Entries { get; } = [];

    public void Dispose()
    {
        EngineLog.Logger.RemoveListener(listener);
        OrvexCore.LogUtil.Reset();
    }
}
