using Engine.Hosting;

namespace Engine.Tweening;

/// <summary>Static access to the running host's <see cref="TweenManager"/>.</summary>
public static class Tweens
{
    public static TweenManager Manager => EngineHost.Require().Tweening;

    /// <summary>Makes the root object and puts the defaults back; returns the manager for further set-up.</summary>
    public static TweenManager Init() => Manager.Init();

    public static TweenManager SetCapacity(int tweens, int sequences) => Manager.SetCapacity(tweens, sequences);

    public static Ease DefaultEase
    {
        get => Manager.DefaultEase;
        set => Manager.DefaultEase = value;
    }

    public static float DefaultOvershoot
    {
        get => Manager.DefaultOvershoot;
        set => Manager.DefaultOvershoot = value;
    }

    public static float DefaultPeriod
    {
        get => Manager.DefaultPeriod;
        set => Manager.DefaultPeriod = value;
    }

    public static bool DefaultRecyclable
    {
        get => Manager.DefaultRecyclable;
        set => Manager.DefaultRecyclable = value;
    }

    public static bool DefaultAutoKill
    {
        get => Manager.DefaultAutoKill;
        set => Manager.DefaultAutoKill = value;
    }

    public static Sequence Sequence() => Manager.NewSequence();

    /// <summary>Tweens a float read through <paramref name="getter"/> (when the delay has passed) to <paramref name="to"/>.</summary>
    public static Tweener To(Func<float> getter, Action<float> setter, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        Tweener t = Make(to, duration);
        t.Getter = getter;
        t.Setter = setter;
        return t;
    }

    /// <summary>Runs a float from <paramref name="from"/> to <paramref name="to"/>, handing each value to <paramref name="onValue"/>.</summary>
    public static Tweener Float(float from, float to, float duration, Action<float> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        Tweener t = Make(to, duration);
        t.Setter = onValue;
        t.Start = new System.Numerics.Vector3(from, 0f, 0f);
        t.HasStart = true;
        return t;
    }

    /// <summary>
    /// Calls <paramref name="callback"/> once <paramref name="delay"/> seconds have passed; by default in unscaled
    /// time, so it also fires at time scale 0. A tween like any other: killed by <see cref="KillAll"/>.
    /// </summary>
    public static Tweener DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Tweener t = Manager.NewTweener();
        t.Duration = Math.Max(0f, delay);
        t.IgnoreTimeScale = ignoreTimeScale;
        t.CompleteCallback = callback;
        return t;
    }

    public static int KillAll(bool complete = false) => EngineHost.Current?.Tweening.KillAll(complete) ?? 0;

    public static int Kill(object target, bool complete = false) => EngineHost.Current?.Tweening.Kill(target, complete) ?? 0;

    public static int ActiveCount => EngineHost.Current?.Tweening.ActiveCount ?? 0;

    private static Tweener Make(float to, float duration)
    {
        Tweener t = Manager.NewTweener();
        t.Kind = TweenKind.Float;
        t.End = new System.Numerics.Vector3(to, 0f, 0f);
        t.Duration = Math.Max(0f, duration);
        return t;
    }
}
