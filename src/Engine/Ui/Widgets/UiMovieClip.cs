/*
 * Advances Frame from timer ticks. StartTicking registers the clip with the toolkit's timers, and
 * Tick returns true to end that once the clip is paused or disposed; the ticking flag keeps it
 * from being registered twice.
 */
namespace Engine.Ui;

/// <summary>A frame animation item: while <see cref="Playing"/> it steps one frame per item interval on scaled time, looping.</summary>
public class UiMovieClip : UiImage, IUiTickable
{
    private float elapsed;
    private int frame;
    private bool ticking;
    private bool playing = true;

    public bool Playing
    {
        get => playing;
        set
        {
            playing = value;
            if (value)
                StartTicking();
        }
    }

    public int Frame
    {
        get => frame;
        set
        {
            if (frame == value)
                return;
            frame = value;
            Invalidate();
        }
    }

    public int FrameCount => Math.Max(1, PackageItem?.Data.Frames ?? 1);

    internal void StartTicking()
    {
        if (ticking || !playing || FrameCount <= 1 || UiToolkit.Current == null)
            return;
        ticking = true;
        UiToolkit.Current.Timers.Start(this);
    }

    bool IUiTickable.Tick(float scaledDelta, float unscaledDelta)
    {
        if (IsDisposed || !playing)
        {
            ticking = false;
            return true;
        }
        float interval = PackageItem?.Data.Interval ?? 0.1f;
        // With an interval of zero or less the loop below would never end.
        if (interval <= 0f)
            return false;
        elapsed += scaledDelta;
        // A long tick steps several frames and keeps the remainder: 0.25 at an interval of 0.1
        // moves two frames and leaves about 0.05.
        while (elapsed >= interval)
        {
            elapsed -= interval;
            Frame = (Frame + 1) % FrameCount;
        }
        return false;
    }
}
