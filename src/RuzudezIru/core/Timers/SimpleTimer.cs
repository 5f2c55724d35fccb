namespace OrvexCore;

/// <summary>
/// One-shot delayed calls keyed by the callback itself: adding an equal callback (same method, same target)
/// replaces its trigger time. Due callbacks run once per frame, on the main thread.
/// </summary>
public sealed class SimpleTimer : TimerComponent
{
    private readonly Dictionary<Action, float> timerDict = new(16);
    private readonly List<Action> dueActions = new(16);
    private int clearVersion;

    internal int Count => timerDict.Count;

    /// <summary>
    /// Calls <paramref name="callback"/> once <paramref name="delay"/> seconds have passed on this clock;
    /// a delay of 0 or less calls it inside this call and stores nothing.
    /// </summary>
    public void AddTimer(float delay, Action? callback)
    {
        if (callback == null)
            return;
        if (delay <= 0f)
        {
            callback();
            return;
        }
        timerDict[callback] = GetCurrentTime() + delay;
    }

    public void RemoveTimer(Action? callback)
    {
        if (callback != null)
            timerDict.Remove(callback);
    }

    internal bool HasTimer(Action callback) => timerDict.ContainsKey(callback);

    public void ClearAll()
    {
        timerDict.Clear();
        dueActions.Clear();
        clearVersion++;
    }

    /// <summary>Destroys this component at the end of the frame; its entries go with it.</summary>
    public void Destroy() => Destroy(this);

    protected override void OnFrame()
    {
        if (timerDict.Count == 0)
            return;
        float now = GetCurrentTime();
        dueActions.Clear();
        foreach (KeyValuePair<Action, float> pair in timerDict)
            if (pair.Value <= now)
                dueActions.Add(pair.Key);

        int version = clearVersion;
        for (int i = 0; i < dueActions.Count; i++)
        {
            Action callback = dueActions[i];
            // an earlier callback of this pass may have removed it or pushed it back
            if (!timerDict.TryGetValue(callback, out float trigger) || trigger > now)
                continue;
            timerDict.Remove(callback);
            callback();
            if (version != clearVersion)
                return;
        }
        dueActions.Clear();
    }

    protected override void OnDestroyed() => ClearAll();
}
