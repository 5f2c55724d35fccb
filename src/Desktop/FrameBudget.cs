using System.Diagnostics;
using System.Globalization;
using Engine.Hosting;
using Engine.Rendering;

namespace Desktop;

/// <summary>
/// Splits the time of each frame (<c>--stats</c>) into game logic, draw-list build and GPU submit, and keeps the last
/// <see cref="FRAMES_KEPT"/> frames. The draw-list build runs from the start of the layout step (this system, added
/// before the UI stage's) to the render system handing the list over (<see cref="Submit"/>, which it forwards); the
/// rest of the engine frame is logic. GPU submit is the replay of the list into the window up to the buffer swap,
/// which (with the frame-rate wait) it leaves out. Measured on the wall clock: it instruments, it decides nothing.
/// </summary>
public sealed class FrameBudget : IEngineSystem, IRenderer
{
    public const int FRAMES_KEPT = 1200;

    private readonly IRenderer inner;
    private readonly double[] logic = new double[FRAMES_KEPT];
    private readonly double[] build = new double[FRAMES_KEPT];
    private readonly double[] submit = new double[FRAMES_KEPT];
    private long frameStart, buildStart, buildEnd, logicEnd;
    private int next;

    public FrameBudget(IRenderer inner) => this.inner = inner;

    /// <summary>Frames measured so far (all of them, not only those kept).</summary>
    public int MeasuredFrames { get; private set; }

    public void BeginFrame()
    {
        frameStart = Stopwatch.GetTimestamp();
        buildStart = buildEnd = logicEnd = 0;
    }

    /// <summary>The layout step begins: the draw-list build starts.</summary>
    public void Run(EngineHost host) => buildStart = Stopwatch.GetTimestamp();

    /// <summary>The render system is done with the list.</summary>
    public void Submit(DrawList list)
    {
        buildEnd = Stopwatch.GetTimestamp();
        inner.Submit(list);
    }

    /// <summary>The engine frame has returned; the window draws next.</summary>
    public void EndLogic() => logicEnd = Stopwatch.GetTimestamp();

    /// <summary>The list is in the window, before the swap. A frame that built no list (the quit's last) is not kept.</summary>
    public void EndFrame()
    {
        long now = Stopwatch.GetTimestamp();
        if (buildStart == 0 || buildEnd < buildStart || logicEnd < buildEnd)
            return;
        logic[next] = Milliseconds(buildStart - frameStart + (logicEnd - buildEnd));
        build[next] = Milliseconds(buildEnd - buildStart);
        submit[next] = Milliseconds(now - logicEnd);
        next = (next + 1) % FRAMES_KEPT;
        MeasuredFrames++;
    }

    /// <summary>
    /// One line: "[Stats]frame budget over the last N of M frames, ms mean / p99: logic a / b, draw list c / d, GPU
    /// submit e / f".
    /// </summary>
    public string Report()
    {
        int kept = Math.Min(MeasuredFrames, FRAMES_KEPT);
        return string.Format(CultureInfo.InvariantCulture,
            "[Stats]frame budget over the last {0} of {1} frames, ms mean / p99: logic {2:F3} / {3:F3}, draw list {4:F3} / {5:F3}, GPU submit {6:F3} / {7:F3}",
            kept, MeasuredFrames, Mean(logic, kept), P99(logic, kept), Mean(build, kept), P99(build, kept),
            Mean(submit, kept), P99(submit, kept));
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private static double Mean(double[] values, int count)
    {
        double sum = 0;
        for (int i = 0; i < count; i++)
            sum += values[i];
        return count > 0 ? sum / count : 0;
    }

    /// <summary>The value 99% of the kept frames stay at or below (nearest rank).</summary>
    private static double P99(double[] values, int count)
    {
        if (count == 0)
            return 0;
        double[] sorted = values[..count];
        Array.Sort(sorted);
        return sorted[Math.Max(0, (int)Math.Ceiling(count * 0.99) - 1)];
    }
}
