using System.Globalization;

namespace OrvexCore;

public static partial class MathUtil
{
    /// <summary>⌊0.5 + v × 10^digits⌋ / 10^digits in single precision: halves go up (2.5 is 3, −2.5 is −2).</summary>
    public static float RoundToDigits(float v, int digits)
    {
        float power = MathF.Pow(10f, digits);
        float scaled = v * power;
        return MathF.Floor(0.5f + scaled) / power;
    }

    public static int RoundHalfUpToInt(float v) => (int)RoundToDigits(v, 0);

    /// <summary>Nearest integer, halves to the even neighbour (2.5 is 2).</summary>
    public static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);

    public static int FloorToInt(float v) => (int)MathF.Floor(v);

    public static int CeilToInt(float v) => (int)MathF.Ceiling(v);

    public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;

    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;

    public static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;

    /// <summary>|b − a| below a millionth of the larger magnitude, or below 8 × the smallest positive single.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    public static bool NearlyEqual(float a, float b) => MathF.Abs(a - b) < 0.001f;

    public static bool RoughlyEqual(float a, float b) => MathF.Abs(a - b) < 0.05f;

    public static bool IsOdd(int n) => (n & 1) == 1;

    public static bool IsEven(int n) => (n & 1) == 0;

    /// <summary>Fixed-point with one fraction digit, in the current culture.</summary>
    public static string ToOneDecimalText(float v) => v.ToString("f1", CultureInfo.CurrentCulture);

    public static float DegToRad(float deg) => Pi * deg / 180f;

    public static float RadToDeg(float rad) => rad * 180f / Pi;

    /// <summary>Seconds to cover <paramref name="distance"/> at <paramref name="speed"/> units per second.</summary>
    public static float TravelTime(float distance, float speed) => distance / speed;

    public static float TravelTime(float a, float b, float speed) => MathF.Abs(b - a) / speed;

    public static float TravelTime(System.Numerics.Vector3 a, System.Numerics.Vector3 b, float speed) =>
        System.Numerics.Vector3.Distance(a, b) / speed;

    /// <summary>t wrapped into [0, length].</summary>
    public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    /// <summary>t bouncing between 0 and length.</summary>
    public static float PingPong(float t, float length) => length - MathF.Abs(Repeat(t, 2f * length) - length);

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>a + (b − a) × t with t limited to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where v lies between a and b, limited to [0, 1]; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float v) => a != b ? Clamp01((v - a) / (b - a)) : 0f;

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        float u = -2f * t * t * t + 3f * t * t;
        return to * u + from * (1f - u);
    }

    /// <summary>Two-dimensional gradient noise in [0, 1]; the same point always gives the same value.</summary>
    public static float PerlinNoise(float x, float y) => NoiseField.Sample(x, y);
}
