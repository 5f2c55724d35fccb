using Engine.Platform;

namespace OrvexCore;

/// <summary>Takes the crash-report calls where no SDK is linked (every build here): nothing is reported.</summary>
public sealed class NoCrashReportSdk : ICrashReportSdk
{
    public static readonly NoCrashReportSdk Instance = new();

    private NoCrashReportSdk()
    {
    }

    public void SetDebugMode(bool on)
    {
    }

    public void SetDefaults(string channel, string version, string user, long delayMs)
    {
    }

    public void SetAutoReportLogLevel(LogLevel level)
    {
    }

    public void Start(string appId, bool catchUnhandled)
    {
    }

    public void SetUserId(string userId)
    {
    }

    public void SetSceneId(int sceneId)
    {
    }
}
