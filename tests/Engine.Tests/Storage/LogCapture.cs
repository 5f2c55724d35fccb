/*
 * Listens to EngineLog.Logger from construction until disposal, so a test creates it with using
 * just before the steps whose log lines it checks.
 */
using Engine.Platform;

namespace Engine.Tests.Storage;

/// <summary>Collects engine log entries while alive.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> entries = [];

    public LogCapture() => EngineLog.Logger.AddListener(OnLog);

    public IReadOnlyList<(LogLevel Level, string Message)> Entries => entries;

    /// <summary>
    /// Filters lazily, so a later enumeration also sees entries added since.
    /// </summary>
    public IEnumerable<string> At(LogLevel level) =>
        entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Dispose() => EngineLog.Logger.RemoveListener(OnLog);

    private void OnLog(LogLevel level, string message, string stackTrace) => entries.Add((level, message));
}
