using Engine.Scene;

namespace Engine.Tweening;

/// <summary>
/// Something that changes over time: a <see cref="Tweener"/> (values) or a <see cref="Sequence"/> (a timeline of
/// tweens). A tween made in a frame first moves in the next frame's tween step (frame step 8), by that frame's scaled
/// or unscaled delta. Order of callbacks within a step: start, update, step complete, complete, kill.
/// A recyclable tween goes back to the pool once killed and may then be handed out again: keep a
/// <see cref="TweenHandle"/> rather than the tween to refer to it later.
/// </summary>
public abstract class Tween
{
    // frames of 1/60 s summed in float fall a hair short of their total
    private const float time_epsilon = 1e-5f;

    private float position;
    private bool started;
    private bool completed;
    private bool playing;
    private int completedLoops;
    private bool controlling;

    internal TweenManager Manager = null!;
    internal int Generation;
    internal int CreatedFrame;
    internal Sequence? Parent;
    internal bool Killed;
    internal bool Recyclable;
    internal bool AutoKill;
    internal bool IgnoreTimeScale;
    internal float Delay;
    internal float Duration;
    internal int Loops;
    internal LoopType LoopKind;
    internal Ease EaseKind;
    internal float Overshoot;
    internal float Period;
    internal object? Target;
    internal EngineObject? Owner;
    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? StepCompleteCallback;
    internal Action? CompleteCallback;
    internal Action? KillCallback;

    /// <summary>False once killed (by hand, by completion with auto-kill, or with its owner destroyed).</summary>
    public bool IsActive => !Killed;

    /// <summary>Active, not paused and not complete.</summary>
    public bool IsPlaying => !Killed && playing && !completed;

    public bool IsComplete => completed;

    public bool IsStarted => started;

    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops => completedLoops;

    /// <summary>Seconds since the tween was first advanced, its delay included.</summary>
    public float Elapsed => position;

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float LoopDuration => Duration;

    /// <summary>Delay plus all loops; infinity for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    public object? TweenTarget => Target;

    public TweenHandle Handle => new(this);

    /// <summary>
    /// Stops the tween for good. With <paramref name="complete"/> it first jumps to its end, running the callbacks it
    /// would run on the way (an endless tween ends its current loop). Nested tweens are controlled by their sequence.
    /// While the tween completes or is being killed, a kill or complete from its own callbacks is ignored.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (Killed || Parent != null || controlling)
            return;
        controlling = true;
        try
        {
            if (complete && !completed)
                CompleteNow();
            Manager.MarkKilled(this);
        }
        finally
        {
            controlling = false;
        }
    }

    /// <summary>Jumps to the end; killed afterwards unless auto-kill is off. Ignored from its own callbacks while it completes.</summary>
    public void Complete()
    {
        if (Killed || Parent != null || completed || controlling)
            return;
        controlling = true;
        try
        {
            CompleteNow();
            if (completed && !Killed && AutoKill)
                Manager.MarkKilled(this);
        }
        finally
        {
            controlling = false;
        }
    }

    public void Pause() => playing = false;

    public void Play() => playing = true;

    public void TogglePause() => playing = !playing;

    internal void ResetState(TweenManager manager, int frame)
    {
        Manager = manager;
        CreatedFrame = frame;
        Generation++;
        Parent = null;
        Killed = false;
        Recyclable = manager.DefaultRecyclable;
        AutoKill = manager.DefaultAutoKill;
        IgnoreTimeScale = false;
        Delay = 0f;
        Duration = 0f;
        Loops = 1;
        LoopKind = LoopType.Restart;
        EaseKind = manager.DefaultEase;
        Overshoot = manager.DefaultOvershoot;
        Period = manager.DefaultPeriod;
        Target = null;
        Owner = null;
        StartCallback = UpdateCallback = StepCompleteCallback = CompleteCallback = KillCallback = null;
        position = 0f;
        started = completed = false;
        playing = true;
        completedLoops = 0;
        OnReset();
    }

    /// <summary>One root step: moves the tween on by <paramref name="delta"/> seconds.</summary>
    internal void Advance(float delta)
    {
        if (!playing || completed || Killed)
            return;
        Goto(position + delta);
        if (completed && !Killed && AutoKill && Parent == null)
            Manager.MarkKilled(this);
    }

    /// <summary>
    /// Puts the tween at <paramref name="time"/> seconds from the start of its delay. Moving forward fires the
    /// callbacks passed on the way; moving back (inside a sequence) only renders.
    /// </summary>
    internal void Goto(float time)
    {
        position = time;
        if (time + time_epsilon < Delay)
        {
            if (started)
            {
                completed = false;
                completedLoops = 0;
                RenderLoop(0, 0f);
            }
            return;
        }
        if (!Begin())
            return;
        float pos = time - Delay;
        if (Duration <= 0f)
        {
            if (Loops < 0)
            {
                // an endless loop of no length ends one loop per step, so a frame always finishes
                if (completedLoops > 0)
                    OnLoopRestart();                                 // each step is a new loop: its callbacks fire again
                RenderLoop(0, 1f);
                UpdateCallback?.Invoke();
                completedLoops++;
                StepCompleteCallback?.Invoke();
                return;
            }
            if (!completed)
                Finish();
            return;
        }
        float full = Loops < 0 ? float.PositiveInfinity : Duration * Loops;
        if (pos + time_epsilon >= full)
        {
            if (!completed)
                Finish();
            return;
        }
        completed = false;
        int loop = (int)((pos + time_epsilon) / Duration);
        float raw = Math.Clamp((pos - loop * Duration) / Duration, 0f, 1f);
        if (loop < completedLoops)
            completedLoops = loop;
        while (completedLoops < loop)
        {
            RenderLoop(completedLoops, 1f);
            completedLoops++;
            StepCompleteCallback?.Invoke();
            if (Killed)
                return;
            if (LoopKind == LoopType.Restart)
                OnLoopRestart();
        }
        RenderLoop(loop, raw);
        UpdateCallback?.Invoke();
    }

    /// <summary>Back to the start without callbacks; the captured start values stay (a restarting sequence loop).</summary>
    internal void Rewind()
    {
        position = 0f;
        completed = false;
        completedLoops = 0;
        if (started)
            RenderLoop(0, 0f);
    }

    internal bool HasStartedOrPassed(float time) => started || time + time_epsilon >= Delay;

    private bool Begin()
    {
        if (started)
            return true;
        started = true;
        OnBegin();
        StartCallback?.Invoke();
        return !Killed;
    }

    private void CompleteNow()
    {
        if (!Begin())
            return;
        Finish();
    }

    private void Finish()
    {
        int total = Loops < 0 ? completedLoops + 1 : Math.Max(1, Loops);
        RenderLoop(total - 1, 1f);
        UpdateCallback?.Invoke();
        while (completedLoops < total)
        {
            completedLoops++;
            StepCompleteCallback?.Invoke();
            if (Killed)
                return;
        }
        completed = true;
        CompleteCallback?.Invoke();
    }

    private void RenderLoop(int loop, float raw)
    {
        float t = LoopKind == LoopType.Yoyo && (loop & 1) == 1 ? 1f - raw : raw;
        OnRender(EaseMath.Evaluate(EaseKind, t, Overshoot, Period), t);
    }

    /// <summary>Clears kind-specific state when the tween is handed out.</summary>
    private protected abstract void OnReset();

    /// <summary>Captures start values; runs once, when the delay has passed.</summary>
    private protected abstract void OnBegin();

    /// <summary>Shows the tween at eased progress <paramref name="eased"/> (may leave [0, 1]) of raw progress <paramref name="raw"/>.</summary>
    private protected abstract void OnRender(float eased, float raw);

    private protected virtual void OnLoopRestart()
    {
    }
}
