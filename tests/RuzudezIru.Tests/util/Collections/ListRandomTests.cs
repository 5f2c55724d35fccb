/*
 * Pins down how ListRandom draws from a list: what it returns for empty and null lists, and that
 * TakeRandomItem removes the very element it returns. The engine's generator is seeded before the
 * repeated draws, and results are sorted before comparing, so no test rests on the order of the
 * draws.
 */
using System.Numerics;
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Collections;

public sealed class ListRandomTests
{
    [Fact]
    public void Empty_lists_give_the_default_value()
    {
        Assert.Equal(0, ListRandom.RandomItem(new List<int>()));
        Assert.Null(ListRandom.RandomItem(new List<object>()));
        Assert.Equal(Vector2.Zero, ListRandom.TakeRandomItem(new List<Vector2>()));
        Assert.Equal(0, ListRandom.RandomItem<int>(null));
    }

    [Fact]
    public void Take_of_a_one_element_list_returns_it_and_empties_the_list()
    {
        var list = new List<int> { 42 };

        Assert.Equal(42, ListRandom.TakeRandomItem(list));
        Assert.Empty(list);
    }

    [Fact]
    public void Every_element_can_be_drawn_and_take_removes_exactly_the_drawn_one()
    {
        EngineRandom.InitState(3);
        var seen = new HashSet<int>();
        // With four elements a fair draw misses a given one 200 times running with a chance of
        // 0.75^200, about 1e-25.
        for (int i = 0; i < 200; i++)
            seen.Add(ListRandom.RandomItem(new List<int> { 1, 2, 3, 4 }));
        var list = new List<int> { 1, 2, 3, 4 };
        var taken = new List<int>();
        // Ends only because each take shrinks the list; a take that removed nothing would hang
        // here.
        while (list.Count > 0)
            taken.Add(ListRandom.TakeRandomItem(list));

        Assert.Equal([1, 2, 3, 4], seen.Order());
        Assert.Equal([1, 2, 3, 4], taken.Order());
    }
}
