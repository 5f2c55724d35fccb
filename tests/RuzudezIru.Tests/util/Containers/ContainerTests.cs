/*
 * Covers small containers and value helpers: maps that create entries on demand, a dictionary
 * pool, two kinds of flag sets, a cache of boxes and an ini entry. Each test is independent and
 * fixes the edge cases callers rely on, such as stored nulls, counts beyond the size and repeated
 * releases.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class ContainerTests
{
    [Fact]
    public void FactoryMap_calls_the_factory_once_per_key_and_stores_null()
    {
        int calls = 0;
        var map = new FactoryMap<int, string?>(key =>
        {
            calls++;
            // Key 0 yields null on purpose: a map that took a stored null for a missing entry
            // would run the factory again and make calls 3 instead of 2.
            return key == 0 ? null : "v" + key;
        });
        Assert.Equal("v1", map.Get(1));
        Assert.Equal("v1", map.Get(1));
        Assert.Null(map.Get(0));
        Assert.Null(map.Get(0));
        Assert.Equal(2, calls);
        Assert.Equal(2, map.GetMap().Count);
        map.Dispose();
        Assert.Throws<ObjectDisposedException>(() => map.Get(1));
    }

    [Fact]
    public void TwoLevelMap_Contains_adds_nothing()
    {
        var map = new TwoLevelMap<string, int, bool>();
        Assert.False(map.Contains("a", 1));
        Assert.Empty(map);
        // GetOrAdd returns the live inner map, so writing through it is what makes Contains true
        // afterwards.
        map.GetOrAdd("a")[1] = true;
        Assert.Same(map.GetOrAdd("a"), map["a"]);
        Assert.True(map.Contains("a", 1));
        Assert.False(map.Contains("a", 2));
    }

    [Fact]
    public void DictionaryPool_hands_back_released_dictionaries_empty()
    {
        Dictionary<string, object> first = DictionaryPool<string, object>.Get();
        first["event"] = 1;
        DictionaryPool<string, object>.Release(first);
        Dictionary<string, object> again = DictionaryPool<string, object>.Get();
        Assert.Same(first, again);
        Assert.Empty(again);
        // The dictionary is still in use here, so the pool has to supply a different one.
        Assert.NotSame(again, DictionaryPool<string, object>.Get());
        DictionaryPool<string, object>.Release(again);
        // A double release throws here, whereas ArrayListPool logs an error and carries on.
        Assert.Throws<InvalidOperationException>(() => DictionaryPool<string, object>.Release(again));
    }

    [Fact]
    public void FlagSet_sets_the_last_bits()
    {
        var flags = new FlagSet(4, false);
        flags.SetLast(2, true);
        // SetLast counts from the end: 2 of 4 bits means indexes 2 and 3.
        Assert.Equal([false, false, true, true], flags.bits.Cast<bool>());
        Assert.True(flags.AnyTrue());
        Assert.False(flags.AllTrue());
        flags.SetLast(0, false);
        // A count above the size is cut to it, so 10 sets all 4 bits, while the 0 before it
        // changed nothing.
        flags.SetLast(10, true);
        Assert.True(flags.AllTrue());
        // With no bits there is no false one, so AllTrue holds for an empty set.
        Assert.True(new FlagSet(0, false).AllTrue());
        Assert.False(new FlagSet(3, false).AnyTrue());
        Assert.Throws<ArgumentOutOfRangeException>(() => flags.Set(4, true));
    }

    [Fact]
    public void Flags64_adds_and_removes_masks()
    {
        var flags = new Flags64(5);
        Assert.Equal(1, flags.Remove(4));
        Assert.False(flags.HasAny(2));
        Assert.Equal(3, flags.Add(2));
        // True clears the mask and false adds it: 3 without 2 gives 1.
        Assert.Equal(1, flags.Set(true, 2));
        Assert.Equal(long.MinValue | 1, flags.Set(false, long.MinValue));
        // The mask is the sign bit, so the masked value is negative and a test for greater than
        // zero would miss it.
        Assert.True(flags.HasAny(long.MinValue));
    }

    [Fact]
    public void BoxCache_reuses_one_box_per_type()
    {
        BoxCache.Init();
        object first = BoxCache.Box(1);
        object second = BoxCache.Box(2);
        // Both variables name one box, so the second call also overwrote what first holds. A box
        // must be read before the next Box call for that type.
        Assert.Same(first, second);
        Assert.Equal(2, (int)second);
        Assert.Equal(2.5f, (float)BoxCache.Box(2.5f));
        Assert.Equal(7u, (uint)BoxCache.Box(7u));
        Assert.Equal(0.25, (double)BoxCache.Box(0.25));
        Assert.Same(BoxCache.Box(1.5), BoxCache.Box(3.5));
    }

    [Fact]
    public void IniEntry_Set_keeps_fields_given_null()
    {
        var entry = new IniEntry();
        entry.Set("1", "first");
        // Null means "leave this field as it is", so a field cannot be cleared by passing null.
        entry.Set(null, "second");
        Assert.Equal("1", entry.value);
        Assert.Equal("second", entry.comment);
        entry.Set("2", null);
        Assert.Equal("2", entry.value);
        Assert.Equal("second", entry.comment);
    }
}
