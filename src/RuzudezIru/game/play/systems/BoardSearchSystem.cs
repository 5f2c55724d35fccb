using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Finds groups of equal numbers: orthogonal neighbours (in <see cref="QVGameConst.FOUR_DIRECTS"/> order) that hold
/// the number searched for, breadth first. The buffer forms reuse their storage and allocate nothing.
/// </summary>
public sealed class BoardSearchSystem : EcsSystem
{
    private readonly GamePlayWorld world;
    private int[,] visited = new int[0, 0];
    private Cell[] queue = [];
    private int stamp;

    public BoardSearchSystem(GamePlayWorld world)
        : base(world) => this.world = world;

    private BlockBoard Board => world.board;

    /// <summary>
    /// Appends to <paramref name="result"/> (cleared first) the cells connected to <paramref name="start"/> that hold
    /// <paramref name="number"/>, each once, in the order found. With <paramref name="excludeStart"/> the start is
    /// neither tested nor listed but spreads as if it matched; <paramref name="blocked"/>, when given, is never entered.
    /// With <paramref name="limit"/> above 0 the search stops once that many cells are listed.
    /// </summary>
    public void FindGroup(Cell start, int number, bool excludeStart, List<Cell> result, Cell? blocked = null, int limit = 0)
    {
        result.Clear();
        BlockBoard board = Board;
        int n = board.dimension;
        Prepare(n);
        int mark = ++stamp;
        int head = 0, tail = 0;
        if (board.InBounds(start))
            visited[start.X, start.Y] = mark;
        else if (excludeStart)
            return;
        if (blocked is Cell b && board.InBounds(b))
            visited[b.X, b.Y] = mark;
        queue[tail++] = start;
        ImmutableArray<Cell> dirs = QVGameConst.FOUR_DIRECTS;
        while (head < tail)
        {
            Cell c = queue[head++];
            if (!(excludeStart && c == start))
            {
                BoardBlock? block = board.GetBlock(c);
                if (block == null || block.number != number)
                    continue;
                result.Add(c);
                if (result.Count == limit)
                    return;
            }
            for (int i = 0; i < dirs.Length; i++)
            {
                Cell next = c + dirs[i];
                if (!board.InBounds(next) || visited[next.X, next.Y] == mark)
                    continue;
                visited[next.X, next.Y] = mark;
                queue[tail++] = next;
            }
        }
    }

    public List<Cell> FindGroup(Cell start, int number, bool excludeStart)
    {
        var result = new List<Cell>();
        FindGroup(start, number, excludeStart, result);
        return result;
    }

    /// <summary>The group of the block in the cell, the cell included; empty for an empty cell.</summary>
    public List<Cell> FindGroupAt(Cell cell)
    {
        var result = new List<Cell>();
        FindGroupAt(cell, result);
        return result;
    }

    public void FindGroupAt(Cell cell, List<Cell> result)
    {
        BoardBlock? block = Board.GetBlock(cell);
        if (block == null)
        {
            result.Clear();
            return;
        }
        FindGroup(cell, block.number, false, result);
    }

    /// <summary>The cells a block of <paramref name="number"/> placed in the cell would join, the cell not counted.</summary>
    public List<Cell> FindNeighbourGroup(Cell cell, int number) => FindGroup(cell, number, true);

    public void FindNeighbourGroup(Cell cell, int number, List<Cell> result) => FindGroup(cell, number, true, result);

    /// <summary>The group a block of <paramref name="number"/> moved from <paramref name="from"/> into <paramref name="to"/> would join; <paramref name="from"/> is never entered.</summary>
    public List<Cell> FindGroupAfterMove(Cell from, Cell to, int number)
    {
        var result = new List<Cell>();
        FindGroupAfterMove(from, to, number, result);
        return result;
    }

    public void FindGroupAfterMove(Cell from, Cell to, int number, List<Cell> result) => FindGroup(to, number, true, result, from);

    /// <summary>Every cell without a block, x outer from 0, y inner from 0.</summary>
    public List<Cell> GetEmptyCells()
    {
        var result = new List<Cell>();
        GetEmptyCells(result);
        return result;
    }

    public void GetEmptyCells(List<Cell> result)
    {
        result.Clear();
        BlockBoard board = Board;
        for (int x = 0; x < board.dimension; x++)
            for (int y = 0; y < board.dimension; y++)
                if (!board.HasBlock(new Cell(x, y)))
                    result.Add(new Cell(x, y));
    }

    /// <summary>The blocks holding <paramref name="number"/>, x outer, y inner.</summary>
    public List<BoardBlock> SearchSameInBoard(int number)
    {
        var result = new List<BoardBlock>();
        BlockBoard board = Board;
        for (int x = 0; x < board.dimension; x++)
            for (int y = 0; y < board.dimension; y++)
                if (board.GetBlock(new Cell(x, y)) is BoardBlock b && b.number == number)
                    result.Add(b);
        return result;
    }

    private void Prepare(int n)
    {
        if (visited.GetLength(0) != n)
        {
            visited = new int[n, n];
            queue = new Cell[n * n + 1];
            stamp = 0;
        }
    }
}
