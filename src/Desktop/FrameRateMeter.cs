using System.Diagnostics;
using Engine.Scene;

namespace Desktop;

/// <summary>Measures the real frame rate after a warm-up (first uploads and text drawing) for the render check.</summary>
public sealed class FrameRateMeter : Component
{
    public const int WARM_UP_FRAMES = 30;

    private readonly Stopwatch watch = new();
    private int frames;

    /// <summary>Frames counted after the warm-up.</summary>
    public int MeasuredFrames => Math.Max(0, frames - WARM_UP_FRAMES);

    /// <summary>Frames per second since the warm-up ended; 0 before.</summary>
    public double FramesPerSecond => watch.Elapsed.TotalSeconds > 0 ? MeasuredFrames / watch.Elapsed.TotalSeconds : 0;

    protected override void OnFrame()
    {
        frames++;
        if (frames == WARM_UP_FRAMES)
            watch.Restart();
    }
}
