/*
 * Listens to EngineLog.Logger from construction to Dispose, so a test creates it before the call
 * it checks and then reads Entries or Errors. Settings and logging are reset at both ends because
 * they are shared by all tests.
 */
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Util;

/// <summary>Records log entries while alive and restores the default settings, logging and codec seams after.</summary>
internal sealed class LogCapture : IDisposable
{
    /// <summary>
    /// Held so that Dispose can remove the same delegate that was added.
    /// </summary>
    private readonly LogListener listener;

    public LogCapture()
    {
        AppSettings.ResetToDefaults();
        LogUtil.Reset();
        listener = (level, message, _) => Entries.Add((level, message));
        EngineLog.Logger.AddListener(listener);
    }

    public List<(LogLevel Level, string Message)> Entries { get; } = new();

    public IEnumerable<string> Errors => Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public void Dispose()
    {
        EngineLog.Logger.RemoveListener(listener);
        JsonEncryptUtil.StorageCipher = DefaultStorageCipher.Instance;
        AppSettings.ResetToDefaults();
        LogUtil.Reset();
    }
}
