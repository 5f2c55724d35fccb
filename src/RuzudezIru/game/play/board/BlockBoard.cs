using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The square grid of blocks: cell and world conversions, neighbour rules and the player's swap. The root
/// "BoardRoot" is a child of the gameplay root; cells are <see cref="QVGameConst.BLOCK_SIZE"/> apart around its origin.
/// </summary>
public sealed class BlockBoard : BaseEntity
{
    /// <summary>Seconds of one leg of the swap and of the bounce.</summary>
    public const float SWAP_DURATION = 0.2f;

    private BoardBlock?[,] grid;
    private readonly Action onSwapDone;
    private readonly Action onBounceDone;
    private readonly BlockSliderChangedData swapData = new(default, default, true);
    private BoardBlock? swapA;
    private BoardBlock? swapB;
    private Cell swapCellA;
    private Cell swapCellB;

    public BoardBlock? firstSelected;
    public BoardBlock? secondSelected;
    public int dimension;

    /// <summary>True while a swap or bounce animation runs.</summary>
    public bool busy;

    /// <summary>Set while a prop is being aimed; a tapped block goes to it.</summary>
    public Action<BoardBlock>? propClickHandler;

    public readonly TransformNode root;

    /// <summary>The services of the world the board belongs to.</summary>
    public readonly GameplayContext context;
    public float centre;

    public BlockBoard(TransformNode? gamePlayRoot, GameplayContext context)
    {
        this.context = context;
        grid = new BoardBlock?[QVGameConst.BOARD_DIMENSION, QVGameConst.BOARD_DIMENSION];
        onSwapDone = OnSwapDone;
        onBounceDone = OnBounceDone;
        var rootObject = new SceneObject("BoardRoot");
        root = rootObject.Transform;
        if (gamePlayRoot != null)
            root.SetParent(gamePlayRoot, false);
        SetDimension(QVGameConst.BOARD_DIMENSION);
    }

    public bool IsPropActive => propClickHandler != null;

    public void SetDimension(int n)
    {
        if (n != dimension)
        {
            ClearAll();
            grid = new BoardBlock?[n, n];
        }
        dimension = n;
        centre = (n - 1) * 0.5f;
    }

    public bool InBounds(Cell cell) => cell.X >= 0 && cell.X < dimension && cell.Y >= 0 && cell.Y < dimension;

    /// <summary>None for an empty or outside cell.</summary>
    public BoardBlock? GetBlock(Cell cell) => InBounds(cell) ? grid[cell.X, cell.Y] : null;

    public bool HasBlock(Cell cell) => GetBlock(cell) != null;

    /// <summary>
    /// Puts <paramref name="block"/> (or none) into the cell: a different block the cell held is disposed; the block
    /// learns this board and the cell and stands at the cell's world position under the root. Outside the board the
    /// block given is disposed.
    /// </summary>
    public void SetBlock(Cell cell, BoardBlock? block)
    {
        if (!InBounds(cell))
        {
            block?.Dispose();
            return;
        }
        BoardBlock? held = grid[cell.X, cell.Y];
        grid[cell.X, cell.Y] = block;
        if (held != null && held != block)
            held.Dispose();
        if (block != null)
        {
            block.board = this;
            block.SetCell(cell);
        }
    }

    /// <summary>Empties the slot without disposing what it held (blocks on their way to another cell).</summary>
    internal void ClearSlot(Cell cell)
    {
        if (InBounds(cell))
            grid[cell.X, cell.Y] = null;
    }

    /// <summary>Exchanges the blocks of two cells without animation.</summary>
    public void SwapCells(Cell a, Cell b)
    {
        BoardBlock? blockA = GetBlock(a);
        BoardBlock? blockB = GetBlock(b);
        ClearSlot(a);
        ClearSlot(b);
        SetBlock(a, blockB);
        SetBlock(b, blockA);
    }

    /// <summary>Disposes every block, x outer and y inner, and empties the grid.</summary>
    public void ClearAll()
    {
        if (grid == null)
            return;
        for (int x = 0; x < grid.GetLength(0); x++)
        {
            for (int y = 0; y < grid.GetLength(1); y++)
            {
                BoardBlock? block = grid[x, y];
                grid[x, y] = null;
                block?.Dispose();
            }
        }
    }

    public List<BoardBlock> GetBlocks(Func<BoardBlock, bool>? filter = null) => GridUtil.GetList(grid, filter);

    public Vector3 CellToWorld(Cell cell) =>
        root.TransformPoint(new Vector3((cell.X - centre) * QVGameConst.BLOCK_SIZE, (cell.Y - centre) * QVGameConst.BLOCK_SIZE, 0f));

    /// <summary>The nearest cell to a world position; it may lie outside the board.</summary>
    public Cell WorldToCell(Vector3 position)
    {
        Vector3 p = root.InverseTransformPoint(position) / QVGameConst.BLOCK_SIZE;
        return new Cell((int)MathF.Round(p.X + centre, MidpointRounding.ToEven), (int)MathF.Round(p.Y + centre, MidpointRounding.ToEven));
    }

    /// <summary>The largest number on the board, at least 5, minus 2: the highest number the Increase prop may raise.</summary>
    public int GetIncreaseCeiling()
    {
        int largest = 5;
        for (int x = 0; x < dimension; x++)
            for (int y = 0; y < dimension; y++)
                if (grid[x, y] is BoardBlock b && b.number > largest)
                    largest = b.number;
        return largest - 2;
    }

    /// <summary>0: a block is missing or the two are not orthogonal neighbours; 1: equal numbers; 2: different numbers.</summary>
    public static int CheckNeighbour(BoardBlock? a, BoardBlock? b)
    {
        if (a == null || b == null)
            return 0;
        if (Math.Abs(a.cell.X - b.cell.X) + Math.Abs(a.cell.Y - b.cell.Y) != 1)
            return 0;
        return a.number == b.number ? 1 : 2;
    }

    /// <summary>A tap: to the prop handler when one is set (then the selection clears), else the block's pulse.</summary>
    public void OnBlockClicked(BoardBlock block)
    {
        if (propClickHandler != null)
        {
            propClickHandler(block);
            ClearSelection();
            return;
        }
        block.Pulse();
    }

    public void ClearSelection()
    {
        firstSelected = null;
        secondSelected = null;
    }

    /// <summary>
    /// The finger, pressed on <see cref="firstSelected"/>, entered <paramref name="entered"/>: equal neighbours bounce
    /// there and back; different neighbours swap cells and <see cref="GameEvent.BlocksSwapped"/> follows when they
    /// arrive. Ignored while a prop is active, without a press, or while busy.
    /// </summary>
    public void MoveInto(BoardBlock entered)
    {
        BoardBlock? a = firstSelected;
        if (IsPropActive || a == null || busy)
            return;
        secondSelected = entered;
        switch (CheckNeighbour(a, entered))
        {
            case 1:
                Bounce(a, entered);
                break;
            case 2:
                Swap(a, entered);
                break;
        }
    }

    private void Bounce(BoardBlock a, BoardBlock b)
    {
        context.PlaySound(SoundNames.MOVE);
        busy = true;
        Vector3 pa = a.Transform.LocalPosition, pb = b.Transform.LocalPosition;
        a.Transform.TweenLocalMove(pb, SWAP_DURATION).SetLoops(2, LoopType.Yoyo);
        b.Transform.TweenLocalMove(pa, SWAP_DURATION).SetLoops(2, LoopType.Yoyo).OnComplete(onBounceDone);
    }

    private void OnBounceDone()
    {
        busy = false;
        ClearSelection();
    }

    private void Swap(BoardBlock a, BoardBlock b)
    {
        context.PlaySound(SoundNames.MOVE);
        swapA = a;
        swapB = b;
        swapCellA = a.cell;
        swapCellB = b.cell;
        // the slots are emptied directly: SetBlock(cell, none) would dispose the two moving blocks
        ClearSlot(swapCellA);
        ClearSlot(swapCellB);
        busy = true;
        SetSliderBlock(a, b.Transform.LocalPosition);
        SetSliderBlock(b, a.Transform.LocalPosition).OnComplete(onSwapDone);
    }

    private static Tweener SetSliderBlock(BoardBlock block, Vector3 to) => block.Transform.TweenLocalMove(to, SWAP_DURATION);

    private void OnSwapDone()
    {
        BoardBlock? a = swapA, b = swapB;
        swapA = null;
        swapB = null;
        // a block disposed while it moved (a cleared board) stays out of the grid
        if (a != null && !a.disposed)
            SetBlock(swapCellB, a);
        if (b != null && !b.disposed)
            SetBlock(swapCellA, b);
        busy = false;
        GameDispatcher.Instance.Dispatch(GameEvent.BlocksSwapped, swapData.Set(swapCellA, swapCellB, true));
        ClearSelection();
    }
}
