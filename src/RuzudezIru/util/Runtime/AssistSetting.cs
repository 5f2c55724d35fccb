namespace OrvexCore;

/// <summary>The launcher's switches for logging and the on-screen log viewer, read from the settings.</summary>
public static class AssistSetting
{
    /// <summary>Logging is switched on at launch and the log viewer starts active.</summary>
    public static bool EnableLog => AppSettings.Current.EnableLog;

    /// <summary>Ordinary log lines are written: <see cref="EnableLog"/>, and in a release build only when <see cref="AppSettings.ReleaseLogs"/> asks.</summary>
    public static bool IsLogOn => EnableLog && (!AppInfoData.IsRelease || AppSettings.Current.ReleaseLogs);

    public static bool UseLogViewer => AppSettings.Current.UseLogViewer;

    /// <summary>Circle gestures that open the log viewer.</summary>
    public static int LogViewerCircles => AppSettings.Current.LogViewerCircles;
}
