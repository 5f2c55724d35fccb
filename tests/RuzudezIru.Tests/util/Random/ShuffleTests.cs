/*
 * Checks that the shuffles of MathUtil and IntArrayUtil keep the elements they are given, that
 * MathUtil's can reach each order, and that IntArrayUtil's does not draw from EngineRandom. The
 * constructor seeds EngineRandom, so MathUtil's results repeat from run to run.
 */
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class ShuffleTests
{
    public ShuffleTests() => EngineRandom.InitState(7);

    public static TheoryData<int[]> Inputs => new() { Array.Empty<int>(), new[] { 4 }, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, new[] { 3, 3, 1 } };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void Shuffles_return_a_permutation_of_their_input(int[] input)
    {
        // Shuffling works in place, so a clone keeps the input for comparison. Comparing sorted
        // values also catches lost or doubled duplicates, as in [3, 3, 1].
        int[] array = (int[])input.Clone();
        MathUtil.Shuffle(array);
        Assert.Equal(input.Order(), array.Order());

        var list = new List<float>(input.Select(i => (float)i));
        MathUtil.Shuffle(list);
        Assert.Equal(input.Select(i => (float)i).Order(), list.Order());

        int[] own = (int[])input.Clone();
        IntArrayUtil.Shuffle(own);
        Assert.Equal(input.Order(), own.Order());
    }

    [Fact]
    public void MathUtil_shuffle_reaches_every_order_of_three()
    {
        var seen = new HashSet<string>();
        for (int i = 0; i < 600; i++)
        {
            int[] a = [1, 2, 3];
            MathUtil.Shuffle(a);
            seen.Add(string.Join(",", a));
        }
        // Three different elements have 3 x 2 x 1 = 6 orders.
        Assert.Equal(6, seen.Count);
    }

    [Fact]
    public void IntArrayUtil_shuffle_leaves_the_engine_sequence_alone()
    {
        EngineRandom.InitState(99);
        int expected = EngineRandom.Range(0, 1000000);
        // The same seed replays the same next value, so a draw made by the shuffle would shift the
        // sequence and change the result.
        EngineRandom.InitState(99);
        IntArrayUtil.Shuffle([1, 2, 3, 4]);
        Assert.Equal(expected, EngineRandom.Range(0, 1000000));
    }
}
