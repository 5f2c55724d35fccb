namespace OrvexCore;

/// <summary>One shared generator that repeats its sequence for a repeated seed.</summary>
public static class SeededRandom
{
    private static Random? shared;

    /// <summary>Replaces the shared generator by a new one from <paramref name="seed"/> and returns it.</summary>
    public static Random Seed(int seed)
    {
        shared = new Random(seed);
        return shared;
    }

    /// <summary>From <paramref name="min"/> (inclusive) to <paramref name="max"/> (exclusive); seeds from the clock when never seeded.</summary>
    public static int Range(int min, int max) => Shared.Next(min, max);

    /// <summary><paramref name="min"/> + u x (max - min) with u in [0, 1).</summary>
    public static float Range(float min, float max) => min + (float)Shared.NextDouble() * (max - min);

    static SeededRandom() => ProcessState.Register(typeof(SeededRandom), Reset);

    /// <summary>Drops the shared generator, as before the first <see cref="Seed"/>.</summary>
    internal static void Reset() => shared = null;

    private static Random Shared => shared ??= new Random(Environment.TickCount);
}
