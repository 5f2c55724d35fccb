/*
 * Drives single blocks on a BoardFixture's board: their numbers and pictures, how new ones are
 * chosen, input, pooling and the merge pop. A test puts blocks on cells, acts on a block or on the
 * world's createBlockSys directly, and then reads the block along with the messages and sounds
 * gathered in Entries, or the log. Tweens and merges move on only when Step runs frames, so
 * asserts before a Step see the immediate effect and those after it the settled one.
 */
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Play;

public sealed class BlockTests
{
    /// <summary>
    /// The picture wraps as (n - 1) % 25 + 1, so 25 keeps picture 25 while 26 and 51 both come back
    /// to 1. Numbers below 1 are raised to 1 before the text and picture are set.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(25, 25, 25)]
    [InlineData(26, 26, 1)]
    [InlineData(51, 51, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(-3, 1, 1)]
    public void A_number_is_at_least_1_and_its_picture_repeats_after_25(int set, int number, int picture)
    {
        using var f = new BoardFixture();
        BoardBlock b = f.Put(0, 0, 7);
        b.SetNumber(set);
        Assert.Equal(number, b.number);
        Assert.Equal(number.ToString(System.Globalization.CultureInfo.InvariantCulture), b.numberText!.Text);
        Assert.Equal("Sprite/Block/Block_s" + picture, b.background!.Sprite?.Name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_new_board_holds_two_of_each_start_number_and_no_group_of_its_own(int seed)
    {
        using var f = new BoardFixture();
        f.Random.Reseed(seed);
        // The 9 lies outside the range checked below, so it would fail the test if NewBoard left
        // the old block in place.
        f.Put(2, 2, 9);
        f.World.createBlockSys.NewBoard();

        List<BoardBlock> blocks = f.Board.GetBlocks();
        Assert.Equal(25, blocks.Count);
        int[] counts = new int[6];
        foreach (BoardBlock b in blocks)
        {
            Assert.InRange(b.number, 1, 5);
            counts[b.number]++;
            // A 5 may only stand in the rows y = 0 to 2.
            if (b.number == 5)
                Assert.InRange(b.cell.Y, 0, 2);
        }
        Assert.Equal(2, counts[5]);
        for (int n = 1; n <= 4; n++)
            Assert.True(counts[n] >= 2, "number " + n);
        // The fallback 1 can itself complete a group, so the check for a board without merges
        // holds only when the log does not report that fallback.
        if (!f.Log.Exists(l => l.Contains("every number makes a group", StringComparison.Ordinal)))
            Assert.Null(f.World.blockMergeSys.FindMergeCell(0));
    }

    [Fact]
    public void A_cell_where_every_number_would_group_gets_a_1_and_says_so()
    {
        using var f = new BoardFixture();
        // around (1,1): two 1s below, 2s left, 3s above, 4s right, each pair reaching the cell
        f.Put((1, 0, 1), (2, 0, 1), (0, 1, 2), (0, 2, 2), (1, 2, 3), (1, 3, 3), (2, 1, 4), (3, 1, 4));
        // The 1 placed here does group with the two 1s below; the log line is what tells this
        // fallback from an ordinary draw.
        BoardBlock b = f.World.createBlockSys.CreateNoMatchBlock(new Cell(1, 1), QVGameConst.FILL_BLOCK_NUMS);
        Assert.Equal(1, b.number);
        Assert.Contains(f.Log, l => l == "CreateBlockSystem: every number makes a group at (1, 1), 1 is used");
    }

    [Fact]
    public void A_no_match_block_draws_only_from_the_numbers_allowed_there()
    {
        using var f = new BoardFixture();
        f.Put((1, 0, 1), (2, 0, 1), (0, 1, 2), (0, 2, 2));
        // Each queued value is an index into the numbers left after filtering. At (1, 1) the pairs
        // rule out 1 and 2, so index 0 gives 3; at (4, 4) nothing is ruled out, so index 1 of [4,
        // 3, 2, 1] gives 3 as well.
        f.Random.QueueInts(0, 1);
        Assert.Equal(3, f.World.createBlockSys.CreateNoMatchBlock(new Cell(1, 1), QVGameConst.FILL_BLOCK_NUMS).number);
        Assert.Equal(3, f.World.createBlockSys.CreateNoMatchBlock(new Cell(4, 4), [4, 3, 2, 1]).number);
    }

    /// <summary>
    /// Each row holds the change, the start number, whether a merge follows and the messages in
    /// order. The block sits beside two 3s, so only a result of 3 merges: 2 + 1 and 5 - 2 do, while
    /// 3 + 1 and 3 - 1 end the combo at 0.
    /// </summary>
    public static TheoryData<int, int, bool, string[]> NumberChanges => new()
    {
        { 1, 3, false, ["BlockNumberChanged (0, 0) 1 False", "MoveStart", "ComboEnd 0"] },
        { -1, 3, false, ["BlockNumberChanged (0, 0) -1 False", "MoveStart", "ComboEnd 0"] },
        { 1, 2, true, ["BlockNumberChanged (0, 0) 1 False", "MoveStart", "MergeStart"] },
        { -2, 5, true, ["BlockNumberChanged (0, 0) -2 False", "MoveStart", "MergeStart"] },
    };

    [Theory]
    [MemberData(nameof(NumberChanges))]
    public void A_number_change_checks_its_cell_for_a_merge_without_a_health_cost(int change, int start, bool merges, string[] expected)
    {
        using var f = new BoardFixture();
        // The highest number must lie above the start numbers, because a block at or over it
        // refuses to be raised.
        f.Prefs.highestNumber = 10;
        f.Put((1, 0, 3), (2, 0, 3));
        BoardBlock b = f.Put(0, 0, start);
        f.Ui.SetHealth(3);

        b.ChangeNumber(change, false);

        Assert.Equal(start + change, b.number);
        // Sounds are checked separately, so their place among the messages is not pinned down.
        List<string> entries = f.Entries().FindAll(e => !e.StartsWith("sound", StringComparison.Ordinal));
        Assert.Equal(expected, entries);
        Assert.Contains("sound add_block", f.Entries());
        // The change itself leaves health at 3; the merge adds 1 only once frames have run.
        Assert.Equal(3, f.Ui.GetHealth());
        f.Step(12);
        Assert.Equal(merges ? 4 : 3, f.Ui.GetHealth());
        Assert.Equal(merges, f.Entries().Contains("MergeDone 1 (0, 0)"));
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(7, 5)]
    public void Raising_a_block_at_the_highest_number_only_shakes_it(int number, int highest)
    {
        using var f = new BoardFixture();
        f.Prefs.highestNumber = highest;
        BoardBlock b = f.Put(1, 1, number);
        System.Numerics.Vector3 home = b.Transform.Position;

        b.ChangeNumber(1, false);
        // Three frames catch the block away from home in mid-shake; ten more bring it back, within
        // a small tolerance for float error. The refusal sound being the sole entry shows that no
        // number change was announced.
        f.Step(3);
        Assert.NotEqual(home, b.Transform.Position);
        f.Step(10);

        Assert.Equal(number, b.number);
        Assert.Equal(["sound cant_add_block"], f.Entries());
        Assert.True(System.Numerics.Vector3.Distance(home, b.Transform.Position) < 1e-3f);
    }

    [Fact]
    public void Press_and_release_without_a_swap_plays_add_block_and_clears_the_selection()
    {
        using var f = new BoardFixture();
        BoardBlock b = f.Put(1, 1, 3);
        b.OnPress();
        Assert.Same(b, f.Board.firstSelected);
        b.OnRelease();
        Assert.Null(f.Board.firstSelected);
        Assert.Equal(["sound add_block"], f.Entries());
    }

    [Fact]
    public void A_tap_pulses_the_block_once_at_a_time_or_goes_to_the_prop_handler()
    {
        using var f = new BoardFixture();
        BoardBlock b = f.Put(1, 1, 3);
        b.OnClick();
        Assert.True(b.pulseTween.IsActive);
        f.Step(12);
        Assert.True(b.Transform.LocalScale.X > 1.05f);
        b.OnClick(); // a running pulse is not restarted
        f.Step(36);
        Assert.False(b.pulseTween.IsActive);
        Assert.Equal(1f, b.Transform.LocalScale.X, 3);

        var aimed = new List<BoardBlock>();
        // With a prop handler set, a press selects nothing, a click hands over the block instead
        // of pulsing it, and the release stays silent.
        f.Board.propClickHandler = aimed.Add;
        b.OnPress();
        Assert.Null(f.Board.firstSelected);
        b.OnClick();
        Assert.Equal([b], aimed);
        Assert.False(b.pulseTween.IsActive);
        b.OnRelease();
        Assert.Empty(f.Entries());
    }

    [Fact]
    public void A_pooled_block_comes_back_clean_with_a_new_id()
    {
        using var f = new BoardFixture();
        BoardBlock b = f.Put(0, 0, 4);
        int id = b.id;
        // The mark, the raised order and the running tween are left on the block on purpose, so
        // that it enters the pool dirty and the reuse has something to clear.
        b.ShowPropMark(1);
        b.SetSortingOrder(10);
        b.Transform.TweenScale(2f, 1f);
        b.Dispose();
        Assert.False(b.obj.ActiveSelf);

        BoardBlock again = f.Put(3, 3, 2);
        Assert.Same(b, again);
        // The instance is the same but the id is higher, so a remembered id can tell the earlier
        // use of a block from the present one.
        Assert.True(again.id > id);
        Assert.False(again.disposed);
        Assert.True(again.obj.ActiveSelf);
        Assert.Equal(0, again.background!.SortingOrder);
        Assert.False(again.icons!.GetChild(1).SceneObject.ActiveSelf);
        f.Step(30);
        Assert.Equal(f.Board.CellToWorld(new Cell(3, 3)), again.Transform.Position);
        Assert.Equal(System.Numerics.Vector3.Zero, again.Transform.LocalEulerAngles);
    }

    [Fact]
    public void A_merge_pop_raises_the_number_at_once_and_puts_the_order_back_when_it_ends()
    {
        using var f = new BoardFixture();
        BoardBlock b = f.Put(0, 0, 4);
        f.Probe(GameEvent.PlayEffect, () => "effect");
        b.RaiseForMerge();
        bool done = false;
        b.PlayMergeAnim(() => done = true);
        // No frame has run yet: the callback, the step from 4 to 5 and the effect all happen
        // inside the call. Only the drawing order waits, staying at 10 until the pop is over so
        // that the block remains in front.
        Assert.True(done);
        Assert.Equal(5, b.number);
        Assert.Equal(["effect"], f.Entries());
        Assert.Equal(10, b.background!.SortingOrder);
        f.Step(15);
        Assert.Equal(0, b.background.SortingOrder);
        // The number's canvas has to come down together with the face, or the number would be
        // drawn over other blocks.
        Assert.Equal(0, b.canvas!.SortingOrder);
        Assert.Equal(1f, b.Transform.LocalScale.X, 3);
    }
}
