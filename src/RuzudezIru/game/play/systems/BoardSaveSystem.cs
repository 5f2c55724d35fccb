using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Keeps the board in the player's <see cref="PlayerPrefsData.lastGameBoardInfo"/>: saved at the end of every move
/// (it hears <see cref="GameEvent.ComboEnd"/> before the hint and the world, being made before them) and restored on
/// entry.
/// </summary>
public sealed class BoardSaveSystem : EcsSystem
{
    public const string LOG_NAME = "BoardSaveSystem";

    private readonly GamePlayWorld world;
    private readonly Action<object?> onComboEnd;
    private readonly HashSet<Cell> seen = new();

    public BoardSaveSystem(GamePlayWorld world)
        : base(world)
    {
        this.world = world;
        onComboEnd = OnComboEnd;
        GameDispatcher.Instance.AddListener(GameEvent.ComboEnd, onComboEnd);
    }

    /// <summary>
    /// One record per block, x outer and y inner, committed to the player's record; then the changes are kept. The
    /// records of the last save are written over in place (a missing one is made, one left over dropped), so a move's
    /// save makes none.
    /// </summary>
    public void Save()
    {
        List<BlockInfo> records = world.context.Prefs.lastGameBoardInfo;
        BlockBoard board = world.board;
        int count = 0;
        for (int x = 0; x < board.dimension; x++)
        {
            for (int y = 0; y < board.dimension; y++)
            {
                if (board.GetBlock(new Cell(x, y)) is not BoardBlock b)
                    continue;
                if (count == records.Count)
                    records.Add(new BlockInfo());
                BlockInfo r = records[count] ??= new BlockInfo();
                r.cell = new BlockCell(x, y);
                r.number = b.number;
                r.type = b.type;
                count++;
            }
        }
        records.RemoveRange(count, records.Count - count);
        world.context.Prefs.CommitLastGameBoardInfo();
        world.context.Save();
    }

    /// <summary>
    /// True when the saved board is whole: one record for every cell of the board, each inside it, none twice, each
    /// number at least 1.
    /// </summary>
    public bool IsSaveIntact()
    {
        List<BlockInfo> records = world.context.Prefs.lastGameBoardInfo;
        int n = world.board.dimension;
        if (records.Count != n * n)
            return false;
        seen.Clear();
        for (int i = 0; i < records.Count; i++)
        {
            BlockInfo? r = records[i];
            if (r == null || r.number < 1)
                return false;
            var cell = new Cell(r.cell.x, r.cell.y);
            if (!world.board.InBounds(cell) || !seen.Add(cell))
                return false;
        }
        return true;
    }

    /// <summary>Refreshes the health text and makes a block for every record; a record replaces the block of its cell.</summary>
    public void Load()
    {
        world.gameUiSys.RefreshHealthText();
        List<BlockInfo> records = world.context.Prefs.lastGameBoardInfo;
        for (int i = 0; i < records.Count; i++)
        {
            BlockInfo r = records[i];
            BoardBlock block = world.createBlockSys.CreateBlock(new Cell(r.cell.x, r.cell.y), r.number);
            block.type = r.type;
        }
    }

    private void OnComboEnd(object? arg) => Save();

    public override void Dispose() => GameDispatcher.Instance.RemoveListener(GameEvent.ComboEnd, onComboEnd);
}
