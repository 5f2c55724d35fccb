using Engine.Hosting;
using Engine.Platform;

namespace Engine.Ui;

/// <summary>
/// The toolkit's timers, playing transitions and movie clips, advanced once per frame in the host's timer step.
/// Timers run on unscaled time; transitions and clips on scaled time unless told to ignore the time scale.
/// Things started during a tick get their first tick in the next frame.
/// </summary>
public sealed class UiTimers : IEngineSystem
{
    private const string tag = "[UiTimers]";

    private readonly List<IUiTickable> active = new(32);
    private readonly List<IUiTickable> added = new(8);
    private readonly List<Timer> timers = new(8);

    /// <summary>
    /// Calls <paramref name="callback"/> with <paramref name="param"/> every <paramref name="interval"/> seconds,
    /// <paramref name="repeat"/> times (0: until removed), first after one interval. Adding a callback that is
    /// already waiting restarts it with the new settings.
    /// </summary>
    public void Add(float interval, int repeat, Action<object?> callback, object? param = null)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Timer? timer = Find(callback);
        if (timer == null)
        {
            timer = new Timer { Callback = callback };
            timers.Add(timer);
        }
        timer.Interval = Math.Max(0f, interval);
        timer.Repeat = repeat;
        timer.Param = param;
        timer.Elapsed = 0f;
        timer.Removed = false;
    }

    public bool Exists(Action<object?> callback) => Find(callback) is { Removed: false };

    public void Remove(Action<object?> callback)
    {
        Timer? timer = Find(callback);
        if (timer != null)
            timer.Removed = true;
    }

    /// <summary>Drops every timer and transition tick (host shutdown or test reset).</summary>
    public void Clear()
    {
        active.Clear();
        added.Clear();
        timers.Clear();
    }

    void IEngineSystem.Run(EngineHost host) => Advance(host.Clock.DeltaTime, host.Clock.UnscaledDeltaTime);

    internal void Start(IUiTickable tickable)
    {
        if (!active.Contains(tickable) && !added.Contains(tickable))
            added.Add(tickable);
    }

    internal void Advance(float scaledDelta, float unscaledDelta)
    {
        if (added.Count > 0)
        {
            active.AddRange(added);
            added.Clear();
        }
        for (int i = 0; i < active.Count; i++)
        {
            bool done;
            try
            {
                done = active[i].Tick(scaledDelta, unscaledDelta);
            }
            catch (Exception e)
            {
                EngineLog.Error(tag + "A transition or clip failed: " + e.Message);
                done = true;
            }
            if (done)
            {
                active.RemoveAt(i);
                i--;
            }
        }
        RunTimers(unscaledDelta);
    }

    private void RunTimers(float delta)
    {
        int count = timers.Count;
        for (int i = 0; i < count && i < timers.Count; i++)
        {
            Timer t = timers[i];
            if (t.Removed)
                continue;
            t.Elapsed += delta;
            if (t.Elapsed < t.Interval)
                continue;
            t.Elapsed -= t.Interval;
            if (t.Repeat > 0 && --t.Repeat == 0)
                t.Removed = true;
            try
            {
                t.Callback(t.Param);
            }
            catch (Exception e)
            {
                EngineLog.Error(tag + "Timer callback failed: " + e.Message);
            }
        }
        timers.RemoveAll(static t => t.Removed);
    }

    private Timer? Find(Action<object?> callback)
    {
        foreach (Timer t in timers)
            if (t.Callback == callback)
                return t;
        return null;
    }

    private sealed class Timer
    {
        public Action<object?> Callback = null!;
        public object? Param;
        public float Interval;
        public float Elapsed;
        public int Repeat;
        public bool Removed;
    }
}
