/*
 * Covers the fall that follows a merge: blocks drop into holes, new ones enter from above, and the
 * system may plant a group to lengthen a chain. The timing test steps frames and compares
 * positions; the draw and planting tests queue random values and call the fall system directly.
 * The last test runs a whole move, where merges and falls alternate until no group is left, and
 * reads the event log. Queued values are consumed in the order the code draws them, so an added or
 * moved draw changes these results.
 */
using System.Numerics;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Play;

public sealed class FallTests
{
    [Fact]
    public void Compaction_drops_blocks_with_an_in_cubic_ease_and_new_blocks_fall_from_above_the_board()
    {
        using var f = new BoardFixture();
        // Cells 1 and 3 of column 0 are empty below blocks, so the 2 drops one cell, the 1 drops
        // two, and two new blocks fill rows 3 and 4.
        BoardBlock four = f.Put(0, 0, 4), two = f.Put(0, 2, 2), one = f.Put(0, 4, 1);
        Vector3 twoFrom = f.Board.CellToWorld(new Cell(0, 2)), twoTo = f.Board.CellToWorld(new Cell(0, 1));

        f.World.blockFallSys.FallAllBlocks();

        Assert.Equal(2, f.World.blockFallSys.holes[0]);
        Assert.Same(four, f.Board.GetBlock(new Cell(0, 0)));
        Assert.Same(two, f.Board.GetBlock(new Cell(0, 1)));
        Assert.Same(one, f.Board.GetBlock(new Cell(0, 2)));
        // Row 5 is one above the top row, and both new blocks start there although they land in
        // different cells.
        Vector3 above = f.Board.CellToWorld(new Cell(0, 5));
        BoardBlock new3 = f.Board.GetBlock(new Cell(0, 3))!, new4 = f.Board.GetBlock(new Cell(0, 4))!;
        AssertNear(above, new3.Transform.Position);
        AssertNear(above, new4.Transform.Position);
        AssertNear(twoFrom, two.Transform.Position);
        // Column 1 had no blocks at all, so all five of its cells count as holes.
        Assert.Equal(5, f.World.blockFallSys.holes[1]);

        f.Step(5);
        // A fall lasts 0.17 s. Five frames give t = 0.0833 / 0.17 = 0.49, and the cube is about
        // 0.118, so the block has covered just an eighth of its way.
        float t = 5f / 60f / 0.17f;
        AssertNear(Vector3.Lerp(twoFrom, twoTo, t * t * t), two.Transform.Position);
        f.Step(5);
        // Ten frames are 0.167 s, still short of 0.17 s, so the fall ends on frame 11.
        Assert.DoesNotContain("BlocksFallen", f.Entries());
        Assert.True(Vector3.Distance(twoTo, two.Transform.Position) > 1e-3f);
        f.Step(1);

        Assert.Equal(11, f.FrameOf("BlocksFallen"));
        AssertNear(twoTo, two.Transform.Position);
        AssertNear(f.Board.CellToWorld(new Cell(0, 3)), new3.Transform.Position);
        AssertNear(f.Board.CellToWorld(new Cell(0, 4)), new4.Transform.Position);
        Assert.Equal(25, f.Board.GetBlocks().Count);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(499, 1)]
    [InlineData(500, 2)]
    [InlineData(1999, 2)]
    [InlineData(2000, 3)]
    [InlineData(99999, 3)]
    public void The_expected_combo_is_drawn_from_the_score_band(int score, int expected)
    {
        // The first row holds the lower bounds of the score bands, and each later row holds one
        // weight per band for the combo equal to its row index. Only one weight per band is above
        // zero here, so the band alone decides: 499 stays in the first, 500 opens the second.
        using var f = new BoardFixture(combo: [[0, 500, 2000], [10, 0, 0], [0, 10, 0], [0, 0, 10]]);
        f.Prefs.exp = score;
        Assert.Equal(expected, f.World.blockFallSys.GetNextExpectComboCount());
    }

    [Fact]
    public void The_weighted_draw_takes_the_first_row_whose_running_sum_passes_the_draw()
    {
        // The weights 3, 0 and 5 give running sums 3, 3 and 8. A draw of 2 is passed by row 1; a
        // draw of 3 is not, because the sum must exceed it, and row 2 adds nothing, so row 3 takes
        // it, as it does 7.
        using var f = new BoardFixture(combo: [[0], [3], [0], [5]]);
        f.Random.QueueInts(2, 3, 7);
        Assert.Equal(1, f.World.blockFallSys.GetNextExpectComboCount());
        Assert.Equal(3, f.World.blockFallSys.GetNextExpectComboCount());
        Assert.Equal(3, f.World.blockFallSys.GetNextExpectComboCount());
    }

    // Quiet filler (30 and up) is never a seed; the named small numbers and the empty cells make the case.
    private static void SeedBoard(BoardFixture f, (int x, int y, int n)[] blocks, (int x, int y)[] empties)
    {
        // The order matters: the named blocks go in first, the filler completes the board around
        // them, and only then are cells emptied, since the filler would otherwise occupy them
        // again.
        f.Put(blocks);
        f.FillQuiet();
        foreach ((int x, int y) in empties)
            f.Board.GetBlock(new Cell(x, y))!.Dispose();
    }

    /// <summary>
    /// The three cells above (0,1), where the tests that use this column place their seed of 2.
    /// </summary>
    private static readonly (int x, int y)[] top_column = [(0, 2), (0, 3), (0, 4)];

    [Fact]
    public void A_forced_chain_grows_a_group_from_the_seed_into_the_empty_cells()
    {
        using var f = new BoardFixture();
        SeedBoard(f, [(0, 1, 2)], top_column);
        // A low draw picks the lowest candidate as the seed, here the only one, the 2 at (0,1).
        f.Random.QueueFloats(0.1f);
        Assert.Equal(2, f.World.blockFallSys.ForceChain(QVGameConst.FALL_BLOCK_NUMS));
        // Seed plus two planted blocks make the three a group needs, so (0,4) is left empty for
        // the ordinary fill.
        Assert.Equal((2, 2, 2, 0), (f.NumberAt(0, 1), f.NumberAt(0, 2), f.NumberAt(0, 3), f.NumberAt(0, 4)));
        Assert.Equal(new Cell(0, 1), f.World.blockMergeSys.FindMergeCell(0));
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.95f, 2)]
    public void An_existing_block_of_the_seed_number_counts_and_a_high_draw_grows_the_target(float growDraw, int planted)
    {
        using var f = new BoardFixture();
        // (1,1) stands beside the seed: it joins on the first look round, so one new block completes three
        SeedBoard(f, [(0, 1, 2), (1, 1, 2)], top_column);
        // The first float chooses the seed, the second the size of the group. With 0.5 the target
        // stays at three, and the seed, (1,1) and one new block reach it; with 0.95 it is one
        // larger, so a second block is planted at (0,3).
        f.Random.QueueFloats(0.1f, growDraw);
        Assert.Equal(planted, f.World.blockFallSys.ForceChain(QVGameConst.FALL_BLOCK_NUMS));
        Assert.Equal(2, f.NumberAt(0, 2));
        Assert.Equal(planted == 2 ? 2 : 0, f.NumberAt(0, 3));
    }

    /// <summary>
    /// A draw of 0.2 takes the lowest candidate, (4,0). A draw of 0.6 takes one that has an equal
    /// neighbour, or the smallest number when there is none, as 0.85 does straight away. At 0.95 a
    /// further integer draw indexes the candidates: 2 gives (2,3) and 4 gives (4,0). An index of -1
    /// means that no integer is queued.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true, -1, 4, 0)]
    [InlineData(0.6f, true, -1, 2, 3)]
    [InlineData(0.6f, false, -1, 1, 3)]
    [InlineData(0.85f, true, -1, 1, 3)]
    [InlineData(0.95f, true, 2, 2, 3)]
    [InlineData(0.95f, true, 4, 4, 0)]
    public void The_seed_is_lowest_grouped_smallest_or_any_by_the_draw(float v, bool withGroup, int index, int x, int y)
    {
        using var f = new BoardFixture();
        // candidates in walk order: (0,3)=4, (1,3)=1, (2,3)=3, (3,3)=4, (4,0)=5; (2,2)=3 makes (2,3) grouped
        var blocks = new List<(int, int, int)> { (0, 3, 4), (1, 3, 1), (2, 3, 3), (3, 3, 4), (4, 0, 5) };
        if (withGroup)
            blocks.Add((2, 2, 3));
        // The emptied cells touch all five candidates. The filler beside them is too high to be a
        // seed, so the list stays at five.
        SeedBoard(f, [.. blocks], [(0, 4), (1, 4), (2, 4), (3, 4), (4, 1), (4, 2), (4, 3), (4, 4)]);
        f.Random.QueueFloats(v);
        if (index >= 0)
            f.Random.QueueInts(index);
        BoardBlock? seed = f.World.blockFallSys.ChooseSeed(f.World.boardSearchSys.GetEmptyCells(), QVGameConst.FALL_BLOCK_NUMS);
        Assert.Equal(new Cell(x, y), seed?.cell);
    }

    public static TheoryData<string, int, int, bool> PlantCases => new()
    {
        { "short of the expected combo, no group", 2, 1, true },
        { "expected combo reached", 1, 1, false },
        { "beyond the expected combo", 1, 3, false },
        { "a group already stands", 3, 1, false },
        { "one empty cell", 3, 1, false },
    };

    [Theory]
    [MemberData(nameof(PlantCases))]
    public void A_fall_plants_a_group_only_while_the_move_is_short_and_the_board_has_none(string kind, int expected, int current, bool plants)
    {
        using var f = new BoardFixture();
        var blocks = new List<(int, int, int)> { (0, 1, 2) };
        if (kind == "a group already stands")
            blocks.AddRange([(2, 0, 7), (3, 0, 7), (4, 0, 7)]);
        // With only (0,4) empty, the 2 at (0,1) has no empty cell beside it, and the blocks next
        // to the hole are filler.
        SeedBoard(f, [.. blocks], kind == "one empty cell" ? [(0, 4)] : top_column);
        BlockFallSystem fall = f.World.blockFallSys;
        fall.expectedCombo = expected;
        fall.currentCombo = current;
        f.Random.QueueFloats(0.1f);

        fall.FallAllBlocks();

        Assert.Equal(plants, fall.lastPlanted > 0);
        // Planted or not, the fall must leave the 5 by 5 board full.
        Assert.Equal(25, f.Board.GetBlocks().Count);
        // The 7s placed beforehand are still the group that is found. In the other cases without
        // planting, the ordinary new blocks must not form a group by chance.
        if (kind == "a group already stands")
            Assert.Equal(new Cell(2, 0), f.World.blockMergeSys.FindMergeCell(0));
        else if (!plants)
            Assert.Null(f.World.blockMergeSys.FindMergeCell(0));
    }

    [Fact]
    public void A_chain_counts_its_merges_across_the_falls_and_ends_in_one_combo_end()
    {
        using var f = new BoardFixture();
        // the swap makes 1s at row 0; the merged 2 stands under two 2s; the merged 3 then meets the 3s to the right
        f.Put((0, 0, 1), (1, 0, 1), (2, 0, 2), (2, 1, 1), (2, 2, 2), (3, 0, 3), (4, 0, 3));
        f.FillQuiet();
        // The probe shows the values at MoveStart: no merges yet and an expected combo of 1. The
        // first merge already reaches that, so the later falls plant nothing and the chain comes
        // from the layout alone.
        f.Probe(GameEvent.MoveStart, () => "combo " + f.World.blockFallSys.currentCombo + "/" + f.World.blockFallSys.expectedCombo);
        f.Drag(2, 1, 2, 0);
        f.Step(300);

        List<string> entries = f.Entries();
        Assert.Equal(
            ["MoveStart", "combo 0/1", "MergeDone 1 (2, 0)", "MergeDone 2 (2, 0)", "MergeDone 3 (2, 0)", "ComboEnd 3"],
            entries.FindAll(e => e.StartsWith("Merge", StringComparison.Ordinal) && e.Contains("Done")
                || e.StartsWith("ComboEnd", StringComparison.Ordinal) || e.StartsWith("MoveStart", StringComparison.Ordinal)
                || e.StartsWith("combo", StringComparison.Ordinal)));
        Assert.Equal(["sound sound_merge_1", "sound sound_merge_2", "sound sound_merge_3"],
            entries.FindAll(e => e.StartsWith("sound sound_merge", StringComparison.Ordinal)));
        // The merge system clears its combo when the chain ends, while the fall system keeps its
        // count of 3 until the next move starts.
        Assert.Equal(0, f.World.blockMergeSys.combo);
        Assert.Equal(3, f.World.blockFallSys.currentCombo);
        // When the system logs that no number could avoid a group, a leftover group is allowed, so
        // the check is skipped.
        if (!f.Log.Exists(l => l.Contains("every number makes a group", StringComparison.Ordinal)))
            Assert.Null(f.World.blockMergeSys.FindMergeCell(0));
        Assert.Equal(25, f.Board.GetBlocks().Count);

        // the next move starts from zero and draws again
        f.World.blockFallSys.expectedCombo = 9;
        // The 9 is a marker: it has to be overwritten by the new draw.
        f.World.blockMergeSys.StartMove();
        Assert.Equal((0, 1), (f.World.blockFallSys.currentCombo, f.World.blockFallSys.expectedCombo));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
