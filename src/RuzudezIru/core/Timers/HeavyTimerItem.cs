namespace OrvexCore;

/// <summary>One named timer of a <see cref="HeavyTimer"/>; times are seconds on the owner's clock.</summary>
internal sealed class HeavyTimerItem
{
    public readonly HeavyTimer heavyTimer;
    public readonly string name;
    public readonly HeavyTimerMode mode;

    /// <summary>Clock reading at the start of the current period.</summary>
    public float startTime;

    public readonly float duration;
    public bool isBreak;
    public float breakTime;

    /// <summary>Seconds of break credited to the current period.</summary>
    public float breakTotal;

    public readonly Action? handler;
    public readonly Action<object?[]?>? argsHandler;
    public readonly object?[]? args;

    public HeavyTimerItem(HeavyTimer heavyTimer, string name, HeavyTimerMode mode, float duration,
        Action? handler, Action<object?[]?>? argsHandler, object?[]? args)
    {
        this.heavyTimer = heavyTimer;
        this.name = name;
        this.mode = mode;
        this.duration = duration;
        this.handler = handler;
        this.argsHandler = argsHandler;
        this.args = args;
        startTime = heavyTimer.GetCurrentTime();
    }

    /// <summary>Keeps falling during a break; the break is credited when it ends.</summary>
    public float LeftTime => MathF.Max(0f, breakTotal + duration - (heavyTimer.GetCurrentTime() - startTime));

    public void Break()
    {
        if (isBreak)
            return;
        isBreak = true;
        breakTime = heavyTimer.GetCurrentTime();
    }

    public void Resume()
    {
        if (!isBreak)
            return;
        isBreak = false;
        breakTotal += heavyTimer.GetCurrentTime() - breakTime;
    }

    public void Tick()
    {
        if (isBreak || LeftTime > 0f)
            return;
        if (mode == HeavyTimerMode.Repeat)
        {
            startTime = heavyTimer.GetCurrentTime();
            breakTotal = 0f;
        }
        else
        {
            heavyTimer.RemoveTimer(name);
        }
        handler?.Invoke();
        argsHandler?.Invoke(args);
    }
}
