using System.Collections.Immutable;
using Engine.Platform;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Closes the gaps merges leave, refills the board and, while a move is short of the combo count drawn for it and
/// the board offers no group, plants one. <see cref="GameEvent.BlocksFallen"/> follows <see cref="fallTime"/> after
/// every fall.
/// </summary>
public sealed class BlockFallSystem : EcsSystem
{
    public const string LOG_NAME = "BlockFallSystem";

    /// <summary>Probability threshold above which a joining block grows a planted group's target by one.</summary>
    private const float grow_above = 0.8f;

    private readonly GamePlayWorld world;
    private readonly Action sendBlocksFallen;
    private TweenHandle pendingFall;
    private readonly List<int> comboIds = new(16);
    private readonly List<int> comboWeights = new(16);
    private readonly List<Cell> empty = new(32);
    private readonly List<Cell> frontier = new(32);
    private readonly List<Cell> groupBuffer = new(32);
    private readonly HashSet<Cell> members = new();
    private readonly List<BoardBlock> candidates = new(32);
    private readonly List<BoardBlock> grouped = new(32);

    public int expectedCombo;
    public int currentCombo;
    public int[] holes;

    /// <summary>Blocks the last fall planted as a group.</summary>
    public int lastPlanted;

    /// <summary>Seconds of every fall and drop, and of the wait before <see cref="GameEvent.BlocksFallen"/>.</summary>
    public float fallTime = 0.17f;

    public BlockFallSystem(GamePlayWorld world)
        : base(world)
    {
        this.world = world;
        holes = new int[world.board.dimension];
        sendBlocksFallen = SendBlocksFallen;
        GameDispatcher d = GameDispatcher.Instance;
        d.AddPriorityListener(GameEvent.MoveStart, OnMoveStart);
        d.AddListener(GameEvent.MergeFall, OnMergeFall);
    }

    private void OnMoveStart(object? arg)
    {
        currentCombo = 0;
        expectedCombo = GetNextExpectComboCount();
    }

    private void OnMergeFall(object? arg)
    {
        if (arg is MergeDoneData data)
            currentCombo = data.combo;
        FallAllBlocks();
    }

    /// <summary>
    /// The merges the next move is meant to give: a weighted draw over the Combo rows other than 0, with the weights
    /// of the score band that row 0's rising thresholds give.
    /// </summary>
    public int GetNextExpectComboCount()
    {
        List<ComboVO> rows = ComboVOModel.Instance.GetVOList();
        ComboVO? thresholds = null;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].id == 0)
            {
                thresholds = rows[i];
                break;
            }
        }
        if (thresholds == null || thresholds.weights.Length == 0)
        {
            LogUtil.LogError(LOG_NAME + ": the Combo table has no score bands");
            return 0;
        }
        int score = world.gameUiSys.GetScore();
        int band = -1;
        for (int i = 0; i < thresholds.weights.Length; i++)
            if (score >= thresholds.weights[i])
                band++;
        band = Math.Clamp(band, 0, thresholds.weights.Length - 1);
        comboIds.Clear();
        comboWeights.Clear();
        for (int i = 0; i < rows.Count; i++)
        {
            ComboVO row = rows[i];
            if (row.id == 0)
                continue;
            comboIds.Add(row.id);
            comboWeights.Add(band < row.weights.Length ? row.weights[band] : 0);
        }
        return comboIds.Count == 0 ? 0 : RandomUtil.RandomByWeight(comboIds, comboWeights);
    }

    /// <summary>Compaction, planted group, refill and drop-in; <see cref="GameEvent.BlocksFallen"/> after <see cref="fallTime"/>.</summary>
    public void FallAllBlocks()
    {
        Compact();
        lastPlanted = currentCombo < expectedCombo && world.blockMergeSys.FindMergeCell(0) == null
            ? ForceChain(QVGameConst.FALL_BLOCK_NUMS)
            : 0;
        Refill();
        DropIn();
        pendingFall = Tweens.DelayedCall(fallTime, sendBlocksFallen, ignoreTimeScale: false);
    }

    /// <summary>Drops the wait of a fall in progress: no <see cref="GameEvent.BlocksFallen"/> follows (a restart stops the move).</summary>
    public void StopPending()
    {
        pendingFall.Kill();
        pendingFall = default;
    }

    /// <summary>Every block falls onto the one below; holes[x] is the count of empty cells left on top of column x.</summary>
    public void Compact()
    {
        BlockBoard board = world.board;
        int n = board.dimension;
        if (holes.Length != n)
            holes = new int[n];
        for (int x = 0; x < n; x++)
        {
            int gap = 0;
            for (int y = 0; y < n; y++)
            {
                var from = new Cell(x, y);
                BoardBlock? block = board.GetBlock(from);
                if (block == null)
                {
                    gap++;
                    continue;
                }
                if (gap == 0)
                    continue;
                var to = new Cell(x, y - gap);
                board.SwapCells(to, from);
                block.Transform.Position = board.CellToWorld(from);
                block.Transform.TweenMove(board.CellToWorld(to), fallTime).SetEase(Ease.InCubic);
            }
            holes[x] = gap;
        }
    }

    /// <summary>Each empty cell gets a number of 1 to 5 that forms no group there.</summary>
    public void Refill()
    {
        world.boardSearchSys.GetEmptyCells(empty);
        for (int i = 0; i < empty.Count; i++)
            world.createBlockSys.CreateNoMatchBlock(empty[i], QVGameConst.FALL_BLOCK_NUMS);
    }

    /// <summary>The top holes[x] blocks of each column start one row above the board and fall into place.</summary>
    public void DropIn()
    {
        BlockBoard board = world.board;
        int n = board.dimension;
        for (int x = 0; x < n; x++)
        {
            for (int y = n - holes[x]; y < n; y++)
            {
                var cell = new Cell(x, y);
                BoardBlock? block = board.GetBlock(cell);
                if (block == null)
                    continue;
                board.SetBlock(cell, block);
                block.Transform.Position = board.CellToWorld(new Cell(x, n));
                block.Transform.TweenMove(board.CellToWorld(cell), fallTime).SetEase(Ease.InCubic);
            }
        }
    }

    /// <summary>
    /// Plants a group grown from a seed block next to the empty cells: new blocks of the seed's number go into random
    /// empty cells of the growing frontier until the group reaches a drawn size of at least three.
    /// </summary>
    /// <returns>The blocks it created.</returns>
    public int ForceChain(ImmutableArray<int> numbers)
    {
        world.boardSearchSys.GetEmptyCells(empty);
        int e = empty.Count;
        if (e < QVGameConst.MIN_ELIMINATE_COUNT - 1)
            return 0;
        BoardBlock? seed = ChooseSeed(empty, numbers);
        if (seed == null)
            return 0;
        int planted = 0;
        BlockBoard board = world.board;
        int number = seed.number;
        members.Clear();
        members.Add(seed.cell);
        frontier.Clear();
        Cell cur = seed.cell;
        // with two empty cells the range is empty and the draw gives its lower end
        int target = EngineRandom.Range(QVGameConst.MIN_ELIMINATE_COUNT, e);
        ImmutableArray<Cell> dirs = QVGameConst.FOUR_DIRECTS;
        do
        {
            for (int i = 0; i < dirs.Length; i++)
            {
                Cell c = cur + dirs[i];
                BoardBlock? b = board.GetBlock(c);
                if (b != null)
                {
                    if (b.number == number && members.Add(c) && EngineRandom.Value > grow_above)
                        target++;
                }
                else if (board.InBounds(c) && !frontier.Contains(c))
                {
                    frontier.Add(c);
                }
            }
            if (frontier.Count == 0)
                return planted;
            int pick = EngineRandom.Range(0, frontier.Count);
            cur = frontier[pick];
            frontier.RemoveAt(pick);
            world.createBlockSys.CreateBlock(cur, number);
            members.Add(cur);
            planted++;
        }
        while (members.Count < target);
        return planted;
    }

    /// <summary>
    /// The block a planted group grows from, among the blocks of <paramref name="numbers"/> next to an empty cell:
    /// v below 0.5 the lowest, below 0.8 a grouped one (when any), below 0.9 the smallest, else any.
    /// </summary>
    public BoardBlock? ChooseSeed(List<Cell> emptyCells, ImmutableArray<int> numbers)
    {
        BlockBoard board = world.board;
        candidates.Clear();
        grouped.Clear();
        BoardBlock? smallest = null, lowest = null;
        ImmutableArray<Cell> dirs = QVGameConst.FOUR_DIRECTS;
        for (int i = 0; i < emptyCells.Count; i++)
        {
            for (int d = 0; d < dirs.Length; d++)
            {
                BoardBlock? b = board.GetBlock(emptyCells[i] + dirs[d]);
                if (b == null || numbers.IndexOf(b.number) < 0 || candidates.Contains(b))
                    continue;
                candidates.Add(b);
                world.boardSearchSys.FindGroupAt(b.cell, groupBuffer);
                if (groupBuffer.Count > 1)
                    grouped.Add(b);
                if (smallest == null || b.number < smallest.number)
                    smallest = b;
                if (lowest == null || b.cell.Y < lowest.cell.Y)
                    lowest = b;
            }
        }
        float v = EngineRandom.Value;
        if (v < 0.5f)
            return lowest;
        if (v < 0.8f && grouped.Count > 0)
            return grouped[EngineRandom.Range(0, grouped.Count)];
        if (v < 0.9f)
            return smallest;
        return candidates.Count == 0 ? null : candidates[EngineRandom.Range(0, candidates.Count)];
    }

    private void SendBlocksFallen() => GameDispatcher.Instance.Dispatch(GameEvent.BlocksFallen);

    public override void Dispose()
    {
        GameDispatcher d = GameDispatcher.Instance;
        d.RemovePriorityListener(GameEvent.MoveStart, OnMoveStart);
        d.RemoveListener(GameEvent.MergeFall, OnMergeFall);
    }
}
