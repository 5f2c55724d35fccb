namespace Engine.Ui;

/// <summary>
/// A time line of key frames and tweens over the children of one component, played by the toolkit ticker.
/// Items run in authored time order; a label's hook runs right after the item at that label applied its value.
/// A long frame applies and hooks every item it passes, in order.
/// </summary>
public sealed partial class UiTransition : IUiTickable
{
    private readonly List<UiTransitionItem> items = [];
    private readonly Dictionary<string, Action> hooks = new(StringComparer.Ordinal);
    private Action? onComplete;
    private float elapsed;
    private float delayLeft;
    private int timesLeft;
    private float totalDuration;
    private uint shakeSeed = 0x9e3779b9u;

    internal UiTransition(UiComponent owner, string name)
    {
        Owner = owner;
        Name = name;
    }

    public UiComponent Owner { get; }

    public string Name { get; }

    public bool Playing { get; private set; }

    public bool Paused { get; private set; }

    /// <summary>True: plays on unscaled time.</summary>
    public bool IgnoreEngineTimeScale { get; set; }

    /// <summary>Speed factor over the engine clock.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds of one pass: the latest end of any item.</summary>
    public float TotalDuration => totalDuration;

    /// <summary>
    /// Plays <paramref name="times"/> passes (-1 loops until stopped) after <paramref name="delay"/> seconds, then
    /// calls <paramref name="onComplete"/>. Playing again while playing restarts without the earlier callback.
    /// </summary>
    public void Play(int times = 1, float delay = 0f, Action? onComplete = null)
    {
        Stop(setToComplete: false, processCallback: false);
        if (Owner.IsDisposed)
            return;
        this.onComplete = onComplete;
        timesLeft = times == 0 ? 1 : times;
        delayLeft = Math.Max(0f, delay);
        elapsed = 0f;
        ResetPass();
        Playing = true;
        Paused = false;
        UiToolkit.Require().Timers.Start(this);
        if (delayLeft <= 0f)
            Process();                                           // items at time 0 apply at once
    }

    public void Play(Action? onComplete) => Play(1, 0f, onComplete);

    /// <summary>
    /// Stops playback. With <paramref name="setToComplete"/> every item not yet finished in this pass jumps to its
    /// end value; items not reached yet only take their value (their sounds, shakes and nested transitions do not
    /// start). With <paramref name="processCallback"/> the completion callback runs.
    /// </summary>
    public void Stop(bool setToComplete = true, bool processCallback = false)
    {
        if (!Playing)
            return;
        Playing = false;
        if (setToComplete)
        {
            foreach (UiTransitionItem item in items)
            {
                if (item.Finished)
                    continue;
                if (item.Started)
                {
                    Finish(item, fireHook: false);
                    continue;
                }
                item.Started = item.Finished = true;
                if (item.Type is not (UiTransitionItemType.Sound or UiTransitionItemType.Shake or UiTransitionItemType.Transition))
                    End(item);
            }
        }
        StopNested();
        Action? callback = onComplete;
        onComplete = null;
        if (processCallback)
            callback?.Invoke();
    }

    public void SetPaused(bool paused) => Paused = paused;

    /// <summary>Calls <paramref name="callback"/> whenever playback crosses <paramref name="label"/> (null removes it).</summary>
    public void SetHook(string label, Action? callback)
    {
        if (callback == null)
            hooks.Remove(label);
        else
            hooks[label] = callback;
    }

    public void ClearHooks() => hooks.Clear();

    /// <summary>
    /// Rewrites the key frame at <paramref name="label"/>: a start label sets the item's start (or only) value, an
    /// end label a tween's end value. Values are numbers in order, a bool, a string or a <see cref="UiColor"/>.
    /// False when no item carries the label.
    /// </summary>
    public bool SetValue(string label, params object?[] values)
    {
        foreach (UiTransitionItem item in items)
        {
            if (item.Label == label)
            {
                item.Start.Assign(values);
                if (!item.IsTween)
                    item.End = item.Start;
                return true;
            }
            if (item.EndLabel == label)
            {
                item.End.Assign(values);
                return true;
            }
        }
        return false;
    }

    /// <summary>Points the item at <paramref name="label"/> at another object. False when no item carries the label.</summary>
    public bool SetTarget(string label, UiObject target)
    {
        foreach (UiTransitionItem item in items)
        {
            if (item.Label == label || item.EndLabel == label)
            {
                item.Target = target;
                return true;
            }
        }
        return false;
    }

    /// <summary>Seconds from the start at which playback reaches <paramref name="label"/>; NaN when no item carries it.</summary>
    public float GetLabelTime(string label)
    {
        foreach (UiTransitionItem item in items)
        {
            if (item.Label == label)
                return item.Time;
            if (item.EndLabel == label)
                return item.EndTime;
        }
        return float.NaN;
    }

    internal void AddItem(UiTransitionItem item)
    {
        int at = items.Count;
        while (at > 0 && items[at - 1].Time > item.Time)
            at--;
        items.Insert(at, item);
        totalDuration = Math.Max(totalDuration, item.EndTime);
    }

    bool IUiTickable.Tick(float scaledDelta, float unscaledDelta)
    {
        if (!Playing)
            return true;
        if (Owner.IsDisposed)
        {
            Stop(setToComplete: false, processCallback: false);
            return true;
        }
        if (Paused)
            return false;
        float dt = (IgnoreEngineTimeScale ? unscaledDelta : scaledDelta) * TimeScale;
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f)
                return false;
            dt = -delayLeft;
            delayLeft = 0f;
        }
        elapsed += dt;
        Process();
        return !Playing;
    }

    private void Process()
    {
        // a frame longer than a pass runs the rest of this pass and moves on into the next ones
        for (int guard = 0; guard < 1000 && Playing; guard++)
        {
            for (int i = 0; i < items.Count && Playing; i++)
                Advance(items[i]);
            if (!Playing || elapsed < totalDuration)
                return;
            if (timesLeft > 0 && --timesLeft == 0)
            {
                Playing = false;
                Action? callback = onComplete;
                onComplete = null;
                callback?.Invoke();
                return;
            }
            elapsed -= totalDuration;
            ResetPass();
            if (totalDuration <= 0f)
                return;                                          // an empty looping line: one pass per frame
        }
    }

    private void ResetPass()
    {
        foreach (UiTransitionItem item in items)
        {
            item.Started = false;
            item.Finished = false;
        }
    }

    private void Advance(UiTransitionItem item)
    {
        if (item.Finished || elapsed < item.Time)
            return;
        if (!item.Started)
        {
            item.Started = true;
            Begin(item);
            if (item.Label != null)
                FireHook(item.Label);
            if (!Playing)
                return;
        }
        if (item.Duration <= 0f || elapsed >= item.EndTime)
        {
            Finish(item, fireHook: true);
            return;
        }
        Update(item, (elapsed - item.Time) / item.Duration);
    }

    private void FireHook(string label)
    {
        if (hooks.TryGetValue(label, out Action? hook))
            hook();
    }

    private void Finish(UiTransitionItem item, bool fireHook)
    {
        if (!item.Started)
        {
            item.Started = true;
            Begin(item);
        }
        item.Finished = true;
        End(item);
        if (fireHook && item.EndLabel != null)
            FireHook(item.EndLabel);
    }

    private void StopNested()
    {
        foreach (UiTransitionItem item in items)
        {
            if (item.Type == UiTransitionItemType.Transition && item.Started && item.Target is UiComponent c
                && item.Start.Text != null)
                c.GetTransition(item.Start.Text)?.Stop(setToComplete: false, processCallback: false);
        }
    }

    private float NextShake()
    {
        shakeSeed = shakeSeed * 1664525u + 1013904223u;
        return (shakeSeed >> 8) / 8388608f - 1f;             // -1..1
    }
}
