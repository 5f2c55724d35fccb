using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Turns a changed board into merges: a group of at least three equal numbers slides along its cells into one cell,
/// which goes up by one; each merge of a move is one combo, and a move ends in exactly one
/// <see cref="GameEvent.ComboEnd"/>.
/// </summary>
public sealed partial class BlockMergeSystem : EcsSystem
{
    public const string LOG_NAME = "BlockMergeSystem";
    public const float MIN_SPEED = 0.06f;
    public const float MAX_SPEED = 0.16f;

    private readonly GamePlayWorld world;
    private readonly List<Cell> group = new(32);
    private readonly List<PathNode> nodes = new(32);
    private readonly List<PathNode> leaves = new(32);
    private readonly List<PathNode> next = new(32);
    private readonly List<Cell> visited = new(32);
    private readonly HashSet<Cell> done = new();
    private readonly MergeDoneData mergeData = new(0, default);
    private readonly EffectRequest slideEffect = new("", default, 0f);
    private readonly Action fallAfterMerge;
    private readonly Action<BoardBlock> onSlideArrived;
    private int nodesUsed;
    private TweenHandle pendingMerge;
    private BoardBlock? pendingBlock;
    private Cell pendingCell;
    private int rootNumber;

    /// <summary>Merges done in the current move.</summary>
    public int combo;

    public BlockMergeSystem(GamePlayWorld world)
        : base(world)
    {
        this.world = world;
        fallAfterMerge = FallAfterMerge;
        onSlideArrived = OnSlideArrived;
        GameDispatcher d = GameDispatcher.Instance;
        d.AddListener(GameEvent.BlockNumberChanged, OnBlockNumberChangedEvent);
        d.AddListener(GameEvent.BlocksFallen, OnBlocksFallenEvent);
        d.AddListener(GameEvent.BlocksSwapped, OnBlocksSwappedEvent);
    }

    /// <summary>combo = 0 and <see cref="GameEvent.MoveStart"/>.</summary>
    public void StartMove()
    {
        combo = 0;
        GameDispatcher.Instance.Dispatch(GameEvent.MoveStart);
    }

    /// <summary>The cell holds a block and at least two connected cells hold its number + <paramref name="extra"/>.</summary>
    public bool CanMerge(Cell cell, int extra = 0)
    {
        BoardBlock? block = world.board.GetBlock(cell);
        if (block == null)
            return false;
        // only whether the group is large enough matters here, so the search stops there
        world.boardSearchSys.FindGroup(cell, block.number + extra, true, group, null, QVGameConst.MIN_ELIMINATE_COUNT - 1);
        return group.Count >= QVGameConst.MIN_ELIMINATE_COUNT - 1;
    }

    /// <summary>The first cell, x outer from 0 and y inner from 0, where <see cref="CanMerge"/> holds; none when there is none.</summary>
    public Cell? FindMergeCell(int extra = 0)
    {
        int n = world.board.dimension;
        for (int x = 0; x < n; x++)
            for (int y = 0; y < n; y++)
                if (CanMerge(new Cell(x, y), extra))
                    return new Cell(x, y);
        return null;
    }

    /// <summary>
    /// Where the board's next merge happens: the lowest, then leftmost cell of the group of <see cref="FindMergeCell"/>;
    /// none when no group stands.
    /// </summary>
    public Cell? FindChainMergeCell()
    {
        if (FindMergeCell(0) is not Cell c)
            return null;
        int number = world.board.GetBlock(c)!.number;
        world.boardSearchSys.FindGroup(c, number, true, group);
        Cell best = c;
        for (int i = 0; i < group.Count; i++)
        {
            Cell g = group[i];
            if (g.Y < best.Y || (g.Y == best.Y && g.X < best.X))
                best = g;
        }
        return best;
    }

    /// <summary>Sends <see cref="GameEvent.ComboEnd"/> with the combo, then combo = 0.</summary>
    public void EndCombo()
    {
        world.gameUiSys.SettlePendingRefresh();
        GameDispatcher.Instance.Dispatch(GameEvent.ComboEnd, Boxed.Of(combo));
        combo = 0;
    }

    private void OnBlockNumberChangedEvent(object? arg)
    {
        if (arg is BlockNumberChangedData data)
            OnBlockNumberChanged(data);
    }

    private void OnBlocksSwappedEvent(object? arg)
    {
        if (arg is BlockSliderChangedData data)
            OnBlocksSwapped(data);
    }

    private void OnBlocksFallenEvent(object? arg) => OnBlocksFallen();

    public void OnBlockNumberChanged(BlockNumberChangedData data)
    {
        GameUISystem? ui = world.gameUiSys;
        if (data.useHealth && ui != null)
            ui.SetHealth(ui.GetHealth() - 1);
        StartMove();
        if (CanMerge(data.cell, 0))
        {
            Merge(data.cell);
            return;
        }
        ui?.RefreshHealthText();
        EndCombo();
    }

    /// <summary>Only one of the two cells merges here, the first cell before the second.</summary>
    public void OnBlocksSwapped(BlockSliderChangedData data)
    {
        GameUISystem? ui = world.gameUiSys;
        if (data.useHealth && ui != null)
        {
            ui.SetHealth(ui.GetHealth() - 1);
            ui.PlayBroken();
        }
        StartMove();
        if (CanMerge(data.firstcell, 0))
            Merge(data.firstcell);
        else if (CanMerge(data.secondcell, 0))
            Merge(data.secondcell);
        else
        {
            ui?.RefreshHealthText();
            EndCombo();
        }
    }

    public void OnBlocksFallen()
    {
        if (FindChainMergeCell() is Cell c)
            Merge(c);
        else
            EndCombo();
    }

    /// <summary>
    /// Builds the depth-first path tree from <paramref name="cell"/> over the blocks of its number, starts every
    /// slide in this frame, then waits for the longest one before the merged block goes up by one.
    /// </summary>
    public void Merge(Cell cell)
    {
        GameDispatcher.Instance.Dispatch(GameEvent.MergeStart);
        BoardBlock? rootBlock = world.board.GetBlock(cell);
        if (rootBlock == null)
        {
            LogUtil.LogError(LOG_NAME + ": nothing to merge at " + cell);
            EndCombo();
            return;
        }
        rootNumber = rootBlock.number;
        nodesUsed = 0;
        visited.Clear();
        leaves.Clear();
        PathNode root = TakeNode(null, cell);
        visited.Add(cell);
        Visit(root);

        done.Clear();
        float longest = 0f;
        while (leaves.Count > 0)
        {
            next.Clear();
            for (int i = 0; i < leaves.Count; i++)
            {
                PathNode node = leaves[i];
                if (!done.Add(node.cell))
                    continue;
                if (node.parent != null)
                {
                    longest = Math.Max(longest, PlayMergeAni(node));
                    next.Add(node.parent);
                }
                else
                {
                    FinishMerge(node.cell, longest);
                }
            }
            leaves.Clear();
            leaves.AddRange(next);
        }
    }

    /// <summary>The root block draws on top and scores at once; after <paramref name="delay"/> seconds of game time it goes up by one.</summary>
    public void FinishMerge(Cell cell, float delay)
    {
        BoardBlock? block = world.board.GetBlock(cell);
        if (block == null)
            return;
        block.RaiseForMerge();
        GameDispatcher.Instance.Dispatch(GameEvent.BlockMerging, block);
        world.gameUiSys.AddScore(block.number);
        // made after the slides: on the frame the longest slide and the wait end together, the arrival runs first,
        // so the fall never sees a block still on its way
        pendingBlock = block;
        pendingCell = cell;
        pendingMerge = Tweens.DelayedCall(delay, fallAfterMerge, ignoreTimeScale: false);
    }

    /// <summary>Drops a merge waiting for its slides: it neither scores nor falls (a restart stops the move).</summary>
    public void StopPending()
    {
        pendingMerge.Kill();
        pendingMerge = default;
        pendingBlock = null;
    }

    // one merge waits at a time: the next merge starts from the fall this one ends in
    private void FallAfterMerge()
    {
        BoardBlock? block = pendingBlock;
        pendingBlock = null;
        pendingMerge = default;
        if (block != null)
            FallBlockByEndCombo(block, pendingCell);
    }

    private void FallBlockByEndCombo(BoardBlock block, Cell cell)
    {
        combo++;
        world.context.PlaySound(SoundNames.Merge(combo));
        if (!block.disposed)
            block.PlayMergeAnim(null);
        world.context.VibrateIfAllowed();
        MergeDoneData data = mergeData.Set(combo, cell);
        GameDispatcher.Instance.Dispatch(GameEvent.MergeDone, data);
        GameUISystem? ui = world.gameUiSys;
        if (ui != null)
        {
            ui.SetHealth(ui.GetHealth() + 1);
            ui.RefreshHealthText();
        }
        GameDispatcher.Instance.Dispatch(GameEvent.MergeFall, data.Set(combo, cell));
    }

    public override void Dispose()
    {
        GameDispatcher d = GameDispatcher.Instance;
        d.RemoveListener(GameEvent.BlockNumberChanged, OnBlockNumberChangedEvent);
        d.RemoveListener(GameEvent.BlocksFallen, OnBlocksFallenEvent);
        d.RemoveListener(GameEvent.BlocksSwapped, OnBlocksSwappedEvent);
    }
}
