using System.Diagnostics;
using Engine.Testing;

namespace RuzudezIru.Tests.NetHarness;

/// <summary>
/// Socket threads run in wall time while the host runs in frames: the pump steps frames until a condition holds
/// or a wall-clock deadline passes. The frames it ran are not a fixed count; tests assert outcomes, not frames.
/// </summary>
public static class FramePump
{
    public static readonly TimeSpan DEFAULT_DEADLINE = TimeSpan.FromSeconds(10);

    /// <summary>Steps until <paramref name="condition"/> holds (checked before each frame); false when the deadline passed first.</summary>
    public static bool Until(TestHost host, Func<bool> condition, TimeSpan? deadline = null)
    {
        var watch = Stopwatch.StartNew();
        TimeSpan limit = deadline ?? DEFAULT_DEADLINE;
        while (true)
        {
            if (condition())
                return true;
            if (watch.Elapsed > limit)
                return condition();
            host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps for <paramref name="time"/> of wall time, for checking that something does not happen.</summary>
    public static void For(TestHost host, TimeSpan time) => Until(host, static () => false, time);

    /// <summary>Like <see cref="Until"/>, failing the test with <paramref name="what"/> when the deadline passes.</summary>
    public static void Expect(TestHost host, Func<bool> condition, string what, TimeSpan? deadline = null)
    {
        if (Until(host, condition, deadline))
            return;
        IReadOnlyList<LogRecord> log = host.Log.Entries;
        var last = log.Skip(Math.Max(0, log.Count - 20)).Select(r => r.Level + " " + r.Message);
        throw new TimeoutException("waited in vain for " + what + "; the host's last log lines:\n" + string.Join("\n", last));
    }
}
