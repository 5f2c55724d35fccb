using System.Numerics;

namespace Engine.Platform;

/// <summary>
/// One seeded generator for everything the game draws at random. Not thread-safe: main thread only.
/// </summary>
public sealed partial class RandomSource
{
    private Random random;

    public RandomSource(int seed) => random = new Random(seed);

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => TakeScriptedFloat(out float v) ? v : (float)(random.Next(0, 16777217) / 16777216.0);

    /// <summary>An int in [min, max): the top is excluded; min when max &lt;= min.</summary>
    public int Range(int min, int max) => max <= min ? min : TakeScriptedInt(min, max, out int v) ? v : random.Next(min, max);

    /// <summary>A long in [min, max): the top is excluded; min when max &lt;= min. Queued int draws serve it too.</summary>
    public long Range(long min, long max) => max <= min ? min : TakeScriptedLong(min, max, out long v) ? v : random.NextInt64(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public Vector2 InsideUnitCircle
    {
        get
        {
            // rejection sampling keeps the distribution uniform over the disc
            while (true)
            {
                float x = Range(-1f, 1f), y = Range(-1f, 1f);
                if (x * x + y * y <= 1f)
                    return new Vector2(x, y);
            }
        }
    }

    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                float x = Range(-1f, 1f), y = Range(-1f, 1f), z = Range(-1f, 1f);
                if (x * x + y * y + z * z <= 1f)
                    return new Vector3(x, y, z);
            }
        }
    }
}
