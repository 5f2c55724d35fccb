/*
 * Pins down what the board searches return and in which order. Each test places numbers through a
 * BoardFixture, calls the search system directly and compares whole lists, so a change of visiting
 * order fails just as a wrong cell does. No frames are stepped, because the searches answer at
 * once.
 */
namespace RuzudezIru.Tests.Game.Play;

public sealed class BoardSearchTests
{
    [Fact]
    public void A_square_of_four_is_one_group_listing_each_cell_once_in_breadth_first_order()
    {
        using var f = new BoardFixture();
        f.Put((1, 1, 6), (2, 1, 6), (1, 2, 6), (2, 2, 6), (3, 1, 5));
        List<Cell> group = f.World.boardSearchSys.FindGroupAt(new Cell(1, 1));
        // From (1,1) the cell above is visited before the one to the right, and (2,2) is reached
        // only after both. The 5 at (3,1) touches the group but holds another number.
        Assert.Equal([new Cell(1, 1), new Cell(1, 2), new Cell(2, 1), new Cell(2, 2)], group);
    }

    public static TheoryData<string, Cell[]> Searches => new()
    {
        // (2,2)=7 with other numbers all round: nothing joins, whatever the cell holds
        { "neighbour group among other numbers", [] },
        { "neighbour group of 3 at (0,0)", [new Cell(1, 0), new Cell(2, 0)] },
        { "after move never counts from", [new Cell(1, 3)] },
        { "group at an empty cell", [] },
        { "group from outside", [] },
        { "neighbour group at the edge", [new Cell(4, 3)] },
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void Searches_list_only_board_cells_holding_the_number(string kind, Cell[] expected)
    {
        using var f = new BoardFixture();
        // The 3s at (1,0) and (2,0) leave (0,0) empty, so a neighbour search can start from an
        // empty cell, and the start is not listed in its result.
        f.Put((1, 0, 3), (2, 0, 3), (2, 2, 7), (2, 3, 1), (2, 1, 2), (1, 2, 4), (3, 2, 5));
        f.Put((1, 1, 9), (1, 3, 9), (4, 3, 8), (4, 4, 6));
        BoardSearchSystem s = f.World.boardSearchSys;
        List<Cell> result = kind switch
        {
            "neighbour group among other numbers" => s.FindNeighbourGroup(new Cell(2, 2), 7),
            "neighbour group of 3 at (0,0)" => s.FindNeighbourGroup(new Cell(0, 0), 3),
            // a 9 moved from (1,1) to (1,2) would join (1,3) only: (1,1) holds a 9 but is where it came from
            "after move never counts from" => s.FindGroupAfterMove(new Cell(1, 1), new Cell(1, 2), 9),
            "group at an empty cell" => s.FindGroupAt(new Cell(0, 4)),
            "group from outside" => s.FindGroup(new Cell(-1, 0), 3, false),
            _ => s.FindNeighbourGroup(new Cell(4, 2), 8),
        };
        Assert.Equal(expected, result);
    }

    [Fact]
    public void Empty_cells_and_equal_blocks_come_x_outer_then_y()
    {
        using var f = new BoardFixture();
        f.Put((0, 2, 20), (3, 3, 20), (1, 1, 20));
        f.FillQuiet();
        // The cells are emptied in a scrambled order, so the sorted result must come from the
        // board walk and not from the order of disposal.
        f.Board.GetBlock(new Cell(3, 0))!.Dispose();
        f.Board.GetBlock(new Cell(0, 4))!.Dispose();
        f.Board.GetBlock(new Cell(0, 1))!.Dispose();
        Assert.Equal([new Cell(0, 1), new Cell(0, 4), new Cell(3, 0)], f.World.boardSearchSys.GetEmptyCells());
        List<BoardBlock> same = f.World.boardSearchSys.SearchSameInBoard(20);
        Assert.Equal([new Cell(0, 2), new Cell(1, 1), new Cell(3, 3)], same.ConvertAll(b => b.cell));
    }
}
