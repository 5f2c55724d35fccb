/*
 * Collects the engine's log during a test so that assertions can search it by level or text.
 * TestHost registers Add as a logger listener, and the queries read through Entries, which copies
 * the list under the lock that Add and Clear also take. Each query thus works on a snapshot that
 * later logging cannot change.
 */
using Engine.Platform;

namespace Engine.Testing;

/// <summary>Every entry the host logged, in order, with level and text.</summary>
public sealed class CapturedLog
{
    private readonly List<LogRecord> entries = new();
    private readonly object gate = new();

    public IReadOnlyList<LogRecord> Entries
    {
        get
        {
            // Copying under the lock lets callers loop without holding it; a result kept by a test
            // does not grow, so read the property again after more frames.
            lock (gate)
                return entries.ToArray();
        }
    }

    internal void Add(LogLevel level, string message, string stackTrace)
    {
        lock (gate)
            entries.Add(new LogRecord(level, message, stackTrace));
    }

    public void Clear()
    {
        lock (gate)
            entries.Clear();
    }

    /// <summary>
    /// Matches one level exactly: asking for Error leaves out Exception and Assert entries, which
    /// Errors includes.
    /// </summary>
    public IReadOnlyList<string> Messages(LogLevel level)
    {
        var list = new List<string>();
        foreach (LogRecord r in Entries)
            if (r.Level == level)
                list.Add(r.Message);
        return list;
    }

    public IReadOnlyList<string> Infos => Messages(LogLevel.Info);

    public IReadOnlyList<string> Warnings => Messages(LogLevel.Warning);

    /// <summary>Errors, exceptions and failed assertions.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            var list = new List<string>();
            foreach (LogRecord r in Entries)
                if (r.Level is LogLevel.Error or LogLevel.Exception or LogLevel.Assert)
                    list.Add(r.Message);
            return list;
        }
    }

    /// <summary>
    /// Compares the whole text, case included; a fragment does not match.
    /// </summary>
    public bool Contains(string message) => IndexOf(message) >= 0;

    public bool Contains(LogLevel level, string message)
    {
        foreach (LogRecord r in Entries)
            if (r.Level == level && r.Message == message)
                return true;
        return false;
    }

    public bool ContainsStart(string prefix)
    {
        foreach (LogRecord r in Entries)
            if (r.Message.StartsWith(prefix, StringComparison.Ordinal))
                return true;
        return false;
    }

    /// <summary>Index of the first entry with exactly this text, or -1.</summary>
    public int IndexOf(string message, int from = 0)
    {
        IReadOnlyList<LogRecord> all = Entries;
        // Passing the last hit plus one finds the next repeat; a start at or past the end gives
        // -1.
        for (int i = from; i < all.Count; i++)
            if (all[i].Message == message)
                return i;
        return -1;
    }

    public int Count(string message)
    {
        int n = 0;
        foreach (LogRecord r in Entries)
            if (r.Message == message)
                n++;
        return n;
    }

    public override string ToString() => string.Join("\n", Entries);
}
