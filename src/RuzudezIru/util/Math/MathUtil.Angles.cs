namespace OrvexCore;

public static partial class MathUtil
{
    /// <summary>The shortest signed turn from one angle to another, in (−180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        float d = Repeat(to - from, 360f);
        return d > 180f ? d - 360f : d;
    }

    /// <summary>Turns by at most maxDelta along the shortest way; lands on target once within reach.</summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta)
    {
        float d = DeltaAngle(current, target);
        if (-maxDelta < d && d < maxDelta)
            return target;
        return MoveTowards(current, current + d, maxDelta);
    }

    /// <summary>Interpolates along the shortest way; the result is not wrapped (350 to 10 halfway is 360).</summary>
    public static float LerpAngle(float a, float b, float t)
    {
        float d = Repeat(b - a, 360f);
        if (d > 180f)
            d -= 360f;
        return a + d * Clamp01(t);
    }
}
