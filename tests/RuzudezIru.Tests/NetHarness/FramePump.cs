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

    /// <summary>
    /// Steps until <paramref name="condition"/> holds (checked before each frame); false when the deadline passed first.
    /// Frames come as fast as the sockets allow, so the host's clocks can run ahead of the wall clock; with
    /// <paramref name="paced"/> each frame waits for its step of wall time, so a socket that takes a while (a cold
    /// start, a loaded machine) never sees the game's timers run out early.
    /// </summary>
    public static bool Until(TestHost host, Func<bool> condition, TimeSpan? deadline = null, bool paced = false)
    {
        var watch = Stopwatch.StartNew();
        TimeSpan limit = deadline ?? DEFAULT_DEADLINE;
        TimeSpan step = TimeSpan.FromSeconds(TestHost.STEP);
        long frames = 0;
        while (true)
        {
            if (condition())
                return true;
            if (watch.Elapsed > limit)
                return condition();
            host.Step();
            frames++;
            if (paced)
            {
                TimeSpan due = step * frames;
                if (due > watch.Elapsed)
                    Thread.Sleep(due - watch.Elapsed);
            }
            else
                Thread.Sleep(1);
        }
    }

    /// <summary>Steps for <paramref name="time"/> of wall time, for checking that something does not happen.</summary>
    public static void For(TestHost host, TimeSpan time) => Until(host, static () => false, time);

    /// <summary>Like <see cref="Until"/>, failing the test with <paramref name="what"/> when the deadline passes.</summary>
    public static void Expect(TestHost host, Func<bool> condition, string what, TimeSpan? deadline = null, bool paced = false)
    {
        if (Until(host, condition, deadline, paced))
            return;
        IReadOnlyList<LogRecord> log = host.Log.Entries;
        var last = log.Skip(Math.Max(0, log.Count - 20)).Select(r => r.Level + " " + r.Message);
        throw new TimeoutException("waited in vain for " + what + "; the host's last log lines:\n" + string.Join("\n", last));
    }
}
