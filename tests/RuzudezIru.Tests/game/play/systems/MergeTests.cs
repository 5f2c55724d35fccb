/*
 * Covers a move from the drag to the end of its merges. A swap of two different neighbours sends
 * BlocksSwapped and MoveStart, costs a health point, and either starts a merge or ends the move
 * with ComboEnd 0. In a merge the other blocks slide along the group into the merge cell, then
 * MergeDone and MergeFall follow, and the fall may lead to the next merge. Most checks are exact
 * frame numbers, so any change to a duration or to the order of steps shows up here.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Play;

public sealed class MergeTests
{
    /// <summary>
    /// One merge and its expected timing. A null Drag starts the merge through BlocksFallen instead
    /// of a swap. Arrivals name the sliding blocks by their starting cells, with the frame at which
    /// each is gone.
    /// </summary>
    public sealed record MergeCase(
        string Name,
        (int x, int y, int n)[] Blocks,
        (int ax, int ay, int bx, int by)? Drag,
        Cell MergeCell,
        (int x, int y, int frames)[] Arrivals,
        int MergeFrames,
        int Result,
        int Score)
    {
        public override string ToString() => Name;
    }

    // frames after the merge starts: 0.1 s = 6 frames at 1/60 s; a drag adds the 0.2 s swap (12 frames)
    public static TheoryData<MergeCase> Cases => new()
    {
        new MergeCase("swap merges at the swap cell", [(0, 0, 2), (1, 0, 2), (2, 0, 5), (2, 1, 2)], (2, 1, 2, 0),
            new Cell(2, 0), [(0, 0, 24), (1, 0, 18)], 24, 3, 6),
        new MergeCase("same row after a fall", [(0, 0, 2), (1, 0, 2), (2, 0, 2)], null,
            new Cell(0, 0), [(2, 0, 12), (1, 0, 6)], 12, 3, 6),
        new MergeCase("L-shape", [(0, 0, 4), (0, 1, 4), (0, 2, 4), (1, 2, 4)], null,
            new Cell(0, 0), [(1, 2, 18), (0, 2, 12), (0, 1, 6)], 18, 5, 16),
        new MergeCase("lowest then leftmost", [(3, 1, 7), (3, 2, 7), (4, 1, 7)], null,
            new Cell(3, 1), [(3, 2, 6), (4, 1, 6)], 6, 8, 21),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_group_slides_into_its_merge_cell_on_time_and_scores_its_sum(MergeCase c)
    {
        using var f = new BoardFixture();
        f.Put(c.Blocks);
        var sliders = new List<(BoardBlock block, int id, int frames)>();
        foreach ((int x, int y, int frames) in c.Arrivals)
        {
            BoardBlock b = f.Board.GetBlock(new Cell(x, y))!;
            // The id is kept with the block because a block object may carry a different id later.
            sliders.Add((b, b.id, frames));
        }
        f.Probe(GameEvent.MergeDone, () => "result " + f.NumberAt(c.MergeCell.X, c.MergeCell.Y));
        if (c.Drag is (int ax, int ay, int bx, int by))
            f.Drag(ax, ay, bx, by);
        else
            GameDispatcher.Instance.Dispatch(GameEvent.BlocksFallen);

        var arrived = new Dictionary<int, int>();
        for (int frame = 1; frame <= c.MergeFrames; frame++)
        {
            f.Step(1);
            for (int i = 0; i < sliders.Count; i++)
            {
                (BoardBlock b, int id, _) = sliders[i];
                // A slider has arrived on the first frame in which its block is disposed or has
                // taken another id.
                if (!arrived.ContainsKey(i) && (b.disposed || b.id != id))
                    arrived[i] = frame;
            }
        }

        // A slider that never arrived yields -1, which matches no expected frame.
        for (int i = 0; i < sliders.Count; i++)
            Assert.Equal(sliders[i].frames, arrived.GetValueOrDefault(i, -1));
        Assert.Equal(c.MergeFrames, f.FrameOf("MergeDone 1 " + c.MergeCell));
        // read when MergeDone is sent: the fall that follows in the same frame may move the block down
        Assert.Equal(c.MergeFrames, f.FrameOf("result " + c.Result));
        Assert.Equal(c.Score, f.Ui.GetScore());
    }

    [Fact]
    public void Swap_merge_runs_its_steps_in_order_and_the_wait_ends_after_the_arrivals()
    {
        using var f = new BoardFixture();
        f.Put((0, 0, 2), (1, 0, 2), (2, 0, 5), (2, 1, 2));
        f.Probe(GameEvent.MoveStart, () => "health " + f.Ui.GetHealth());
        f.Probe(GameEvent.MergeDone, () => "number " + f.NumberAt(2, 0) + " health " + f.Ui.GetHealth() + " score " + f.Ui.GetScore());
        f.Probe(GameEvent.MergeFall, () => "health " + f.Ui.GetHealth() + " empty " + (f.NumberAt(0, 0) == 0 && f.NumberAt(1, 0) == 0));

        // Taken before the drag, since this block is followed on its two-cell slide.
        BoardBlock far = f.Board.GetBlock(new Cell(0, 0))!;
        f.Drag(2, 1, 2, 0);
        Assert.Equal(["sound move"], f.Entries());
        f.Step(12);
        Assert.Equal(5, f.NumberAt(2, 1));
        Assert.False(f.World.blockMergeSys.CanMerge(new Cell(2, 1)));
        // The block standing in the merge cell scores its 2 as the merge starts; each arrival adds
        // another 2, giving 4 at frame 18 and 6 at frame 24.
        Assert.Equal(2, f.Ui.GetScore());
        f.Step(6);
        Assert.Equal(4, f.Ui.GetScore());
        // half way the far block passes through the middle cell of the path
        AssertNear(f.Board.CellToWorld(new Cell(1, 0)), far.Transform.Position);
        f.Step(6);

        // The order within a frame counts too. Health is already down to 4 when MoveStart is
        // heard, is still 4 at MergeDone and is back at 5 by MergeFall, when the cells of the
        // sliders are already empty.
        Assert.Equal(
        [
            "0 sound move",
            "12 BlocksSwapped (2, 1) (2, 0) True",
            "12 MoveStart",
            "12 health 4",
            "12 MergeStart",
            "24 sound sound_merge_1",
            "24 MergeDone 1 (2, 0)",
            "24 number 3 health 4 score 6",
            "24 MergeFall 1 (2, 0)",
            "24 health 5 empty True",
        ], f.Timeline);
        Assert.Equal(1, f.World.blockMergeSys.combo);
    }

    [Fact]
    public void Slides_and_the_merge_wait_run_on_scaled_game_time()
    {
        using var f = new BoardFixture();
        f.Put((0, 0, 2), (1, 0, 2), (2, 0, 2));
        // At half speed the 12 frames of a two-cell slide become 24, so nothing may be done at
        // frame 23.
        f.Host.Clock.TimeScale = 0.5f;
        GameDispatcher.Instance.Dispatch(GameEvent.BlocksFallen);
        f.Step(23);
        Assert.Equal(-1, f.FrameOf("MergeDone 1 (0, 0)"));
        f.Step(1);
        Assert.Equal(24, f.FrameOf("MergeDone 1 (0, 0)"));
    }

    [Fact]
    public void When_both_swap_cells_form_groups_the_first_merges_and_the_second_follows_after_the_fall()
    {
        using var f = new BoardFixture();
        // pressing (2,0)=4 into (2,1)=1: the 1 lands in (2,0) beside two 1s, the 4 in (2,1) beside two 4s
        f.Put((0, 0, 1), (1, 0, 1), (2, 0, 4), (2, 1, 1), (3, 1, 4), (4, 1, 4));
        f.FillQuiet();
        f.Drag(2, 0, 2, 1);
        f.Step(12);
        Assert.Contains("BlocksSwapped (2, 0) (2, 1) True", f.Entries());
        Assert.Equal(4, f.Ui.GetHealth());
        // 12 frames for the first merge, 11 for the fall of 0.17 s and 12 for the second merge, on
        // top of the 12 of the swap.
        f.Step(12 + 11 + 12);

        Assert.Equal(["MergeDone 1 (2, 0)", "MergeDone 2 (2, 1)"],
            f.Entries().FindAll(e => e.StartsWith("MergeDone", StringComparison.Ordinal)));
        Assert.Equal(24, f.FrameOf("MergeDone 1 (2, 0)"));
        Assert.Equal(24 + 11 + 12, f.FrameOf("MergeDone 2 (2, 1)"));
    }

    [Fact]
    public void A_swap_that_makes_no_group_ends_the_move_with_0_and_costs_a_health_point()
    {
        using var f = new BoardFixture();
        // After the swap the row reads 2, 1, 1: two equal neighbours are too few for a group.
        f.Put((0, 0, 1), (1, 0, 2), (2, 0, 1));
        f.Drag(0, 0, 1, 0);
        f.Step(12);

        Assert.Equal(["sound move", "BlocksSwapped (0, 0) (1, 0) True", "MoveStart", "ComboEnd 0"], f.Entries());
        Assert.Equal(4, f.Ui.GetHealth());
        Assert.Equal("broken", f.Ui.Skeleton!.AnimationName);
        Assert.False(f.Ui.Skeleton.State!.GetCurrent(0)!.Loop);
        Assert.Equal("4", f.Ui.HealthText!.Text);
        // The swap stays in place; the numbers are not moved back. The board is free again for the
        // next press.
        Assert.Equal((2, 1), (f.NumberAt(0, 0), f.NumberAt(1, 0)));
        Assert.Null(f.Board.firstSelected);
        Assert.False(f.Board.busy);
    }

    [Fact]
    public void Equal_neighbours_bounce_there_and_back_and_change_nothing()
    {
        using var f = new BoardFixture();
        f.Put((1, 1, 3), (2, 1, 3));
        BoardBlock a = f.Board.GetBlock(new Cell(1, 1))!, b = f.Board.GetBlock(new Cell(2, 1))!;
        var pa = a.Transform.LocalPosition;
        var pb = b.Transform.LocalPosition;

        f.Drag(1, 1, 2, 1);
        // The bounce takes 12 frames each way. Half way the blocks stand in each other's places,
        // but only on screen, and the board stays busy through frame 23.
        f.Step(12);
        Assert.True(f.Board.busy);
        AssertNear(pb, a.Transform.LocalPosition);
        AssertNear(pa, b.Transform.LocalPosition);
        f.Step(11);
        Assert.True(f.Board.busy);
        f.Step(1);

        Assert.False(f.Board.busy);
        AssertNear(pa, a.Transform.LocalPosition);
        AssertNear(pb, b.Transform.LocalPosition);
        // No swap is reported and no move starts, which is why no health is lost.
        Assert.Equal(["sound move"], f.Entries());
        Assert.Equal(5, f.Ui.GetHealth());
        Assert.Same(a, f.Board.GetBlock(new Cell(1, 1)));
        Assert.Same(b, f.Board.GetBlock(new Cell(2, 1)));
        Assert.Null(f.Board.firstSelected);
    }

    public static TheoryData<string> Ignored => ["two away", "diagonal", "while busy", "prop active", "no press"];

    [Theory]
    [MemberData(nameof(Ignored))]
    public void Entering_a_block_that_is_not_a_free_neighbour_has_no_effect(string kind)
    {
        using var f = new BoardFixture();
        // (1,1) and (2,1) hold different numbers, so dragging between them on a free board would
        // be a real swap.
        f.Put((1, 1, 3), (2, 1, 4), (3, 1, 5), (2, 2, 6), (1, 2, 3));
        int sounds = 0;
        if (kind == "while busy")
        {
            f.Drag(1, 1, 1, 2); // equal numbers: a bounce keeps the board busy
            sounds = 1;
            f.Step(3);
        }
        // A prop counts as active while a click handler is set, even one that does nothing.
        if (kind == "prop active")
            f.Board.propClickHandler = _ => { };

        switch (kind)
        {
            case "two away": f.Drag(1, 1, 3, 1); break;
            case "diagonal": f.Drag(1, 1, 2, 2); break;
            // The pointer enters a block without an earlier press, so there is no first block to
            // swap with.
            case "no press": f.Board.GetBlock(new Cell(2, 1))!.OnPointerEnter(); break;
            default: f.Drag(1, 1, 2, 1); break;
        }
        // 30 frames outlast a swap and also the rest of the bounce.
        f.Step(30);

        // While busy, the one sound comes from the bounce itself; the other cases must be silent.
        Assert.Equal(sounds, f.Entries().Count(e => e == "sound move"));
        Assert.DoesNotContain(f.Entries(), e => e.StartsWith("BlocksSwapped", StringComparison.Ordinal));
        Assert.Equal((3, 4), (f.NumberAt(1, 1), f.NumberAt(2, 1)));
        Assert.Equal(5, f.Ui.GetHealth());
    }

    /// <summary>
    /// The value is a duration, so smaller is faster. The factor is first held to at most 0.16,
    /// then reduced as the combo grows, and the result never drops below 0.06: 0.3 at combo 5 gives
    /// 0.16 - 0.02 = 0.14. The reduction is not a steady 0.02 per five combos, since at 15 it is
    /// already 0.08.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, 0.16f)]
    [InlineData(0.3f, 4, 0.16f)]
    [InlineData(0.3f, 5, 0.14f)]
    [InlineData(0.3f, 9, 0.14f)]
    [InlineData(0.1f, 0, 0.1f)]
    [InlineData(0.1f, 5, 0.08f)]
    [InlineData(0.1f, 9, 0.08f)]
    [InlineData(0.1f, 10, 0.06f)]
    [InlineData(0.1f, 25, 0.06f)]
    [InlineData(0.16f, 15, 0.08f)]
    [InlineData(0.01f, 0, 0.06f)]
    public void Slides_speed_up_with_the_combo_within_the_limits(float factor, int combo, float speed)
    {
        using var f = new BoardFixture();
        PindoraConstVOStatic.blockSpeedFactor = factor;
        f.World.blockMergeSys.combo = combo;
        Assert.Equal(speed, f.World.blockMergeSys.SlideSpeed(), 4);
    }

    [Fact]
    public void Merge_sounds_follow_the_combo_modulo_seven()
    {
        // Eight combos pass the wrap: 7 plays sound 0 and 8 starts again at sound 1.
        string[] played = new string[8];
        for (int combo = 1; combo <= 8; combo++)
            played[combo - 1] = SoundNames.Merge(combo);
        Assert.Equal(
            ["sound_merge_1", "sound_merge_2", "sound_merge_3", "sound_merge_4", "sound_merge_5", "sound_merge_6", "sound_merge_0", "sound_merge_1"],
            played);
    }

    private static void AssertNear(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual) =>
        Assert.True(System.Numerics.Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
