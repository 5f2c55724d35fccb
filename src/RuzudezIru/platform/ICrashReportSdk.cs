using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// The crash-report SDK's calls, in the order <see cref="CrashReportInit"/> makes them. No SDK is linked into this
/// build: <see cref="NoCrashReportSdk"/> takes the calls; a build with the SDK sets its own at start.
/// </summary>
public interface ICrashReportSdk
{
    /// <summary>The SDK's own log output.</summary>
    void SetDebugMode(bool on);

    /// <summary>Channel, version and user reported with every crash; <paramref name="delayMs"/> before the SDK starts.</summary>
    void SetDefaults(string channel, string version, string user, long delayMs);

    /// <summary>Log lines from <paramref name="level"/> up are reported; no extra log callback.</summary>
    void SetAutoReportLogLevel(LogLevel level);

    /// <summary>Starts the SDK with <paramref name="appId"/>; <paramref name="catchUnhandled"/> installs its unhandled-exception handler.</summary>
    void Start(string appId, bool catchUnhandled);

    void SetUserId(string userId);

    void SetSceneId(int sceneId);
}
