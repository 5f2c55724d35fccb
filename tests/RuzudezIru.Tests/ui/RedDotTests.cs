/*
 * Exercises a small tree of red-dot nodes in which 1 is the parent of 2, and 2 is the parent of 3
 * and 4. The constructor builds it through the shared dispatcher and puts a listener on each of
 * the four ids, so told receives the ids in the order their changes are announced. The tests set
 * or clear nodes and compare that order, the flags and the JSON list of red ids in the
 * preferences.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

public sealed class RedDotTests : UiTestBase
{
    private readonly List<uint> told = new();
    private readonly RedDotNode root;
    private readonly RedDotNode mid;
    private readonly RedDotNode leaf;
    private readonly RedDotNode sibling;

    public RedDotTests()
    {
        RedDotDispatcher dots = RedDotDispatcher.Instance;
        root = dots.GetNode(1);
        mid = dots.GetNode(2);
        leaf = dots.GetNode(3);
        sibling = dots.GetNode(4);
        mid.SetParent(root);
        // Setting the same parent again must not add a second entry: the first test expects
        // root.children to hold a single node.
        mid.SetParent(root);
        leaf.SetParent(mid);
        sibling.SetParent(mid);
        for (uint id = 1; id <= 4; id++)
            dots.AddListener(id, node => told.Add(node.msgId));
    }

    private static string Saved() => PrefsUtil.ReadString(RedDotDispatcher.RECORDS_KEY);

    [Fact]
    public void A_red_leaf_turns_its_ancestors_red_leaf_to_root_and_saves_them_all()
    {
        leaf.SetRed(true);

        Assert.Equal([3u, 2u, 1u], told);
        Assert.True(root.isRed && mid.isRed && leaf.isRed);
        Assert.Single(root.children!);
        Assert.Equal("[1,2,3]", Saved());
    }

    [Fact]
    public void Clearing_keeps_a_parent_red_while_something_below_is_and_clears_the_chain_with_the_last_leaf()
    {
        leaf.SetRed(true);
        told.Clear();

        root.SetRed(false);                                  // a grandchild is red
        Assert.True(root.isRed);
        Assert.Empty(told);

        leaf.SetRed(false);
        Assert.Equal([3u, 2u, 1u], told);
        Assert.False(root.isRed || mid.isRed);
        Assert.Equal("[]", Saved());
    }

    [Fact]
    public void Stopping_at_an_ancestor_already_red_saves_nothing()
    {
        leaf.SetRed(true);
        // With the key gone, a later save would bring it back. The climb from sibling stops at
        // mid, which is red already, so the key must stay absent.
        PrefsUtil.DeleteKey(RedDotDispatcher.RECORDS_KEY);
        told.Clear();

        sibling.SetRed(true);

        Assert.Equal([4u], told);
        Assert.False(PrefsUtil.HasKey(RedDotDispatcher.RECORDS_KEY));
    }

    [Fact]
    public void Red_states_are_restored_at_creation_without_notices()
    {
        leaf.SetRed(true);
        RedDotDispatcher.Instance.Dispose();

        RedDotDispatcher fresh = RedDotDispatcher.Instance;
        int notices = 0;
        // The listener is in place before GetNode(3) is called below, so a notice sent while a
        // saved state is restored would be counted.
        fresh.AddListener(3, _ => notices++);

        Assert.True(fresh.GetNode(3).isRed);
        Assert.True(fresh.GetNode(1).isRed);
        Assert.False(fresh.GetNode(4).isRed);
        Assert.Equal(0, notices);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_next_one_still_runs()
    {
        RedDotDispatcher dots = RedDotDispatcher.Instance;
        var node = dots.GetNode(9);
        bool secondRan = false;
        dots.AddListener(9, _ => throw new InvalidOperationException("first fails"));
        dots.AddListener(9, _ => secondRan = true);

        node.SetRed(true);

        Assert.True(secondRan);
        Assert.Contains(Host.Log.Errors, e => e.Contains("first fails", StringComparison.Ordinal));
    }
}
