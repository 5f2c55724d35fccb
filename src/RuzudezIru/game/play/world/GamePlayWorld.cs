using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The board game's world on the gameplay root: made when the component is added, it builds the board, then the
/// systems in a fixed order (listeners of one event run in that order). Destroying it disposes the systems in
/// reverse and the board's blocks.
/// </summary>
public sealed class GamePlayWorld : BaseECSWorld
{
    public BlockBoard board = null!;
    public CreateBlockSystem createBlockSys = null!;
    public BoardSearchSystem boardSearchSys = null!;
    public BlockMergeSystem blockMergeSys = null!;
    public BlockFallSystem blockFallSys = null!;
    public GameUISystem? gameUiSys;

    protected override void OnCreated()
    {
        board = new BlockBoard(Transform);
        createBlockSys = new CreateBlockSystem(this);
        boardSearchSys = new BoardSearchSystem(this);
        blockMergeSys = new BlockMergeSystem(this);
        blockFallSys = new BlockFallSystem(this);
        gameUiSys = new GameUISystem(this);
    }

    protected override void OnDestroyed()
    {
        gameUiSys?.Dispose();
        blockFallSys?.Dispose();
        blockMergeSys?.Dispose();
        boardSearchSys?.Dispose();
        board?.ClearAll();
        createBlockSys?.Dispose();
    }
}
