/*
 * Checks SortByKey, which orders a list or array in place by an integer key, and ArrayListPool,
 * which hands out lists and takes them back. Both are called statically, so the tests also look
 * for traces that one call could leave for the next. Errors logged during a test land in its own
 * LogCapture, which is disposed afterwards.
 */
using System.Collections;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Collections;

public sealed class SortAndPoolTests : IDisposable
{
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void Sort_orders_lists_and_arrays_by_ascending_key()
    {
        var list = new List<string> { "c3", "a1", "b2" };
        string[] array = ["x9", "y-4", "z0", "w5"];

        SortByKey.Sort(list, s => s[1] - '0');
        // Keys are 9, -4, 0 and 5, so the expected order differs from the alphabetical one and a
        // negative key must come before zero.
        SortByKey.Sort(array, s => int.Parse(s[1..]));

        Assert.Equal(["a1", "b2", "c3"], list);
        Assert.Equal(["y-4", "z0", "w5", "x9"], array);
    }

    [Fact]
    public void Sort_of_a_shorter_collection_after_a_longer_one_uses_only_its_own_items()
    {
        var longer = Enumerable.Range(0, 50).Reverse().ToList();
        // Sorting fifty items first would leave 47 stale entries in a buffer kept between calls,
        // and the three-item sort must not pick them up.
        SortByKey.Sort(longer, i => i);
        var shorter = new List<int> { 3, 1, 2 };

        SortByKey.Sort(shorter, i => i);

        Assert.Equal(Enumerable.Range(0, 50), longer);
        Assert.Equal([1, 2, 3], shorter);
    }

    [Fact]
    public void Sort_leaves_missing_empty_and_single_collections_alone()
    {
        int[] one = [7];
        var calls = 0;

        // The selector counts its own calls, so a final 0 proves that one element is left alone
        // without computing a key.
        SortByKey.Sort(one, i => ++calls);
        SortByKey.Sort((int[]?)null, i => i);
        SortByKey.Sort((List<int>?)null, i => i);
        SortByKey.Sort(new List<int>(), i => ++calls);

        Assert.Equal([7], one);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Pooled_lists_come_back_empty_and_a_double_release_is_refused()
    {
        ArrayList list = ArrayListPool.Get();
        list.Add(1);
        list.Add("two");

        ArrayListPool.Release(list);
        // The second release must log one error and store nothing; otherwise the two Gets below
        // would give the same list to two owners.
        ArrayListPool.Release(list);
        ArrayList again = ArrayListPool.Get();
        ArrayList other = ArrayListPool.Get();

        Assert.Same(list, again);
        Assert.Empty(again);
        Assert.NotSame(again, other);
        Assert.Single(log.Errors);
    }
}
