using System.Collections.Immutable;
using System.Numerics;
using Engine.Assets;
using Engine.Platform;
using Engine.Rendering;
using Engine.Scene;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>Makes blocks from a pool, lays out a new board and picks numbers that form no group.</summary>
public sealed class CreateBlockSystem : EcsSystem
{
    public const string LOG_NAME = "CreateBlockSystem";
    public const string BLOCK_TEMPLATE = "Prefab/Board/Block";

    private readonly GamePlayWorld world;
    private readonly ObjectPool<BoardBlock> pool;
    private readonly List<int> allowed = new(8);
    private readonly List<Cell> neighbours = new(32);
    private readonly List<BoardBlock> inUse = new(32);
    private int idCounter;
    // a damaged or missing template is reported once, not once per block
    private bool templateMissingLogged;

    /// <summary>Parent of pooled blocks: "[Block]" under the pool root.</summary>
    public readonly TransformNode holder;

    public CreateBlockSystem(GamePlayWorld world)
        : base(world)
    {
        this.world = world;
        pool = new ObjectPool<BoardBlock>(OnNew, OnGet, OnRelease);
        var holderObject = new SceneObject("[Block]");
        holder = holderObject.Transform;
        holder.SetParent(QVGameConst.POOL_ROOT, false);
        // every block picture now, while the board is made, not in the frame a number first shows
        for (int n = 1; n <= BoardBlock.PICTURE_COUNT; n++)
            Resources.Load<Sprite>(BoardBlock.SpritePath(n));
    }

    public int PooledCount => pool.countInactive;

    /// <summary>Blocks taken from the pool and not yet back, on the board or on their way.</summary>
    public IReadOnlyList<BoardBlock> InUse => inUse;

    /// <summary>Sends back every block in use that the board does not hold (a stopped move leaves sliding blocks).</summary>
    public void ReleaseStrays()
    {
        for (int i = inUse.Count - 1; i >= 0; i--)
        {
            BoardBlock b = inUse[i];
            if (world.board.GetBlock(b.cell) != b)
                b.Dispose();
        }
    }

    /// <summary>Makes blocks until the pool holds <paramref name="count"/> free ones, so a board that fills later instantiates none.</summary>
    public void Prewarm(int count)
    {
        var made = new List<BoardBlock>(count);
        while (pool.countInactive + made.Count < count)
            made.Add(pool.Get());
        for (int i = 0; i < made.Count; i++)
            made[i].Dispose();
    }

    /// <summary>A block from the pool, set into the cell with the number.</summary>
    public BoardBlock CreateBlock(Cell cell, int number)
    {
        BoardBlock block = pool.Get();
        world.board.SetBlock(cell, block);
        block.SetNumber(number);
        return block;
    }

    /// <summary>
    /// A block whose number is a random one of <paramref name="numbers"/> that would not complete a group there; when
    /// every number would, it gets 1.
    /// </summary>
    public BoardBlock CreateNoMatchBlock(Cell cell, ImmutableArray<int> numbers) => CreateBlock(cell, PickNoMatchNumber(cell, numbers));

    /// <summary>The number <see cref="CreateNoMatchBlock"/> would give, drawn the same way; 0 when none is allowed.</summary>
    public int PickNoMatchNumber(Cell cell, ImmutableArray<int> numbers)
    {
        allowed.Clear();
        for (int i = 0; i < numbers.Length; i++)
        {
            world.boardSearchSys.FindNeighbourGroup(cell, numbers[i], neighbours);
            if (neighbours.Count < QVGameConst.MIN_ELIMINATE_COUNT - 1)
                allowed.Add(numbers[i]);
        }
        if (allowed.Count == 0)
        {
            LogUtil.Log(LOG_NAME + ": every number makes a group at " + cell + ", 1 is used");
            return 0;
        }
        return allowed[EngineRandom.Range(0, allowed.Count)];
    }

    /// <summary>Draws cells until one is empty and not refused by <paramref name="reject"/>, then creates the block there.</summary>
    public BoardBlock CreateAtRandomEmptyCell(int number, Func<int, Cell, bool>? reject)
    {
        BlockBoard board = world.board;
        int n = board.dimension;
        while (true)
        {
            var cell = new Cell(EngineRandom.Range(0, n), EngineRandom.Range(0, n));
            if (!board.HasBlock(cell) && (reject == null || !reject(number, cell)))
                return CreateBlock(cell, number);
        }
    }

    /// <summary><paramref name="times"/> rounds of one block of each number in order; no 5 above row 2.</summary>
    public void GenEachBlockAtRandomEmptyCell(ImmutableArray<int> numbers, int times)
    {
        for (int t = 0; t < times; t++)
            for (int i = 0; i < numbers.Length; i++)
                CreateAtRandomEmptyCell(numbers[i], static (v, c) => v == 5 && c.Y > 2);
    }

    /// <summary>Clears the board, places two of each of 1 to 5, then fills every empty cell with 1 to 4 forming no group.</summary>
    public void NewBoard()
    {
        BlockBoard board = world.board;
        board.ClearAll();
        GenEachBlockAtRandomEmptyCell(QVGameConst.FALL_BLOCK_NUMS, QVGameConst.START_EACH_BLOCK_MIN_COUNT);
        for (int x = 0; x < board.dimension; x++)
            for (int y = 0; y < board.dimension; y++)
                if (!board.HasBlock(new Cell(x, y)))
                    CreateNoMatchBlock(new Cell(x, y), QVGameConst.FILL_BLOCK_NUMS);
    }

    private void OnNew(BoardBlock block)
    {
        block.pool = pool;
        SceneObject? template = Resources.Load<SceneObject>(BLOCK_TEMPLATE);
        SceneObject instance;
        if (template == null)
        {
            if (!templateMissingLogged)
                LogUtil.LogError(LOG_NAME + ": template missing: " + BLOCK_TEMPLATE);
            templateMissingLogged = true;
            instance = new SceneObject("Block");
            instance.Transform.SetParent(holder, false);
        }
        else
        {
            instance = SceneObject.Instantiate(template, holder);
        }
        block.Bind(instance, world.context);
    }

    private void OnGet(BoardBlock block)
    {
        block.disposed = false;
        inUse.Add(block);
        block.id = ++idCounter;
        block.type = BlockType.Normal;
        block.obj.SetActive(true);
    }

    private void OnRelease(BoardBlock block)
    {
        inUse.Remove(block);
        // a pooled block must not be moved on by a tween started for its last use
        block.Transform.KillTweens();
        block.ClearPropMark();
        block.pulseTween = default;
        block.Transform.LocalScale = Vector3.One;
        block.SetSortingOrder(0);
        block.board = null;
        block.obj.SetActive(false);
        block.Transform.SetParent(holder, false);
    }

    public override void Dispose()
    {
        pool.Clear();
    }
}
