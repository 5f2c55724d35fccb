namespace Engine.Animation;

/// <summary>
/// Plays animations of a <see cref="SkeletonData"/> on numbered tracks. Each track has a current entry and a queue.
/// <see cref="Start"/> fires when an entry becomes current, <see cref="Complete"/> each time it reaches its
/// duration, <see cref="End"/> when it leaves its track (replaced, cleared, or followed by a queued entry). A
/// finished entry that does not loop and has nothing queued stays current at its end. Entries that have ended are
/// used again for later animations, so playing one allocates nothing once warm.
/// </summary>
public sealed class SkeletonTracks
{
    private readonly List<TrackEntry?> tracks = new();
    private readonly Stack<TrackEntry> free = new();

    public SkeletonTracks(SkeletonData data) => Data = data;

    public SkeletonData Data { get; }

    public float TimeScale { get; set; } = 1f;

    public event Action<TrackEntry>? Start;

    public event Action<TrackEntry>? End;

    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry, SkeletonEvent>? Event;

    public int TrackCount => tracks.Count;

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < tracks.Count ? tracks[trackIndex] : null;

    /// <summary>Replaces the track's current entry and its queue; an unknown animation name throws.</summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop)
    {
        TrackEntry entry = Take(trackIndex, Find(animationName), loop, 0f);
        ClearTrack(trackIndex);
        Grow(trackIndex);
        tracks[trackIndex] = entry;
        Start?.Invoke(entry);
        return entry;
    }

    /// <summary>Queues after the last entry of the track; on an empty track it becomes current after <paramref name="delay"/>.</summary>
    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay)
    {
        TrackEntry entry = Take(trackIndex, Find(animationName), loop, delay);
        Grow(trackIndex);
        TrackEntry? last = tracks[trackIndex];
        if (last == null)
        {
            entry.TrackTime = -delay;
            tracks[trackIndex] = entry;
            Start?.Invoke(entry);
            return entry;
        }
        while (last.Next != null)
            last = last.Next;
        last.Next = entry;
        return entry;
    }

    public void ClearTrack(int trackIndex)
    {
        TrackEntry? current = GetCurrent(trackIndex);
        if (current == null)
            return;
        tracks[trackIndex] = null;
        End?.Invoke(current);
        // the queue behind it never played: it goes back with it
        for (TrackEntry? e = current; e != null;)
        {
            TrackEntry? queued = e.Next;
            Recycle(e);
            e = queued;
        }
    }

    public void ClearTracks()
    {
        for (int i = 0; i < tracks.Count; i++)
            ClearTrack(i);
    }

    /// <summary>Raises a user event on the track's current entry (the runtime's key data would do this).</summary>
    public void FireEvent(int trackIndex, SkeletonEvent e)
    {
        if (GetCurrent(trackIndex) is TrackEntry entry)
            Event?.Invoke(entry, e);
    }

    /// <summary>Advances every track by <paramref name="seconds"/> times the state's and each entry's time scale.</summary>
    public void Update(float seconds)
    {
        for (int i = 0; i < tracks.Count; i++)
        {
            TrackEntry? entry = tracks[i];
            if (entry == null)
                continue;
            float step = seconds * TimeScale * entry.TimeScale;
            entry.TrackTime += step;
            float duration = entry.Animation.Duration;
            if (entry.TrackTime < duration)
                continue;
            if (entry.Loop || !entry.Completed)
            {
                entry.Completed = true;
                Complete?.Invoke(entry);
                if (entry.Loop && duration > 0f)
                    entry.TrackTime %= duration;
            }
            if (entry.Next is TrackEntry next && tracks[i] == entry)
            {
                // only this frame's time past the end carries over, not the time a finished entry sat waiting
                float over = entry.Loop ? 0f : Math.Min(entry.TrackTime - duration, step);
                tracks[i] = next;
                End?.Invoke(entry);
                entry.Next = null;
                Recycle(entry);
                // an end handler that set the track again has ended the next entry too
                if (tracks[i] != next)
                    continue;
                next.TrackTime = over - next.Delay;
                Start?.Invoke(next);
            }
        }
    }

    private TrackEntry Take(int trackIndex, SkeletonAnimationData animation, bool loop, float delay)
    {
        if (free.Count == 0)
            return new TrackEntry(trackIndex, animation, loop, delay);
        TrackEntry entry = free.Pop();
        entry.Reset(trackIndex, animation, loop, delay);
        return entry;
    }

    private void Recycle(TrackEntry entry)
    {
        entry.Next = null;
        free.Push(entry);
    }

    private SkeletonAnimationData Find(string name) =>
        Data.FindAnimation(name) ?? throw new ArgumentException("Animation not found: " + name, nameof(name));

    private void Grow(int trackIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(trackIndex);
        while (tracks.Count <= trackIndex)
            tracks.Add(null);
    }
}
