using System.Collections;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// A unit of work ticked until it reports success or failure. Driven by hand with <see cref="Tick"/>, or across
/// frames on the routine manager with <see cref="Run"/>. A finished task ticked again (after the tick that saw it
/// finish) starts again.
/// </summary>
public abstract class TaskNode
{
    private bool finishRequested;

    protected string messageText = "";

    /// <summary>The owner object handed to the most recent start.</summary>
    protected object? owner;

    /// <summary>Scaled engine seconds when the task last started.</summary>
    protected float startTime;

    /// <summary>0 at start, 1 after success, 0 after failure; subclasses may report values in between.</summary>
    public virtual float Progress { get; protected set; }

    public TaskStatus Status { get; private set; }

    public virtual string Name => "";

    public virtual string Message => "";

    /// <summary>The completion callback given to <see cref="Run"/>: true on success.</summary>
    public Action<bool>? callback;

    /// <summary>Scaled seconds since the task last started.</summary>
    public float Elapsed => FrameClock.Time - startTime;

    public bool IsRunning => Status == TaskStatus.Running;

    /// <summary>
    /// Ticks the task once per frame on the routine manager until it is no longer running, then calls
    /// <paramref name="onDone"/> with true on success. The first tick runs inside this call. A task already running
    /// only takes the new callback.
    /// </summary>
    public void Run(object? runOwner, Action<bool>? onDone)
    {
        callback = onDone;
        Progress = 0f;
        if (IsRunning)
            return;
        CoroutineMgr? host = CoroutineMgr.Instance;
        if (host == null)
        {
            LogUtil.LogError("[TaskNode]Run Error: the routine manager is gone");
            return;
        }
        host.StartRoutine(RunRoutine(runOwner));
    }

    /// <summary>Advances the task one step and returns its status.</summary>
    public TaskStatus Tick(object? tickOwner)
    {
        if (Status == TaskStatus.Running)
        {
            OnTaskUpdate();
            finishRequested = false;
            return Status;
        }
        if (finishRequested)
        {
            // finished during its last step: not restarted by this tick
            finishRequested = false;
            return Status;
        }
        startTime = FrameClock.Time;
        Status = TaskStatus.Running;
        owner = tickOwner;
        OnTaskStart();
        if (Status != TaskStatus.Running)
            return Status;
        OnTaskUpdate();
        return Status;
    }

    /// <summary>Ends a running task; on any other task only <see cref="OnTaskFinishIgnored"/> runs.</summary>
    public void Finish(bool success)
    {
        if (Status != TaskStatus.Running)
        {
            OnTaskFinishIgnored();
            return;
        }
        finishRequested = true;
        Status = success ? TaskStatus.Success : TaskStatus.Failure;
        Progress = success ? 1f : 0f;
        OnTaskFinish();
    }

    /// <summary>Back to <see cref="TaskStatus.None"/>: the next tick starts the task, even one that finished on its last tick.</summary>
    public void Reset()
    {
        finishRequested = false;
        Status = TaskStatus.None;
        OnTaskReset();
    }

    protected virtual void OnTaskStart() { }

    protected virtual void OnTaskUpdate() { }

    protected virtual void OnTaskFinish() { }

    protected virtual void OnTaskReset() { }

    protected virtual void OnTaskFinishIgnored() { }

    private IEnumerator RunRoutine(object? runOwner)
    {
        while (Tick(runOwner) == TaskStatus.Running)
            yield return null;
        callback?.Invoke(Status == TaskStatus.Success);
    }
}
