using System.Numerics;
using Engine.Tweening;

namespace OrvexCore;

/// <summary>Sets up the tweening library and wraps the calls the framework makes on it.</summary>
public static class TweenUtil
{
    public const int TWEEN_CAPACITY = 1024;
    public const int SEQUENCE_CAPACITY = 1024;
    public const float DEFAULT_OVERSHOOT = 1.70158f;

    public static bool IsInit { get; private set; }

    static TweenUtil() => ProcessState.Register(typeof(TweenUtil), static () => IsInit = false);

    /// <summary>
    /// Initialises the library with its defaults (and its root object), then capacities 1024/1024, default ease
    /// linear, overshoot 1.70158, period 0. Needs a running engine host.
    /// </summary>
    public static void Init()
    {
        Tweens.Init().SetCapacity(TWEEN_CAPACITY, SEQUENCE_CAPACITY);
        Tweens.SetCapacity(TWEEN_CAPACITY, SEQUENCE_CAPACITY);
        Tweens.DefaultEase = Ease.Linear;
        Tweens.DefaultOvershoot = DEFAULT_OVERSHOOT;
        Tweens.DefaultPeriod = 0f;
        IsInit = true;
    }

    /// <summary>Stops every running tween without completing it.</summary>
    public static void KillAll() => Tweens.KillAll(complete: false);

    public static void SetRecyclableByDefault() => Tweens.DefaultRecyclable = true;

    public static T SetRecyclable<T>(T tween) where T : Tween => tween.SetRecyclable(true);

    /// <summary>
    /// The point between <paramref name="from"/> and <paramref name="to"/> at (<paramref name="now"/> −
    /// <paramref name="start"/>) / <paramref name="duration"/> through the linear ease, clamped to [0, 1]; seconds.
    /// A duration of 0 or less gives <paramref name="to"/>.
    /// </summary>
    public static Vector3 LerpLinear(float now, float start, float duration, Vector3 from, Vector3 to)
    {
        if (!(duration > 0f))
            return to;
        float t = Math.Clamp(EaseMath.Evaluate(Ease.Linear, (now - start) / duration), 0f, 1f);
        return Vector3.Lerp(from, to, t);
    }

    public static Sequence NewSequence() => Tweens.Sequence();

    public static Sequence Append(Sequence sequence, Tween tween) => sequence.Append(tween);

    public static Sequence Play(Sequence sequence)
    {
        sequence.Play();
        return sequence;
    }
}
