/*
 * Maps linear progress to eased progress. Parse turns an authored name into a UiEaseType, and
 * Evaluate clamps the time and computes that curve, handing the piecewise bounce to a helper. It
 * is stateless, so calls may come in any order.
 */
namespace Engine.Ui;

/// <summary>Ease curves over t in 0..1 (0 gives 0, 1 gives 1; back and elastic overshoot in between).</summary>
public static class UiEase
{
    private const float back_overshoot = 1.70158f;

    public static float Evaluate(UiEaseType type, float t)
    {
        // Time past the end holds the final value; the curves below rely on this range.
        t = Math.Clamp(t, 0f, 1f);
        switch (type)
        {
            case UiEaseType.Linear: return t;
            case UiEaseType.QuadIn: return t * t;
            case UiEaseType.QuadOut: return t * (2f - t);
            case UiEaseType.QuadInOut: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case UiEaseType.CubicIn: return t * t * t;
            case UiEaseType.CubicOut: { float u = 1f - t; return 1f - u * u * u; }
            case UiEaseType.CubicInOut: return t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f;
            case UiEaseType.QuintOut: return 1f - MathF.Pow(1f - t, 5f);
            case UiEaseType.SineInOut: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            // Dips below zero first: t = 0.5 gives 0.25 * (1.35079 - 1.70158), about -0.088.
            // BackOut mirrors it and rises to about 1.088 at the same t.
            case UiEaseType.BackIn: return t * t * ((back_overshoot + 1f) * t - back_overshoot);
            case UiEaseType.BackOut: { float u = t - 1f; return u * u * ((back_overshoot + 1f) * u + back_overshoot) + 1f; }
            case UiEaseType.ElasticOut:
                // The ends are returned as they are because the formula would give about 1.0005 at
                // t = 1, leaving the value just off its target.
                return t == 0f || t == 1f ? t : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            case UiEaseType.BounceOut: return Bounce(t);
            default: return t;
        }
    }

    /// <summary>Package names such as "linear", "quadOut", "backOut"; unknown names give quad out.</summary>
    public static UiEaseType Parse(string? name) => name switch
    {
        "linear" => UiEaseType.Linear,
        "quadIn" => UiEaseType.QuadIn,
        "quadOut" => UiEaseType.QuadOut,
        "quadInOut" => UiEaseType.QuadInOut,
        "cubicIn" => UiEaseType.CubicIn,
        "cubicOut" => UiEaseType.CubicOut,
        "cubicInOut" => UiEaseType.CubicInOut,
        "quintOut" => UiEaseType.QuintOut,
        "sineInOut" => UiEaseType.SineInOut,
        "backIn" => UiEaseType.BackIn,
        "backOut" => UiEaseType.BackOut,
        "elasticOut" => UiEaseType.ElasticOut,
        "bounceOut" => UiEaseType.BounceOut,
        _ => UiEaseType.QuadOut,
    };

    /// <summary>
    /// Four parabolas that meet at 1. Each later one is shifted to its own centre and raised, so
    /// the dips get shallower: 0.75, 0.9375, 0.984375. For t = 0.5 the second applies: 0.5 - 1.5 /
    /// 2.75 is about -0.0455, giving 0.0156 + 0.75 = 0.7656.
    /// </summary>
    private static float Bounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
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
