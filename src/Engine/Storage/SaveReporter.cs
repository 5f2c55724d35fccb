using System.Globalization;
using Engine.Platform;

namespace Engine.Storage;

/// <summary>
/// How the saves of the player's data are going, for every writer of it (the preferences file, the game's own record
/// files): each writer reports each save by file. A failed save is logged at once the first time, then at most once
/// a minute of real time per file with the count of failures in between; the first failure of the run raises
/// <see cref="FailureStarted"/> once, so the game can tell the player. Main thread only.
/// </summary>
public sealed partial class SaveReporter
{
    public const double LOG_INTERVAL_SECONDS = 60.0;

    private const string tag = "[Saves]";

    private readonly Func<double> realSeconds;
    private readonly Dictionary<string, Failing> failing = new(StringComparer.Ordinal);
    private bool failedOnce;
    private bool told;

    /// <param name="realSeconds">Live real time in seconds; spaces the repeated failure lines.</param>
    public SaveReporter(Func<double> realSeconds) => this.realSeconds = realSeconds;

    /// <summary>Raised once per run, after the first failed save was logged.</summary>
    public event Action? FailureStarted;

    /// <summary>True while the last save of some file failed: what it holds on disk is behind the game.</summary>
    public bool LastSaveFailed => failing.Count > 0;

    /// <summary>"file: reason" of the last failed save that has not been followed by a good one; null when none.</summary>
    public string? LastFailure { get; private set; }

    /// <summary>
    /// Runs <paramref name="write"/>, which saves <paramref name="file"/> and throws on failure; an I/O or access
    /// failure is reported and gives false, other exceptions pass through.
    /// </summary>
    public bool TryWrite(string file, Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failed(file, e);
            return false;
        }
        Succeeded(file);
        return true;
    }

    public void Succeeded(string file)
    {
        if (!failing.Remove(file, out Failing? state))
            return;
        EngineLog.Log(tag + "Saving " + file + " works again after " + Count(state.Total) + " failed");
        if (failing.Count == 0)
            LastFailure = null;
    }

    public void Failed(string file, Exception error)
    {
        double now = realSeconds();
        LastFailure = file + ": " + error.Message;
        if (!failing.TryGetValue(file, out Failing? state))
        {
            failing[file] = new Failing(now);
            EngineLog.Error(tag + "Saving " + file + " failed: " + error.Message
                + " (the game goes on; what changed since the last good save is not on disk)");
            RaiseFirst();
            return;
        }
        state.Total++;
        state.SinceLog++;
        if (now - state.LoggedAt < LOG_INTERVAL_SECONDS)
            return;
        EngineLog.Error(tag + "Saving " + file + " still fails, " + Count(state.SinceLog) + " since the last report: "
            + error.Message);
        state.LoggedAt = now;
        state.SinceLog = 0;
    }

    /// <summary>True once, after the first failed save: whoever tells the player takes it.</summary>
    public bool TakeUntoldFailure()
    {
        if (!failedOnce || told)
            return false;
        told = true;
        return true;
    }

    private void RaiseFirst()
    {
        if (failedOnce)
            return;
        failedOnce = true;
        FailureStarted?.Invoke();
    }

    private static string Count(int saves) =>
        saves.ToString(CultureInfo.InvariantCulture) + (saves == 1 ? " save" : " saves");
}
