/*
 * Checks the board as a grid of cells: conversion to and from world positions, neighbour tests,
 * and which block a cell owns as blocks are written, swapped and disposed. Those tests place
 * blocks through a BoardFixture and compare GetBlock with each block's own cell and disposed flag,
 * since the two sides must agree. The grid helpers and block colours are static and are called
 * without a fixture.
 */
using System.Numerics;
using Engine.Rendering;

namespace RuzudezIru.Tests.Game.Play;

public sealed class BoardModelTests
{
    [Fact]
    public void Cells_and_world_positions_convert_both_ways_around_the_root()
    {
        using var f = new BoardFixture();
        // Moving the root off zero exposes a conversion that forgets to add or subtract its
        // position.
        f.Root.Transform.Position = new Vector3(1f, 2f, 0f);
        Vector3 origin = f.Board.root.Position;
        Vector3 corner = f.Board.CellToWorld(new Cell(0, 0));
        Assert.True(Vector3.Distance(origin + new Vector3(-3.7f, -3.7f, 0f), corner) < 1e-4f);
        for (int x = 0; x < 5; x++)
            for (int y = 0; y < 5; y++)
                Assert.Equal(new Cell(x, y), f.Board.WorldToCell(f.Board.CellToWorld(new Cell(x, y))));
        // The corner lies 3.7 from the root over two cells, so cells are 1.85 apart and reach
        // 0.925 from their centre; an offset of 0.9 still falls in the middle cell.
        Assert.Equal(new Cell(2, 2), f.Board.WorldToCell(origin + new Vector3(0.9f, -0.9f, 0f)));
    }

    /// <summary>
    /// The result is max(largest, 5) - 2: a largest of 3 counts as 5 and gives 3, 10 gives 8, and
    /// an empty board gives 3 too.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, 3)]
    [InlineData(new[] { 5, 4 }, 3)]
    [InlineData(new[] { 10, 2 }, 8)]
    [InlineData(new int[0], 3)]
    public void The_increase_ceiling_is_the_largest_number_but_at_least_5_minus_2(int[] numbers, int ceiling)
    {
        using var f = new BoardFixture();
        for (int i = 0; i < numbers.Length; i++)
            f.Put(i, 0, numbers[i]);
        Assert.Equal(ceiling, f.Board.GetIncreaseCeiling());
    }

    /// <summary>
    /// The result is 1 for a neighbour with the same number, 2 for one with another number and 0
    /// otherwise. Diagonal cells and cells two apart give 0 even when both hold a 3, and so does a
    /// null block.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 2, 3, 1)]
    [InlineData(1, 1, 2, 1, 4, 2)]
    [InlineData(1, 1, 2, 2, 3, 0)]
    [InlineData(1, 1, 3, 1, 3, 0)]
    public void Neighbours_are_equal_different_or_not_neighbours(int ax, int ay, int bx, int by, int bNumber, int expected)
    {
        using var f = new BoardFixture();
        BoardBlock a = f.Put(ax, ay, 3), b = f.Put(bx, by, bNumber);
        Assert.Equal(expected, BlockBoard.CheckNeighbour(a, b));
        Assert.Equal(0, BlockBoard.CheckNeighbour(a, null));
    }

    [Fact]
    public void Setting_a_cell_disposes_the_block_it_held_and_writes_outside_dispose_the_block_given()
    {
        using var f = new BoardFixture();
        BoardBlock old = f.Put(0, 0, 3);
        BoardBlock replacement = f.Put(0, 0, 4);
        Assert.True(old.disposed);
        Assert.Same(replacement, f.Board.GetBlock(new Cell(0, 0)));

        BoardBlock outside = f.Put(1, 1, 2);
        // The block is disposed rather than left without a cell, and its disposal also empties (1,
        // 1), where it stood.
        f.Board.SetBlock(new Cell(5, 0), outside);
        Assert.True(outside.disposed);
        Assert.Null(f.Board.GetBlock(new Cell(1, 1)));
        Assert.Null(f.Board.GetBlock(new Cell(5, 0)));

        // a second dispose is ignored: the pool does not get the block twice
        int pooled = f.World.createBlockSys.PooledCount;
        outside.Dispose();
        Assert.Equal(pooled, f.World.createBlockSys.PooledCount);
        Assert.DoesNotContain(f.Log, l => l.Contains("release", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_disposed_block_that_already_left_its_cell_does_not_empty_the_cell_of_another()
    {
        using var f = new BoardFixture();
        BoardBlock a = f.Put(0, 0, 3);
        // The swap partner is an empty cell, so this simply moves the block to (0, 1) and frees
        // (0, 0) for the next one.
        f.Board.SwapCells(new Cell(0, 0), new Cell(0, 1));
        BoardBlock b = f.Put(0, 0, 5);
        Assert.Equal(new Cell(0, 1), a.cell);
        // Disposal must clear the cell the block holds now; clearing the one it was created in
        // would drop the other block from the board.
        a.Dispose();
        Assert.Same(b, f.Board.GetBlock(new Cell(0, 0)));
        Assert.Null(f.Board.GetBlock(new Cell(0, 1)));
    }

    [Fact]
    public void Swap_cells_moves_the_blocks_and_clear_all_empties_the_board()
    {
        using var f = new BoardFixture();
        BoardBlock a = f.Put(0, 0, 3), b = f.Put(0, 1, 4);
        f.Board.SwapCells(new Cell(0, 0), new Cell(0, 1));
        Assert.Same(b, f.Board.GetBlock(new Cell(0, 0)));
        Assert.Same(a, f.Board.GetBlock(new Cell(0, 1)));
        // The position is already right without a Step, so SwapCells places blocks at once instead
        // of animating them.
        Assert.Equal(f.Board.CellToWorld(new Cell(0, 1)), a.Transform.Position);
        Assert.False(a.disposed || b.disposed);
        f.Board.ClearAll();
        Assert.True(a.disposed && b.disposed);
        Assert.Empty(f.Board.GetBlocks());
    }

    [Fact]
    public void Grid_utilities_walk_x_outer_and_slice_within_bounds()
    {
        // The first index is x, so each inner brace is one x with its y values. ForEach therefore
        // meets a and b before c, and skips nulls.
        string?[,] grid = { { "a", null, "b" }, { null, "c", null } };
        var seen = new List<string>();
        GridUtil.ForEach(grid, seen.Add);
        Assert.Equal(["a", "b", "c"], seen);
        Assert.Equal(["b"], GridUtil.GetList(grid, s => s == "b"));
        string?[,] sub = GridUtil.SubGrid(grid, new Cell(1, 1), new Cell(2, 2));
        Assert.Equal("c", sub[0, 0]);
        // The slice starts at (1, 1), so this entry would be x = 2, beyond the grid; it stays null
        // instead of throwing.
        Assert.Null(sub[1, 0]);
        // A row fixes y and runs over x, while a column fixes x and runs over y; an index out of
        // range gives null.
        Assert.Equal(new string?[] { "a", null }, GridUtil.Row(grid, 0)!.AsEnumerable());
        Assert.Equal(new string?[] { null, "c", null }, GridUtil.Column(grid, 1)!.AsEnumerable());
        Assert.Null(GridUtil.Row(grid, 3));
        Assert.Null(GridUtil.Column(grid, -1));
        Assert.False(GridUtil.InBounds(grid, new Cell(2, 0)));
        Assert.False(GridUtil.InBounds<string>(null, new Cell(0, 0)));
    }

    /// <summary>
    /// Number 15 wraps to the colour of 1, and 0 also takes that colour rather than the one of 14.
    /// Pictures repeat after 25 instead, so the two cycles do not line up.
    /// </summary>
    [Theory]
    [InlineData(15, "#fa9966ff")]
    [InlineData(1, "#fa9966ff")]
    [InlineData(6, "#bd3393ff")]
    [InlineData(14, "#986db2ff")]
    [InlineData(0, "#fa9966ff")]
    public void Block_colours_repeat_every_14_numbers(int number, string html)
    {
        Color.TryParseHtml(html, out Color expected);
        Assert.Equal(expected, BoardBlock.GetColor(number));
    }
}
