namespace OrvexCore;

/// <summary>
/// Runs <see cref="TimerTask"/>s on one clock, once per frame on the main thread. A frame that spans several
/// intervals fires a task once; its next firing counts from that frame. A task removed or paused by an earlier
/// callback of the same frame does not fire.
/// </summary>
public sealed class Timer : TimerComponent
{
    public const int INFINITE_LOOP = -1;

    // registered tasks in adding order; one task may stand twice
    internal readonly List<TimerTask> timerTasks = new(16);
    private readonly List<TimerTask> dueTasks = new(16);
    private int clearVersion;

    public float GetTriggerTime(float interval) => GetCurrentTime() + interval;

    /// <summary>Fires once after <paramref name="interval"/> seconds; an interval of 0 or less fires inside this call.</summary>
    public TimerTask AddTimer(float interval, Action<TimerTask>? onCallBack, object?[]? args = null)
    {
        var task = new TimerTask(this, interval, onCallBack, args);
        AddTimer(task);
        return task;
    }

    /// <summary>Fires <paramref name="repeatCount"/> times, <paramref name="interval"/> seconds apart.</summary>
    public TimerTask AddRepeatTimer(int repeatCount, float interval, Action<TimerTask>? onCallBack, object?[]? args = null)
    {
        var task = new TimerTask(this, repeatCount, interval, onCallBack, args);
        AddTimer(task);
        return task;
    }

    public TimerTask AddLoopTimer(float interval, Action<TimerTask>? onCallBack, object?[]? args = null) =>
        AddRepeatTimer(INFINITE_LOOP, interval, onCallBack, args);

    /// <summary>Fires every frame until removed.</summary>
    public TimerTask AddFrameUpdateTimer(Action<TimerTask>? onCallBack, object?[]? args = null)
    {
        var task = new TimerTask(this, onCallBack, args);
        AddTimer(task);
        return task;
    }

    /// <summary>
    /// Registers <paramref name="task"/>. A non-frame task with an interval of 0 or less is fired at once and not registered.
    /// A repeat count of 0 or below (other than <see cref="INFINITE_LOOP"/>) is taken as 1.
    /// </summary>
    public void AddTimer(TimerTask? task)
    {
        if (task == null)
            return;
        if (!task.isFrameUpdate && task.repeatCount != INFINITE_LOOP && task.repeatCount <= 0)
        {
            LogUtil.LogWarningFormat("[Timer]AddTimer Warning: repeat count {0} fires once", task.repeatCount);
            task.repeatCount = 1;
        }
        if (!task.isFrameUpdate && task.interval <= 0f)
        {
            task.Fire();
            return;
        }
        timerTasks.Add(task);
        task.registrations++;
    }

    /// <summary>Removes the first occurrence of that very task object.</summary>
    public void RemoveTimer(TimerTask? task)
    {
        if (task != null && timerTasks.Remove(task))
            task.registrations--;
    }

    public void ClearAll()
    {
        foreach (TimerTask task in timerTasks)
            task.registrations = 0;
        timerTasks.Clear();
        dueTasks.Clear();
        clearVersion++;
    }

    /// <summary>Destroys this component at the end of the frame; its tasks go with it.</summary>
    public void Destroy() => Destroy(this);

    protected override void OnFrame()
    {
        if (timerTasks.Count == 0)
            return;
        float now = GetCurrentTime();
        dueTasks.Clear();
        for (int i = 0; i < timerTasks.Count; i++)
        {
            TimerTask task = timerTasks[i];
            if (task.isRunning && (task.isFrameUpdate || task.triggerTime <= now))
                dueTasks.Add(task);
        }

        int version = clearVersion;
        for (int i = 0; i < dueTasks.Count; i++)
        {
            TimerTask task = dueTasks[i];
            // removed or paused by an earlier callback of this pass
            if (!task.isRunning || task.registrations <= 0)
                continue;
            bool last = false;
            if (task.repeatCount != INFINITE_LOOP)
            {
                last = task.repeatCount <= 1;
                if (task.repeatCount > 0)
                    task.repeatCount--;
            }
            if (last)
                RemoveTimer(task);
            else if (!task.isFrameUpdate)
                task.triggerTime = task.interval + GetCurrentTime();
            task.Fire();
            if (version != clearVersion)
                return;
        }
        dueTasks.Clear();
    }

    protected override void OnDestroyed() => ClearAll();
}
