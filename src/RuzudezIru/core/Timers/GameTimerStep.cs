namespace OrvexCore;

/// <summary>
/// One step of a <see cref="GameTimerHelper"/> chain. Its work ends the chain there unless it (or something it
/// schedules) calls <see cref="Next"/> or <see cref="NextAfter"/>; on the last step <see cref="Next"/> calls the
/// chain's finishing callback. Waits of a released step are cancelled.
/// </summary>
public sealed class GameTimerStep
{
    private GameTimerHelper? owner;
    private Action<GameTimerStep>? func;
    private Action? next;

    // a delayed step waits waitDelay scaled seconds, then runs afterWait (or, without it, starts the next step)
    private readonly float waitDelay;
    private Action<GameTimerStep>? afterWait;
    private readonly Action? waitEnd;
    private SimpleTimer? waitTimer;
    private Action? nextCallback;
    private SimpleTimer? nextTimer;

    internal GameTimerStep(GameTimerHelper owner, Action<GameTimerStep> func)
    {
        this.owner = owner;
        this.func = func;
    }

    internal GameTimerStep(GameTimerHelper owner, float delay, Action<GameTimerStep>? afterWait)
    {
        this.owner = owner;
        waitDelay = delay;
        this.afterWait = afterWait;
        waitEnd = EndWait;
        func = static step => step.BeginWait();
    }

    internal GameTimerHelper? Owner => owner;

    internal Action? NextLink
    {
        set => next = value;
    }

    /// <summary>True once a screen took this step as its task (<see cref="Keep"/>): it calls <see cref="Next"/> when it closes.</summary>
    public bool IsKept { get; private set; }

    /// <summary>Marks the step as taken by the screen that will finish it.</summary>
    public void Keep() => IsKept = true;

    /// <summary>Starts what follows this step, if the chain is running.</summary>
    public void Next() => next?.Invoke();

    /// <summary>Calls <see cref="Next"/> after <paramref name="delay"/> scaled seconds (at once for 0 or less).</summary>
    public void NextAfter(float delay)
    {
        nextCallback ??= Next;
        nextTimer = TimerUtil.ScaledSimpleTimer;
        nextTimer?.AddTimer(delay, nextCallback);
    }

    /// <summary>Drops the owner, the work and the link onward, and cancels the step's pending waits.</summary>
    public void Release()
    {
        if (waitEnd != null)
            waitTimer?.RemoveTimer(waitEnd);
        if (nextCallback != null)
            nextTimer?.RemoveTimer(nextCallback);
        waitTimer = null;
        nextTimer = null;
        owner = null;
        func = null;
        afterWait = null;
        next = null;
    }

    internal void RunWork()
    {
        if (func == null)
        {
            LogUtil.LogError("[GameTimerHelper]Run Error: a step has no work");
            return;
        }
        func(this);
    }

    private void BeginWait()
    {
        waitTimer = TimerUtil.ScaledSimpleTimer;
        waitTimer?.AddTimer(waitDelay, waitEnd);
    }

    private void EndWait()
    {
        if (owner == null)
            return;
        if (afterWait != null)
            afterWait(this);
        else
            Next();
    }
}
