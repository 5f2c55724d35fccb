namespace OrvexCore;

/// <summary>
/// Timers addressed by name. Adds and removals take effect at the start of the next update (removals first),
/// so handlers may add and remove freely and a name removed and added again in one frame ends with the new item.
/// A null name or prefix matches nothing.
/// </summary>
public sealed class HeavyTimer : TimerComponent
{
    internal readonly Dictionary<string, HeavyTimerItem> addingTimers = new(8, StringComparer.Ordinal);
    internal readonly Dictionary<string, HeavyTimerItem> runningTimers = new(16, StringComparer.Ordinal);
    internal readonly List<string> removingNames = new(8);
    private readonly List<string> nameScratch = new(8);
    private int clearVersion;

    /// <summary>
    /// Fires <paramref name="handler"/> once after <paramref name="duration"/> seconds. False when nothing was stored:
    /// an empty name (the handler is not called) or a duration of 0 or less (the handler is called at once).
    /// </summary>
    public bool AddTimer(string? name, float duration, Action? handler) =>
        AddTimerWithMode(name, HeavyTimerMode.Normal, duration, handler, null, null);

    public bool AddTimer(string? name, float duration, Action<object?[]?>? argsHandler, object?[]? args) =>
        AddTimerWithMode(name, HeavyTimerMode.Normal, duration, null, argsHandler, args);

    /// <summary>Fires every <paramref name="duration"/> seconds; a duration of 0 or less is logged as an error and stores nothing.</summary>
    public bool AddRepeatTimer(string? name, float duration, Action? handler) =>
        AddTimerWithMode(name, HeavyTimerMode.Repeat, duration, handler, null, null);

    public bool AddRepeatTimer(string? name, float duration, Action<object?[]?>? argsHandler, object?[]? args) =>
        AddTimerWithMode(name, HeavyTimerMode.Repeat, duration, null, argsHandler, args);

    /// <summary>True when a running timer of that name was found; it leaves at the next update.</summary>
    public bool RemoveTimer(string? name)
    {
        if (name == null || !runningTimers.ContainsKey(name))
            return false;
        if (!removingNames.Contains(name))
            removingNames.Add(name);
        return true;
    }

    /// <summary>False until the first update after the timer was added.</summary>
    public bool IsRunning(string? name) => name != null && runningTimers.ContainsKey(name);

    /// <summary>Seconds left; 0 when no running timer has that name.</summary>
    public float GetTimerLeft(string? name) => name != null && runningTimers.TryGetValue(name, out HeavyTimerItem? item) ? item.LeftTime : 0f;

    public void BreakTimer(string? name)
    {
        if (name != null && runningTimers.TryGetValue(name, out HeavyTimerItem? item))
            item.Break();
    }

    public void ResumeTimer(string? name)
    {
        if (name != null && runningTimers.TryGetValue(name, out HeavyTimerItem? item))
            item.Resume();
    }

    public void BreakTimerWithPrefix(string? prefix)
    {
        foreach (string name in NamesWithPrefix(prefix))
            BreakTimer(name);
    }

    public void ResumeTimerWithPrefix(string? prefix)
    {
        foreach (string name in NamesWithPrefix(prefix))
            ResumeTimer(name);
    }

    public void ClearTimerWithPrefix(string? prefix)
    {
        foreach (string name in NamesWithPrefix(prefix))
            RemoveTimer(name);
    }

    /// <summary>Seconds left of the first running timer, in table order, whose name begins with the prefix; 0 if none.</summary>
    public float GetTimerLeftWithPrefix(string? prefix)
    {
        if (prefix == null)
            return 0f;
        foreach (KeyValuePair<string, HeavyTimerItem> pair in runningTimers)
            if (pair.Key.StartsWith(prefix, StringComparison.Ordinal))
                return pair.Value.LeftTime;
        return 0f;
    }

    public void ClearAll()
    {
        addingTimers.Clear();
        runningTimers.Clear();
        removingNames.Clear();
        clearVersion++;
    }

    /// <summary>Destroys this component at the end of the frame; its timers go with it.</summary>
    public void Destroy() => Destroy(this);

    protected override void OnFrame()
    {
        if (removingNames.Count > 0)
        {
            foreach (string name in removingNames)
                runningTimers.Remove(name);
            removingNames.Clear();
        }
        if (addingTimers.Count > 0)
        {
            foreach (KeyValuePair<string, HeavyTimerItem> pair in addingTimers)
                runningTimers[pair.Key] = pair.Value;
            addingTimers.Clear();
        }
        int version = clearVersion;
        // handlers only touch the adding and removing tables, so the running table is walked in place
        foreach (HeavyTimerItem item in runningTimers.Values)
        {
            item.Tick();
            if (version != clearVersion)
                return;
        }
    }

    protected override void OnDestroyed() => ClearAll();

    private bool AddTimerWithMode(string? name, HeavyTimerMode mode, float duration,
        Action? handler, Action<object?[]?>? argsHandler, object?[]? args)
    {
        if (string.IsNullOrEmpty(name))
            return false;
        if (duration <= 0f)
        {
            if (mode == HeavyTimerMode.Repeat)
            {
                LogUtil.LogError("[HeavyTimer]Add Repeat Timer Error: Time is Not Greater Than Zero");
            }
            else
            {
                handler?.Invoke();
                argsHandler?.Invoke(args);
            }
            return false;
        }
        addingTimers[name] = new HeavyTimerItem(this, name, mode, duration, handler, argsHandler, args);
        return true;
    }

    // a copy of the matching running names, so the table is never changed under the prefix operations
    private List<string> NamesWithPrefix(string? prefix)
    {
        nameScratch.Clear();
        if (prefix == null)
            return nameScratch;
        foreach (string name in runningTimers.Keys)
            if (name.StartsWith(prefix, StringComparison.Ordinal))
                nameScratch.Add(name);
        return nameScratch;
    }
}
