namespace Engine.Animation;

/// <summary>
/// One animation on a track. Times in seconds; <see cref="TimeScale"/> multiplies the state's own. Once its end has
/// been raised (or it was dropped from a queue unplayed) the entry goes back to its tracks' pool and may be handed out
/// for a later animation: keep it no longer than that.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, SkeletonAnimationData animation, bool loop, float delay) =>
        Reset(trackIndex, animation, loop, delay);

    public int TrackIndex { get; private set; }

    public SkeletonAnimationData Animation { get; private set; } = null!;

    public bool Loop { get; set; }

    /// <summary>Seconds the entry waits after the one before it ends (queued entries only).</summary>
    public float Delay { get; set; }

    public float TrackTime { get; set; }

    public float TimeScale { get; set; } = 1f;

    internal TrackEntry? Next { get; set; }

    internal bool Completed { get; set; }

    internal void Reset(int trackIndex, SkeletonAnimationData animation, bool loop, float delay)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        Delay = delay;
        TrackTime = 0f;
        TimeScale = 1f;
        Next = null;
        Completed = false;
    }
}
