using Engine.Platform;

namespace Engine.Hosting;

public sealed partial class EngineHost
{
    /// <summary>The message of the first <see cref="Fail"/>; null while the engine can run.</summary>
    public string? FatalError { get; private set; }

    /// <summary>
    /// Stops the engine for a condition it cannot run on (its assets missing, shipped data it cannot read): logs
    /// <paramref name="message"/> as an error, keeps the first one in <see cref="FatalError"/> and asks to quit. The
    /// next frame runs only the quitting hooks, saves the preferences and is the last. The host shows the message
    /// and exits with an error. Later calls only log.
    /// </summary>
    public void Fail(string message)
    {
        EngineLog.Error("[EngineHost]Fatal: " + message);
        if (FatalError != null)
            return;
        FatalError = message;
        RequestQuit();
    }
}
