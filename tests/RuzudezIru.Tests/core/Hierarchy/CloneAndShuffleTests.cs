/*
 * Checks the deep copy of CloneUtil and the shuffle and random-enum helpers of MathUtil. The
 * random helpers are run for many rounds and judged by the set of results seen, so no test depends
 * on one particular draw. The nested classes and enums are inputs shaped for these checks, and the
 * HostTest base supplies the log in which the empty enumeration must leave its error.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Hierarchy;

public sealed class CloneAndShuffleTests : HostTest
{
    public sealed class Inner
    {
        public List<int> Values { get; set; } = new();
    }

    public sealed class Outer
    {
        public string? Name { get; set; }

        public Inner Child { get; set; } = new();

        public int[] Numbers { get; set; } = [];
    }

    /// <summary>
    /// The values have gaps and start above zero, so a helper that returned a position instead of a
    /// declared value would yield 0 or 1 and fail.
    /// </summary>
    private enum Colour
    {
        Red = 2,
        Green = 5,
        Blue = 9,
    }

    private enum Nothing
    {
    }

    [Fact]
    public void DeepCopy_gives_equal_values_and_shares_no_reference()
    {
        var source = new Outer { Name = "a", Child = new Inner { Values = [1, 2] }, Numbers = [3] };

        Outer copy = CloneUtil.DeepCopy<Outer, Outer>(source)!;

        Assert.Equal("a", copy.Name);
        Assert.Equal([1, 2], copy.Child.Values);
        Assert.Equal([3], copy.Numbers);
        Assert.NotSame(source.Child, copy.Child);
        Assert.NotSame(source.Child.Values, copy.Child.Values);
        Assert.NotSame(source.Numbers, copy.Numbers);
    }

    public static TheoryData<int[]> Short => new() { Array.Empty<int>(), new[] { 7 } };

    [Theory]
    [MemberData(nameof(Short))]
    public void Shuffling_nothing_or_one_element_leaves_it_unchanged(int[] items)
    {
        // Copied first because ShuffleItems works in place, and comparing the array with itself
        // would prove nothing.
        int[] before = (int[])items.Clone();
        var list = new List<int>(items);

        MathUtil.ShuffleItems(items);
        MathUtil.ShuffleItems(list);
        // The cast selects the array overload; a null array must simply return without throwing.
        MathUtil.ShuffleItems<int>((int[]?)null);

        Assert.Equal(before, items);
        Assert.Equal(before, list);
    }

    [Fact]
    public void Shuffling_keeps_every_element_and_reaches_every_order()
    {
        var seen = new HashSet<string>();
        // With a fair shuffle the chance that 400 rounds miss any of the 3! = 6 orders is about 1
        // in 10^31, so the count below is stable in practice.
        for (int round = 0; round < 400; round++)
        {
            int[] items = [1, 2, 3];
            MathUtil.ShuffleItems(items);
            Assert.Equal([1, 2, 3], items.Order());
            seen.Add(string.Join(",", items));
        }
        Assert.Equal(6, seen.Count);
    }

    [Fact]
    public void RandomEnumValue_gives_only_declared_values_and_an_empty_enumeration_logs()
    {
        var seen = new HashSet<Colour>();
        for (int i = 0; i < 200; i++)
            seen.Add(MathUtil.RandomEnumValue<Colour>());
        Assert.Equal([Colour.Red, Colour.Green, Colour.Blue], seen.Order());

        // With no members to pick from, the result is the enum's zero value, and the call reports
        // one error instead of throwing.
        Assert.Equal(default, MathUtil.RandomEnumValue<Nothing>());
        Assert.Single(Host.Log.Errors);
    }
}
