/*
 * Checks DeferredList, which lets elements be added or removed while the list is being walked.
 * DeferredRemove only marks an element and DeferredAdd only queues one; ApplyPending then drops
 * the marked elements and appends the queued ones after them. The tests number their items so that
 * content and order can be compared as an int array.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Ecs;

public sealed class DeferredListTests
{
    private sealed class Item : DeferredRemovable
    {
        public Item(int n) => N = n;

        public int N { get; }
    }

    private static DeferredList<Item> Make(int count)
    {
        var list = new DeferredList<Item>();
        for (int i = 0; i < count; i++)
            list.Add(new Item(i));
        return list;
    }

    private static int[] Numbers(DeferredList<Item> list) => list.Select(i => i.N).ToArray();

    /// <summary>
    /// Pairs of marked indices and expected survivors from a list of five: gaps, first, last, all
    /// and none.
    /// </summary>
    public static TheoryData<int[], int[]> Marks => new()
    {
        { [1, 3], [0, 2, 4] },
        { [0], [1, 2, 3, 4] },
        { [4], [0, 1, 2, 3] },
        { [0, 1, 2, 3, 4], [] },
        { [], [0, 1, 2, 3, 4] },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void Apply_drops_the_marked_elements_and_keeps_the_order_of_the_rest(int[] marked, int[] expected)
    {
        DeferredList<Item> list = Make(5);
        // Copied beforehand because indices shift after the apply, and the removed items can no
        // longer be reached through the list.
        Item[] before = list.ToArray();
        foreach (int i in marked)
            list.DeferredRemove(list[i]);
        Assert.Equal(5, list.Count);

        list.ApplyPending();

        Assert.Equal(expected, Numbers(list));
        foreach (int i in marked)
            Assert.True(before[i].IsRemoved);
    }

    [Fact]
    public void An_add_during_a_walk_waits_for_apply_and_comes_after_the_removals()
    {
        DeferredList<Item> list = Make(3);
        int walked = 0;
        // Count is read on every round, so an add that took effect at once would keep this loop
        // running forever.
        for (int i = 0; i < list.Count; i++)
        {
            walked++;
            list.DeferredAdd(new Item(10 + i));
            if (i == 0)
                list.DeferredRemove(list[i]);
        }
        Assert.Equal(3, walked);
        Assert.Equal(3, list.PendingAddCount);

        list.ApplyPending();

        Assert.Equal([1, 2, 10, 11, 12], Numbers(list));
        Assert.False(list.HasPending);
    }

    /// <summary>
    /// Removals are applied before the appends, so the late item escapes the sweep that its mark
    /// was meant for. The next apply with a removal takes it out together with item 0, leaving only
    /// item 1.
    /// </summary>
    [Fact]
    public void An_element_added_and_marked_before_one_apply_is_appended_still_marked()
    {
        DeferredList<Item> list = Make(2);
        var late = new Item(9);
        list.DeferredAdd(late);
        list.DeferredRemove(late);

        list.ApplyPending();
        Assert.Equal([0, 1, 9], Numbers(list));
        Assert.True(late.IsRemoved);

        list.DeferredRemove(list[0]);
        list.ApplyPending();
        Assert.Equal([1], Numbers(list));
    }

    [Fact]
    public void Deferred_add_clears_a_stale_mark_of_an_element_removed_earlier()
    {
        DeferredList<Item> list = Make(3);
        Item one = list[1];
        list.DeferredRemove(one);
        list.ApplyPending();

        // The item still carries the mark from its removal, since IsRemoved stays set after an
        // apply. The list goes from 0, 2 to 2, 1.
        list.DeferredAdd(one);
        list.DeferredRemove(list[0]);
        list.ApplyPending();

        Assert.Equal([2, 1], Numbers(list));
    }

    [Fact]
    public void An_element_held_or_already_queued_is_there_once_after_apply()
    {
        DeferredList<Item> list = Make(3);
        Item one = list[1];
        var late = new Item(9);

        list.DeferredRemove(one);
        // The item is marked but still held, so adding it again cancels the removal and it keeps
        // its place instead of moving to the end.
        list.DeferredAdd(one);
        list.DeferredAdd(list[2]);
        list.DeferredAdd(late);
        list.DeferredAdd(late);
        list.ApplyPending();

        Assert.Equal([0, 1, 2, 9], Numbers(list));
        Assert.False(list.HasPending);
    }

    [Fact]
    public void RemoveItemAt_removes_the_first_element_equal_to_the_one_at_the_index()
    {
        DeferredList<Item> list = Make(2);
        Item shared = list[0];
        list.Add(shared);

        // Index 2 holds the same object as index 0. The first match goes, so the result is 1, 0
        // and not 0, 1.
        list.RemoveItemAt(2);

        Assert.Equal([1, 0], Numbers(list));
    }
}
