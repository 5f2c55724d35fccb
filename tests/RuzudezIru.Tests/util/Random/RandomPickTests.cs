/*
 * Checks the random picks of MathUtil and RandomUtil: indexes, ranges, chances, weighted choices,
 * elements and unit shapes. xUnit makes a new instance for each test case, so the constructor
 * seeds EngineRandom before each one and the draws repeat from run to run. Loops draw often enough
 * for range ends and weighted entries to turn up. Empty, null and zero-weight input is checked for
 * its fixed result or exception.
 */
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class RandomPickTests
{
    /// <summary>
    /// Must stay a constant, because an InlineData row uses it as the expected number of hits at
    /// 100 percent.
    /// </summary>
    private const int draws = 2000;

    public RandomPickTests() => EngineRandom.InitState(20261230);

    [Fact]
    public void RandomIndex_without_choice_does_not_draw()
    {
        // Having nothing to choose from gives -1, not an exception, so a caller has to test the
        // index before using it.
        Assert.Equal(-1, MathUtil.RandomIndex(0));
        Assert.Equal(0, MathUtil.RandomIndex(1));
        Assert.Equal(-1, MathUtil.RandomIndex(new List<int>()));
    }

    [Fact]
    public void Integer_ranges_exclude_or_include_the_top()
    {
        var plain = new HashSet<int>();
        var inclusive = new HashSet<int>();
        for (int i = 0; i < draws; i++)
        {
            plain.Add(MathUtil.RandomRange(1, 3));
            inclusive.Add(MathUtil.RandomRangeInclusive(1, 3));
        }
        Assert.Equal([1, 2], plain.Order());
        Assert.Equal([1, 2, 3], inclusive.Order());
    }

    /// <summary>
    /// Adding 1 to the top to make it inclusive would overflow at int.MaxValue, so these rows hold
    /// the range to both ends of int. With two possible values, 200 draws are ample to see both.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 1)]
    public void Inclusive_ranges_at_the_ends_of_the_integers_reach_both_ends(int min, int max)
    {
        var seen = new HashSet<int>();
        var seenByArray = new HashSet<int>();
        for (int i = 0; i < 200; i++)
        {
            seen.Add(MathUtil.RandomRangeInclusive(min, max));
            seenByArray.Add(MathUtil.RandomRangeInclusive([min, max]));
        }
        Assert.Equal([min, max], seen.Order());
        Assert.Equal([min, max], seenByArray.Order());
    }

    [Fact]
    public void Array_ranges()
    {
        // A null array gives 0. The casts choose the overload, since a bare null would fit more
        // than one.
        Assert.Equal(0, MathUtil.RandomRange((int[]?)null));
        Assert.Equal(0, MathUtil.RandomRangeInclusive((int[]?)null));
        Assert.Equal(0f, MathUtil.RandomRange((float[]?)null));
        Assert.Equal(7, MathUtil.RandomRange([7]));
        Assert.Equal(7, MathUtil.RandomRange([7, 8, 9]));
        Assert.Equal(2.5f, MathUtil.RandomRange([2.5f]));
        for (int i = 0; i < 100; i++)
        {
            // The top is excluded, so [4, 5] leaves only 4, while the inclusive form may also give
            // 5.
            Assert.Equal(4, MathUtil.RandomRange([4, 5]));
            Assert.InRange(MathUtil.RandomRangeInclusive([4, 5]), 4, 5);
            Assert.InRange(MathUtil.RandomRange([1f, 2f]), 1f, 2f);
        }
        // An empty array throws, unlike a null one.
        Assert.Throws<IndexOutOfRangeException>(() => MathUtil.RandomRange(Array.Empty<int>()));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, draws)]
    public void ChancePercent_is_never_at_zero_and_always_at_one_hundred(int percent, int expectedHits)
    {
        int hits = 0;
        for (int i = 0; i < draws; i++)
        {
            if (MathUtil.ChancePercent(percent))
                hits++;
        }
        Assert.Equal(expectedHits, hits);
    }

    [Fact]
    public void Chance_at_the_ends()
    {
        for (int i = 0; i < draws; i++)
        {
            // A chance of 1 covers the whole range of draws, and a negative one lies below all of
            // it.
            Assert.True(MathUtil.Chance(1f));
            Assert.False(MathUtil.Chance(-0.1f));
        }
    }

    /// <summary>
    /// Each row pairs weights with the one index they may give. If all weights are zero the last
    /// index is returned, here 2, and no weights at all give -1.
    /// </summary>
    public static TheoryData<int[], int> IntWeights => new()
    {
        { [0, 0, 5], 2 },
        { [3, 0, 0], 0 },
        { [0, 0, 0], 2 },
        { [], -1 },
    };

    [Theory]
    [MemberData(nameof(IntWeights))]
    public void Integer_weights_never_pick_a_zero_weight(int[] weights, int expected)
    {
        for (int i = 0; i < 200; i++)
            Assert.Equal(expected, MathUtil.WeightedIndex(weights));
    }

    [Fact]
    public void Weights_summing_past_the_integer_range_still_pick_every_entry()
    {
        // The true sum is 6442450941. Kept in an int it would wrap to 2147483645, which is less
        // than the first weight, so entry 0 would win each draw.
        int[] weights = [int.MaxValue, int.MaxValue, int.MaxValue];
        var pairs = new List<(int Key, int Weight)> { (0, int.MaxValue), (1, int.MaxValue), (2, int.MaxValue) };
        var byIndex = new HashSet<int>();
        var byKey = new HashSet<int>();
        var byItem = new HashSet<int>();
        for (int i = 0; i < 200; i++)
        {
            byIndex.Add(MathUtil.WeightedIndex(weights));
            byKey.Add(MathUtil.WeightedKey(pairs));
            byItem.Add(RandomUtil.RandomByWeight([0, 1, 2], weights));
        }
        Assert.Equal([0, 1, 2], byIndex.Order());
        Assert.Equal([0, 1, 2], byKey.Order());
        Assert.Equal([0, 1, 2], byItem.Order());
    }

    [Fact]
    public void Float_weights_pick_the_last_at_zero_sum()
    {
        Assert.Equal(1, MathUtil.WeightedIndex(new[] { 0f, 0f }));
        Assert.Equal(-1, MathUtil.WeightedIndex(new List<float>()));
        // The last entry is the answer only when the sum is zero; here it has no weight and index
        // 1 must win.
        for (int i = 0; i < 200; i++)
            Assert.Equal(1, MathUtil.WeightedIndex(new[] { 0f, 2f, 0f }));
    }

    [Fact]
    public void Weights_pick_roughly_in_proportion()
    {
        int[] counts = new int[2];
        for (int i = 0; i < draws; i++)
            counts[MathUtil.WeightedIndex(new[] { 1, 3 })]++;
        // A weight of 3 out of 4 should win about 1500 of 2000 draws; 1300 to 1700 is accepted.
        Assert.InRange(counts[1], draws * 65 / 100, draws * 85 / 100);
    }

    [Fact]
    public void WeightedKey_returns_the_drawn_key()
    {
        // Only b carries weight, so it is the only key that can be drawn, with whole or fractional
        // weights.
        var intPairs = new List<(string Key, int Weight)> { ("a", 0), ("b", 4), ("c", 0) };
        var floatPairs = new List<(string Key, float Weight)> { ("a", 0f), ("b", 0.5f), ("c", 0f) };
        for (int i = 0; i < 200; i++)
        {
            Assert.Equal("b", MathUtil.WeightedKey(intPairs));
            Assert.Equal("b", MathUtil.WeightedKey(floatPairs));
        }
        // An empty list gives the default of the key type, which is null for a string.
        Assert.Null(MathUtil.WeightedKey(new List<(string Key, int Weight)>()));
        Assert.Null(MathUtil.WeightedKey(new List<(string Key, float Weight)>()));
    }

    [Fact]
    public void RandomByWeight_logs_bad_parameters_and_returns_default()
    {
        using var log = new LogCapture();
        // The three calls fail for different reasons: lengths that differ, null items and empty
        // arrays. Each returns null and logs the same message, hence the count of 3.
        Assert.Null(RandomUtil.RandomByWeight(["a", "b", "c"], [1, 2]));
        Assert.Null(RandomUtil.RandomByWeight<string>(null, [1]));
        Assert.Null(RandomUtil.RandomByWeight(Array.Empty<string>(), Array.Empty<int>()));
        Assert.Equal(3, log.Entries.Count(e => e.Level == LogLevel.Error && e.Message == "[RandomUtil]: RandomByWeight params error"));
    }

    [Fact]
    public void RandomByWeight_picks_by_weight()
    {
        for (int i = 0; i < 200; i++)
        {
            Assert.Equal("c", RandomUtil.RandomByWeight(["a", "b", "c"], [0, 0, 1]));
            // With no weight anywhere the last item is returned, the same rule as in
            // WeightedIndex.
            Assert.Equal("c", RandomUtil.RandomByWeight(["a", "b", "c"], [0, 0, 0]));
            Assert.Equal(8, RandomUtil.RandomByWeight(new List<int> { 7, 8 }, new List<int> { 0, 2 }));
        }
    }

    [Fact]
    public void RandomElement_of_an_empty_collection_fails()
    {
        // The exception type follows the collection: an array and a List report a bad index
        // differently, so callers cannot rely on catching just one of them.
        Assert.Throws<IndexOutOfRangeException>(() => MathUtil.RandomElement(Array.Empty<int>()));
        Assert.Throws<ArgumentOutOfRangeException>(() => MathUtil.RandomElement(new List<int>()));
        Assert.Equal(5, MathUtil.RandomElement([5]));
    }

    [Fact]
    public void Unit_shapes_and_coin_flips()
    {
        bool heads = false, tails = false;
        for (int i = 0; i < 200; i++)
        {
            // Comparing the squared length with 1 is the same as comparing the length, without a
            // square root.
            Assert.True(MathUtil.RandomInCircle.LengthSquared() <= 1f);
            Assert.True(MathUtil.RandomInSphere.LengthSquared() <= 1f);
            Assert.InRange(MathUtil.Random01, 0f, 1f);
            if (MathUtil.RandomBool)
                heads = true;
            else
                tails = true;
        }
        Assert.True(heads && tails);
    }
}
