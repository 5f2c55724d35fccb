using System.Numerics;
using Engine.Platform;

namespace OrvexCore;

public static partial class MathUtil
{
    /// <summary>An integer in [min, max): the top is excluded; min when max ≤ min.</summary>
    public static int RandomRange(int min, int max) => EngineRandom.Range(min, max);

    /// <summary>An integer in [min, max]: the top is included.</summary>
    public static int RandomRangeInclusive(int min, int max) => InclusiveDraw(min, max);

    /// <summary>A number in [min, max], both ends included.</summary>
    public static float RandomRange(float min, float max) => EngineRandom.Range(min, max);

    /// <summary>A number in [min, max], both ends included (the same as <see cref="RandomRange(float, float)"/>).</summary>
    public static float RandomRangeInclusive(float min, float max) => EngineRandom.Range(min, max);

    /// <summary>0 for a missing array; [range[0], range[1]) for two entries; otherwise range[0].</summary>
    public static int RandomRange(int[]? range) =>
        range == null ? 0 : range.Length == 2 ? EngineRandom.Range(range[0], range[1]) : range[0];

    /// <summary>0 for a missing array; [range[0], range[1]] for two entries; otherwise range[0].</summary>
    public static int RandomRangeInclusive(int[]? range) =>
        range == null ? 0 : range.Length == 2 ? InclusiveDraw(range[0], range[1]) : range[0];

    /// <summary>0 for a missing array; [range[0], range[1]] for two entries; otherwise range[0].</summary>
    public static float RandomRange(float[]? range) =>
        range == null ? 0f : range.Length == 2 ? EngineRandom.Range(range[0], range[1]) : range[0];

    public static float RandomRangeInclusive(float[]? range) => RandomRange(range);

    /// <summary>A number in [0, 1], both ends included.</summary>
    public static float Random01 => EngineRandom.Value;

    public static bool RandomBool => EngineRandom.Value > 0.5f;

    /// <summary>True with probability p (p ≥ a draw from [0, 1]).</summary>
    public static bool Chance(float p) => p >= EngineRandom.Value;

    /// <summary>True with probability percent / 100: never for 0, always for 100.</summary>
    public static bool ChancePercent(int percent) => EngineRandom.Range(0, 100) < percent;

    public static Vector2 RandomInCircle => EngineRandom.InsideUnitCircle;

    public static Vector3 RandomInSphere => EngineRandom.InsideUnitSphere;

    /// <summary>−1 for no entries, 0 for one (without drawing), else an index in [0, count).</summary>
    public static int RandomIndex(int count) => count <= 0 ? -1 : count == 1 ? 0 : EngineRandom.Range(0, count);

    public static int RandomIndex<T>(IReadOnlyCollection<T> list) => RandomIndex(list.Count);

    /// <summary>An element at a random index; an empty array fails with an index error.</summary>
    public static T RandomElement<T>(T[] array) => array[RandomIndex(array.Length)];

    /// <summary>An element at a random index; an empty list fails with an argument-out-of-range error.</summary>
    public static T RandomElement<T>(IList<T> list) => list[RandomIndex(list.Count)];

    /// <summary>
    /// An index drawn with probability proportional to its weight; the last index when the weights sum to 0 or
    /// less; −1 for no weights.
    /// </summary>
    public static int WeightedIndex(IReadOnlyList<int> weights)
    {
        long sum = 0;
        for (int i = 0; i < weights.Count; i++)
            sum += weights[i];
        long r = DrawBelow(sum);
        long total = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            total += weights[i];
            if (total > r)
                return i;
        }
        return weights.Count - 1;
    }

    /// <summary>
    /// An index drawn with probability proportional to its weight; the last index when the draw reaches the sum
    /// (or the sum is 0 or less); −1 for no weights.
    /// </summary>
    public static int WeightedIndex(IReadOnlyList<float> weights)
    {
        float sum = 0f;
        for (int i = 0; i < weights.Count; i++)
            sum += weights[i];
        float r = EngineRandom.Range(0f, sum);
        if (sum <= r)
            return weights.Count - 1;
        float total = 0f;
        for (int i = 0; i < weights.Count; i++)
        {
            total += weights[i];
            if (total > r)
                return i;
        }
        return -1;
    }

    /// <summary>The key of a pair drawn by integer weight, as <see cref="WeightedIndex(IReadOnlyList{int})"/>; default for no pairs.</summary>
    public static TKey? WeightedKey<TKey>(IReadOnlyList<(TKey Key, int Weight)> pairs)
    {
        long sum = 0;
        for (int i = 0; i < pairs.Count; i++)
            sum += pairs[i].Weight;
        long r = DrawBelow(sum);
        long total = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            total += pairs[i].Weight;
            if (total > r)
                return pairs[i].Key;
        }
        return pairs.Count > 0 ? pairs[^1].Key : default;
    }

    /// <summary>The key of a pair drawn by float weight, as <see cref="WeightedIndex(IReadOnlyList{float})"/>; default for no pairs.</summary>
    public static TKey? WeightedKey<TKey>(IReadOnlyList<(TKey Key, float Weight)> pairs)
    {
        float sum = 0f;
        for (int i = 0; i < pairs.Count; i++)
            sum += pairs[i].Weight;
        float r = EngineRandom.Range(0f, sum);
        if (sum <= r)
            return pairs.Count > 0 ? pairs[^1].Key : default;
        float total = 0f;
        for (int i = 0; i < pairs.Count; i++)
        {
            total += pairs[i].Weight;
            if (total > r)
                return pairs[i].Key;
        }
        return default;
    }

    /// <summary>Randomises the order in place (Fisher–Yates: every order equally likely).</summary>
    public static void Shuffle(IList<int> items) => FisherYates(items);

    /// <summary>Randomises the order in place (Fisher–Yates: every order equally likely).</summary>
    public static void Shuffle(IList<float> items) => FisherYates(items);

    // a 32-bit draw wherever the span fits, so seeded sequences stay as they were; 64 bits only past it
    private static int InclusiveDraw(int min, int max) =>
        max < int.MaxValue ? EngineRandom.Range(min, max + 1) : (int)EngineRandom.Range((long)min, (long)max + 1);

    // [0, sum), or 0 for a sum of 0 or less
    private static long DrawBelow(long sum) =>
        sum <= 0 ? 0 : sum <= int.MaxValue ? EngineRandom.Range(0, (int)sum) : EngineRandom.Range(0L, sum);

    private static void FisherYates<T>(IList<T> items)
    {
        for (int k = items.Count - 1; k > 0; k--)
        {
            int j = EngineRandom.Range(0, k + 1);
            (items[j], items[k]) = (items[k], items[j]);
        }
    }
}
