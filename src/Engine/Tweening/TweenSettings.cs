namespace Engine.Tweening;

/// <summary>
/// Chained settings of a tween; each returns the same tween. Delay, loops and time mode count only before the tween
/// starts; the time mode of a nested tween is its sequence's.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.EaseKind = ease;
        return tween;
    }

    /// <param name="overshoot">Back eases: how far past the ends; elastic eases: the amplitude.</param>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot) where T : Tween
    {
        tween.EaseKind = ease;
        tween.Overshoot = overshoot;
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease, float amplitude, float period) where T : Tween
    {
        tween.EaseKind = ease;
        tween.Overshoot = amplitude;
        tween.Period = period;
        return tween;
    }

    /// <summary>Seconds to wait before the first loop; the start values are read when it has passed.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        if (!tween.IsStarted)
            tween.Delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <param name="loops">Number of loops; -1 loops without end (one loop inside a sequence).</param>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (tween.IsStarted)
            return tween;
        if (tween.Parent != null)
        {
            Platform.EngineLog.Warning("[Tweens]loops of a nested tween are fixed when it joins its sequence");
            return tween;
        }
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopKind = loopType;
        return tween;
    }

    /// <summary>True: the tween follows unscaled time and runs on at time scale 0.</summary>
    public static T SetUpdate<T>(this T tween, bool ignoreTimeScale) where T : Tween
    {
        tween.IgnoreTimeScale = ignoreTimeScale;
        return tween;
    }

    /// <summary>False keeps a completed tween alive (paused at its end) until it is killed.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    public static T SetRecyclable<T>(this T tween, bool recyclable) where T : Tween
    {
        tween.Recyclable = recyclable;
        return tween;
    }

    /// <summary>The object <see cref="TweenManager.Kill(object, bool)"/> finds the tween by.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>When the delay has passed, before the first update.</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>After each change of the value.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>At the end of every loop, the last one included.</summary>
    public static T OnStepComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.StepCompleteCallback = callback;
        return tween;
    }

    /// <summary>Once, when the last loop ends (never for endless loops unless completed by hand).</summary>
    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>When the tween is killed, completed or not.</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }
}
