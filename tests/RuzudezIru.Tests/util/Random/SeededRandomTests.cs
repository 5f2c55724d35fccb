/*
 * Checks that SeededRandom repeats its sequence for a given seed, keeps to its ranges and works
 * before any seed is set. The generator is shared static state, so the order of Seed, Reset and
 * Draw calls matters.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class SeededRandomTests
{
    /// <summary>
    /// Alternates integer and float draws, so a repeated sequence covers both overloads.
    /// </summary>
    private static List<float> Draw()
    {
        var values = new List<float>();
        for (int i = 0; i < 5; i++)
        {
            values.Add(SeededRandom.Range(0, 1000));
            values.Add(SeededRandom.Range(-2f, 2f));
        }
        return values;
    }

    [Fact]
    public void Same_seed_repeats_the_sequence_and_ranges_hold()
    {
        SeededRandom.Seed(7);
        List<float> first = Draw();
        SeededRandom.Seed(7);
        List<float> second = Draw();
        SeededRandom.Seed(8);

        Assert.Equal(first, second);
        Assert.NotEqual(first, Draw());
        // Integers stop at 999 because the top is excluded, and floats go down to -2.
        Assert.All(first, v => Assert.InRange(v, -2f, 999f));
        Assert.Equal(3, SeededRandom.Range(3, 4));
    }

    [Fact]
    public void Range_before_any_seed_seeds_itself()
    {
        SeededRandom.Reset();

        Assert.InRange(SeededRandom.Range(0, 10), 0, 9);
        Assert.InRange(SeededRandom.Range(1f, 2f), 1f, 2f);
    }
}
