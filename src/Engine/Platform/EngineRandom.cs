using System.Numerics;

namespace Engine.Platform;

/// <summary>Static access to the running host's generator (a fixed-seed fallback before any host).</summary>
public static class EngineRandom
{
    private static RandomSource? current;
    private static readonly RandomSource fallback = new(12345);

    public static RandomSource Source => current ?? fallback;

    /// <summary>[0, 1], both ends included.</summary>
    public static float Value => Source.Value;

    /// <summary>[min, max): the top is excluded.</summary>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <summary>[min, max): the top is excluded; for spans past the 32-bit range.</summary>
    public static long Range(long min, long max) => Source.Range(min, max);

    /// <summary>[min, max], both ends included.</summary>
    public static float Range(float min, float max) => Source.Range(min, max);

    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;

    public static Vector3 InsideUnitSphere => Source.InsideUnitSphere;

    public static void InitState(int seed) => Source.Reseed(seed);

    internal static void SetCurrent(RandomSource? source) => current = source;
}
