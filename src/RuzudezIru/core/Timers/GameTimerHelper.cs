namespace OrvexCore;

/// <summary>
/// A chain of steps run one after another, each step deciding when the next starts, with optional waits on the
/// scaled clock (which stands still at time scale 0) and a finishing callback. Every operation but <see cref="Run()"/>
/// returns this chain. <see cref="Stop"/> makes it inert for good; <see cref="Stop"/> and <see cref="Clear"/> cancel
/// pending waits, so no step work runs on a released step.
/// </summary>
public sealed class GameTimerHelper
{
    private Action? onFinish;
    private readonly List<GameTimerStep> steps = new();
    private bool isStopped;

    // one callback per chain, so a second Run(delay) replaces the first wait
    private readonly Action start;

    public GameTimerHelper()
        : this(null)
    {
    }

    public GameTimerHelper(Action? onFinish)
    {
        this.onFinish = onFinish;
        start = Start;
    }

    internal int StepCount => steps.Count;

    public GameTimerHelper Add(Action<GameTimerStep> func)
    {
        steps.Add(new GameTimerStep(this, func));
        return this;
    }

    /// <summary>Appends the step only when <paramref name="condition"/> holds.</summary>
    public GameTimerHelper Add(bool condition, Action<GameTimerStep> func) => condition ? Add(func) : this;

    public GameTimerHelper Add(bool condition, Action<GameTimerStep> funcIfTrue, Action<GameTimerStep> funcIfFalse) =>
        Add(condition ? funcIfTrue : funcIfFalse);

    /// <summary>Appends a step that waits <paramref name="delay"/> scaled seconds, then runs <paramref name="func"/>.</summary>
    public GameTimerHelper Add(float delay, Action<GameTimerStep> func)
    {
        steps.Add(new GameTimerStep(this, delay, func));
        return this;
    }

    /// <summary>Appends a step that waits <paramref name="delay"/> scaled seconds, then starts the next step by itself.</summary>
    public GameTimerHelper AddDelay(float delay)
    {
        steps.Add(new GameTimerStep(this, delay, null));
        return this;
    }

    /// <summary>
    /// Starts the chain after <paramref name="delay"/> scaled seconds (inside this call for 0 or less);
    /// a second call before the start replaces the wait.
    /// </summary>
    public GameTimerHelper Run(float delay)
    {
        TimerUtil.ScaledSimpleTimer?.AddTimer(delay, start);
        return this;
    }

    /// <summary>
    /// Links the steps and runs the first one; running again starts over from the first step.
    /// Null, and nothing runs, once the chain was stopped. A chain without steps does nothing.
    /// </summary>
    public GameTimerHelper? Run()
    {
        if (isStopped)
            return null;
        for (int i = 0; i < steps.Count - 1; i++)
        {
            int following = i + 1;
            steps[i].NextLink = () => RunStepAt(following);
        }
        if (steps.Count > 0)
        {
            steps[^1].NextLink = onFinish;
            steps[0].RunWork();
        }
        return this;
    }

    public GameTimerHelper Clear()
    {
        onFinish = null;
        foreach (GameTimerStep step in steps)
            step.Release();
        steps.Clear();
        return this;
    }

    public GameTimerHelper Stop()
    {
        isStopped = true;
        return Clear();
    }

    private void Start() => Run();

    // the step found at that position when the link is followed
    private void RunStepAt(int index)
    {
        if (index < steps.Count)
            steps[index].RunWork();
    }
}
