/*
 * Turns linear progress into eased progress with closed formulas and no stored state. Evaluate
 * settles the two ends first, then picks a formula by ease. Many Out eases are the In curve
 * mirrored, 1 - f(1 - t), and InOut eases join two half-size curves that meet at 0.5. Back and
 * elastic eases can leave the range 0 to 1 on the way, so callers must accept such results.
 */
namespace Engine.Tweening;

/// <summary>Evaluates an <see cref="Ease"/> at t in [0, 1]; every ease maps 0 to 0 and 1 to 1.</summary>
public static class EaseMath
{
    private const float half_pi = MathF.PI / 2f;
    private const float two_pi = MathF.PI * 2f;
    private const float default_period = 0.3f;

    /// <param name="overshoot">How far back eases go past their ends; the amplitude of elastic eases.</param>
    /// <param name="period">Wave length of elastic eases; 0 or less uses 0.3.</param>
    public static float Evaluate(Ease ease, float t, float overshoot = 1.70158f, float period = 0f)
    {
        // Gives exact ends where a formula only comes close: InExpo near 0 is 2^-10, about 0.001,
        // not 0. It also keeps the square roots of the circular eases from going negative.
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * half_pi);
            case Ease.OutSine: return MathF.Sin(t * half_pi);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return -t * (t - 2f);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : -1f + (4f - 2f * t) * t;
            case Ease.InCubic: return t * t * t;
            // An odd power keeps the minus sign of t - 1, so 1 is added: t = 0.5 gives -0.125 + 1
            // = 0.875. The even power of OutQuart loses the sign and is subtracted from 1 instead.
            case Ease.OutCubic: return Pow(t - 1f, 3) + 1f;
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 0.5f * Pow(2f * t - 2f, 3) + 1f;
            case Ease.InQuart: return Pow(t, 4);
            case Ease.OutQuart: return 1f - Pow(t - 1f, 4);
            case Ease.InOutQuart: return t < 0.5f ? 8f * Pow(t, 4) : 1f - 8f * Pow(t - 1f, 4);
            case Ease.InQuint: return Pow(t, 5);
            case Ease.OutQuint: return Pow(t - 1f, 5) + 1f;
            case Ease.InOutQuint: return t < 0.5f ? 16f * Pow(t, 5) : 16f * Pow(t - 1f, 5) + 1f;
            case Ease.InExpo: return MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, -20f * t + 10f);
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? 0.5f * (1f - MathF.Sqrt(1f - 4f * t * t))
                    : 0.5f * (MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)) + 1f);
            // Negative while t is below overshoot / (overshoot + 1): at the default overshoot, t =
            // 0.5 gives about -0.088. An overshoot of 0 leaves plain t cubed.
            case Ease.InBack: return t * t * ((overshoot + 1f) * t - overshoot);
            case Ease.OutBack:
            {
                float u = t - 1f;
                return u * u * ((overshoot + 1f) * u + overshoot) + 1f;
            }
            case Ease.InOutBack:
            {
                // Each half is drawn at half height, which would shrink the dip. At the default
                // overshoot the factor restores it: InBack and InOutBack both reach about -0.10.
                float s = overshoot * 1.525f;
                float u = t * 2f;
                if (u < 1f)
                    return 0.5f * (u * u * ((s + 1f) * u - s));
                u -= 2f;
                return 0.5f * (u * u * ((s + 1f) * u + s) + 2f);
            }
            // Overshoot is the amplitude here, so a caller who leaves it out gets 1.70158, not 1.
            case Ease.InElastic: return InElastic(t, overshoot, period);
            case Ease.OutElastic: return 1f - InElastic(1f - t, overshoot, period);
            case Ease.InOutElastic:
                return t < 0.5f
                    ? 0.5f * InElastic(2f * t, overshoot, period)
                    : 1f - 0.5f * InElastic(2f - 2f * t, overshoot, period);
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * t)) : 0.5f * OutBounce(2f * t - 1f) + 0.5f;
            default: return t;
        }
    }

    /// <summary>
    /// Multiplies n times, so a negative x keeps its sign for odd n, which the Out formulas rely
    /// on.
    /// </summary>
    private static float Pow(float x, int n)
    {
        float r = 1f;
        for (int i = 0; i < n; i++)
            r *= x;
        return r;
    }

    private static float InElastic(float t, float amplitude, float period)
    {
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        float p = period > 0f ? period : default_period;
        float a = amplitude;
        float s;
        // The phase shift s makes the wave reach exactly 1 at t = 1, where the result is a * sin(s
        // * two_pi / p). An amplitude below 1 could not get there and Asin(1 / a) would be NaN, so
        // it is raised to 1 with a quarter-wave shift. With a = 2 and p = 0.3, s is 0.025 and 2 *
        // sin(30 degrees) = 1.
        if (a < 1f)
        {
            a = 1f;
            s = p / 4f;
        }
        else
        {
            s = p / two_pi * MathF.Asin(1f / a);
        }
        float u = t - 1f;
        return -(a * MathF.Pow(2f, 10f * u) * MathF.Sin((u - s) * two_pi / p));
    }

    /// <summary>
    /// Four parabola arcs that meet at 1. As n equals d squared, the first reaches 1 at t = 1 / d;
    /// the later ones are centred on their own lowest points, 0.75, 0.9375 and 0.984375. For t =
    /// 0.5 the second arc gives 0.0156 + 0.75, about 0.766.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
            return n * t * t;
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
