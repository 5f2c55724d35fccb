namespace Engine.Animation;

/// <summary>One animation on a track. Times in seconds; <see cref="TimeScale"/> multiplies the state's own.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, SkeletonAnimationData animation, bool loop, float delay)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        Delay = delay;
    }

    public int TrackIndex { get; }

    public SkeletonAnimationData Animation { get; }

    public bool Loop { get; set; }

    /// <summary>Seconds the entry waits after the one before it ends (queued entries only).</summary>
    public float Delay { get; set; }

    public float TrackTime { get; set; }

    public float TimeScale { get; set; } = 1f;

    internal TrackEntry? Next { get; set; }

    internal bool Completed { get; set; }
}
