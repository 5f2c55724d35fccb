using System.Text;

namespace OrvexCore;

public sealed partial class ConsoleMgr
{
    // the start times this process wrote files under: an in-app restart keeps them with the run before the process
    private static readonly List<string> ownStamps = new();

    /// <summary>
    /// Keeps the files of this process's starts and of the newest run before it, deletes older ones, then opens this
    /// start's pair (a name already taken, by a start within the same second, gets "_2", "_3", ... so the earlier
    /// files stay whole). Failures are logged; the game goes on without files.
    /// </summary>
    private void OpenFiles(string startTime)
    {
        string dir = PathConst.LogDir;
        if (!PathConst.HasSafeBase)
        {
            LogUtil.LogError("[ConsoleMgr]No safe data folder for the log files: " + dir);
            return;
        }
        try
        {
            Directory.CreateDirectory(dir);
            KeepLastRun(dir);
            string stamp = startTime;
            for (int n = 2; File.Exists(FileOf(dir, PathConst.ReceivedLogPrefix, stamp)) || File.Exists(FileOf(dir, PathConst.UnhandledLogPrefix, stamp)); n++)
                stamp = startTime + "_" + n;
            lock (ownStamps)
                ownStamps.Add(stamp);
            LogFilePath = FileOf(dir, PathConst.ReceivedLogPrefix, stamp);
            CrashFilePath = FileOf(dir, PathConst.UnhandledLogPrefix, stamp);
            logWriter = Open(LogFilePath);
            crashWriter = Open(CrashFilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Close(ref logWriter);
            Close(ref crashWriter);
            LogFilePath = CrashFilePath = null;
            LogUtil.LogError("[ConsoleMgr]Cannot open the log files in " + dir + ": " + e.Message);
        }
    }

    private static void KeepLastRun(string dir)
    {
        string? newest = null;
        var runs = new List<(string File, string Stamp)>();
        foreach (string file in Directory.GetFiles(dir, "*" + PathConst.LogFileExt))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            string? stamp = name.StartsWith(PathConst.ReceivedLogPrefix, StringComparison.Ordinal) ? name[PathConst.ReceivedLogPrefix.Length..]
                : name.StartsWith(PathConst.UnhandledLogPrefix, StringComparison.Ordinal) ? name[PathConst.UnhandledLogPrefix.Length..]
                : null;
            if (stamp == null)
                continue;
            runs.Add((file, stamp));
            // the stamps sort as the times they name
            if (!IsOwn(stamp) && (newest == null || string.CompareOrdinal(stamp, newest) > 0))
                newest = stamp;
        }
        foreach ((string file, string stamp) in runs)
            if (stamp != newest && !IsOwn(stamp))
                File.Delete(file);
    }

    private static bool IsOwn(string stamp)
    {
        lock (ownStamps)
            return ownStamps.Contains(stamp);
    }

    private static string FileOf(string dir, string prefix, string stamp) => dir + prefix + stamp + PathConst.LogFileExt;

    /// <summary>Makes the stream of a log file: created or truncated, others may read and write it while open. Tests hand in failing ones.</summary>
    internal Func<string, Stream> OpenStream { get; set; } =
        static path => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite);

    private StreamWriter Open(string path) => new(OpenStream(path), new UTF8Encoding(false)) { NewLine = "\n" };
}
