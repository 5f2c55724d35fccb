/*
 * Checks the plain object pool and the list pool by what a caller can observe: the counters, the
 * callbacks, the logged error and which reference Get hands back. Spares come back last released
 * first, so reference equality tells a reused object from a new one. The list pool is reached
 * through static calls, so its test hands the list back at the end.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Pools;

public sealed class ObjectPoolTests : HostTest
{
    private sealed class Thing
    {
    }

    private const string already_released = "[ObjectPool]Error: Trying to destroy object that is already released to pool!";

    [Fact]
    public void Counters_follow_get_and_release_and_a_spare_object_is_reused_without_actionOnNew()
    {
        int made = 0, got = 0, released = 0;
        var pool = new ObjectPool<Thing>(_ => made++, _ => got++, _ => released++);

        Thing first = pool.Get();
        Assert.Equal((1, 1, 0), (pool.countAll, pool.countActive, pool.countInactive));

        pool.Release(first);
        Assert.Equal((1, 0, 1), (pool.countAll, pool.countActive, pool.countInactive));

        Assert.Same(first, pool.Get());
        // Two Gets but one creation: the second Get ran the get callback on the spare and skipped
        // the creation callback.
        Assert.Equal((1, 2, 1), (made, got, released));
    }

    [Fact]
    public void A_second_release_is_refused_with_the_error_wherever_the_object_lies_in_the_pool()
    {
        int released = 0;
        var pool = new ObjectPool<Thing>(null, _ => released++);
        Thing a = pool.Get();
        Thing b = pool.Get();
        pool.Release(a);
        pool.Release(b);

        pool.Release(b); // on top
        pool.Release(a); // below the top

        Assert.Equal(2, Host.Log.Count(already_released));
        Assert.Equal(2, released);
        Thing x = pool.Get();
        Thing y = pool.Get();
        Thing z = pool.Get();
        // The spares went in as a, then b, so b comes out first. Had a refused release added an
        // entry, z would be a or b again; instead it is new and raises countAll to 3.
        Assert.Equal([b, a], [x, y]);
        Assert.NotSame(a, z);
        Assert.NotSame(b, z);
        Assert.Equal(3, pool.countAll);
    }

    [Fact]
    public void Clear_forgets_the_spares_and_keeps_countAll()
    {
        var pool = new ObjectPool<Thing>();
        Thing a = pool.Get();
        pool.Release(a);
        pool.Clear();

        Assert.NotSame(a, pool.Get());
        // Clear does not lower countAll: the forgotten object still counts, and the new one makes
        // 2.
        Assert.Equal(2, pool.countAll);
    }

    [Fact]
    public void A_released_list_comes_back_empty()
    {
        List<int> list = ListPool<int>.Get();
        list.AddRange([1, 2, 3]);
        ListPool<int>.Release(list);

        List<int> again = ListPool<int>.Get();

        Assert.Same(list, again);
        Assert.Empty(again);
        ListPool<int>.Release(again);
    }
}
