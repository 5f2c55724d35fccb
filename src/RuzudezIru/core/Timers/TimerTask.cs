namespace OrvexCore;

/// <summary>
/// One scheduled callback of a <see cref="Timer"/>: an interval on the timer's clock and a count of firings left
/// (<see cref="Timer.INFINITE_LOOP"/> never runs out). A frame task fires every frame and ignores the interval.
/// </summary>
public sealed class TimerTask
{
    public readonly Timer timer;
    public int repeatCount;

    /// <summary>Seconds between firings.</summary>
    public float interval;

    /// <summary>Called at each firing with this task.</summary>
    public Action<TimerTask>? onCallBack;

    /// <summary>Carried for the callback; the timer never reads it.</summary>
    public object?[]? args;

    /// <summary>Next firing, in seconds on the timer's clock.</summary>
    public float triggerTime;

    public bool isRunning = true;
    public bool isFrameUpdate;

    // how many times the task stands in its timer's list; an entry collected as due fires only while this is above 0
    internal int registrations;

    public TimerTask(Timer timer, float interval, Action<TimerTask>? onCallBack, object?[]? args)
        : this(timer, 1, interval, onCallBack, args)
    {
    }

    public TimerTask(Timer timer, int repeatCount, float interval, Action<TimerTask>? onCallBack, object?[]? args)
    {
        this.timer = timer;
        this.repeatCount = repeatCount;
        this.interval = interval;
        this.onCallBack = onCallBack;
        this.args = args;
        triggerTime = timer.GetTriggerTime(interval);
    }

    /// <summary>A frame task: fires every frame until removed.</summary>
    public TimerTask(Timer timer, Action<TimerTask>? onCallBack, object?[]? args)
    {
        this.timer = timer;
        repeatCount = Timer.INFINITE_LOOP;
        isFrameUpdate = true;
        this.onCallBack = onCallBack;
        this.args = args;
    }

    public void Fire() => onCallBack?.Invoke(this);

    /// <summary>Switching a non-frame task back on starts its full interval again from now.</summary>
    public void SetRunning(bool running)
    {
        if (isRunning == running)
            return;
        isRunning = running;
        if (running && !isFrameUpdate)
            triggerTime = timer.GetTriggerTime(interval);
    }

    /// <summary>Fires first when <paramref name="invokeCallback"/> is set, then removes the task from its timer.</summary>
    public void Kill(bool invokeCallback = false)
    {
        if (invokeCallback)
            Fire();
        Remove();
    }

    public void Remove() => timer.RemoveTimer(this);
}
