using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

// entering, restarting, restoring and reviving a game; the world's touch switch
public sealed partial class GamePlayWorld
{
    private readonly Action<object?> onMoveStart;
    private readonly Action<object?> onComboEnd;
    private readonly Action<object?> onMergeDone;
    private readonly Action<object?> onLevelUp;
    private readonly Action<object?> onRestartGame;
    private readonly Action<object?> onRevivalGame;
    private readonly Action<object?> onGameOver;

    /// <summary>True from <see cref="GameEvent.MoveStart"/> to the last step of the move's reward chain.</summary>
    public bool moveRunning;

    private PlayerPrefsData Prefs => context.Prefs;

    private void AddListeners()
    {
        GameDispatcher d = GameDispatcher.Instance;
        d.AddListener(GameEvent.MoveStart, onMoveStart);
        d.AddListener(GameEvent.ComboEnd, onComboEnd);
        d.AddListener(GameEvent.MergeDone, onMergeDone);
        d.AddListener(GameEvent.LevelUp, onLevelUp);
        d.AddListener(GameEvent.RestartGame, onRestartGame);
        d.AddListener(GameEvent.RevivalGame, onRevivalGame);
        d.AddListener(GameEvent.GameOver, onGameOver);
    }

    private void RemoveListeners()
    {
        GameDispatcher d = GameDispatcher.Instance;
        d.RemoveListener(GameEvent.MoveStart, onMoveStart);
        d.RemoveListener(GameEvent.ComboEnd, onComboEnd);
        d.RemoveListener(GameEvent.MergeDone, onMergeDone);
        d.RemoveListener(GameEvent.LevelUp, onLevelUp);
        d.RemoveListener(GameEvent.RestartGame, onRestartGame);
        d.RemoveListener(GameEvent.RevivalGame, onRevivalGame);
        d.RemoveListener(GameEvent.GameOver, onGameOver);
    }

    /// <summary>
    /// Each time the world is shown: every gameplay service left unset is logged by name; a finished game restarts,
    /// else the saved board comes back (a damaged save gets a new board, keeping level, score and health); then the
    /// hint restarts and the prop buttons show their counts. A saved game without health (the app ended before its
    /// revival window opened) goes through the out-of-health notice and the revival window again.
    /// </summary>
    public void EnterGame()
    {
        foreach (string missing in context.MissingServices())
            LogUtil.LogError(LOG_NAME + ": gameplay service not set: " + missing);
        if (Prefs.hasFinishLastGame)
            RestartGame();
        else
            LoadGame();
        hintSys.Restart();
        propSys.RefreshButtons();
        UpdateWorldTouch();
        if (!gameUiSys.HasHealth)
            ShowRevival();
    }

    /// <summary>A new board at level 1 with score 0 and full health; a running move is stopped first.</summary>
    public void RestartGame()
    {
        StopMove();
        LogUtil.Log(LOG_NAME + ": RestartGame");
        gameUiSys.SetLevel(1);
        gameUiSys.SetScore(0);
        gameUiSys.ResetHealth();
        gameUiSys.RefreshLevel(true);
        createBlockSys.NewBoard();
        Prefs.highestNumber = 5;
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameRestarted, null);
        Prefs.hasFinishLastGame = false;
        saveSys.Save();
        UpdateWorldTouch();
    }

    /// <summary>The saved board; a save that is empty or damaged gives a new board (level, score and health stay).</summary>
    public void LoadGame()
    {
        StopMove();
        board.ClearAll();
        if (saveSys.IsSaveIntact())
        {
            saveSys.Load();
        }
        else
        {
            LogUtil.LogWarning(LOG_NAME + ": the saved board is empty or damaged, a new board is made");
            createBlockSys.NewBoard();
            saveSys.Save();
        }
        gameUiSys.RefreshHealthText();
        gameUiSys.RefreshLevel(true);
    }

    /// <summary>Full health on the same board; a running move is stopped first.</summary>
    public void RevivalGame()
    {
        StopMove();
        gameUiSys.ResetHealth();
        Prefs.hasFinishLastGame = false;
        saveSys.Save();
        UpdateWorldTouch();
    }

    /// <summary>The merged block beats the game's highest number: both highest numbers follow and 300006 is sent.</summary>
    public void OnMergeDone(MergeDoneData data)
    {
        BoardBlock? block = board.GetBlock(data.cell);
        if (block == null || block.number <= Prefs.highestNumber)
            return;
        Prefs.highestNumber = block.number;
        Prefs.allTimeHighestNumber = Math.Max(Prefs.allTimeHighestNumber, block.number);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameRestarted, null);
    }

    /// <summary>After 0.5 s the game-end routine gets the score.</summary>
    public void GameOver() => Tweens.DelayedCall(0.5f, SendGameEnd, ignoreTimeScale: false);

    private void SendGameEnd() => context.RequestScreen(UICtrlMsg.GameEndRoutine, gameUiSys.GetScore());

    private void OnMoveStart(object? arg)
    {
        moveRunning = true;
        UpdateWorldTouch();
    }

    private void OnMergeDoneEvent(object? arg)
    {
        if (arg is MergeDoneData data)
            OnMergeDone(data);
    }

    /// <summary>
    /// Ends whatever the running move still has pending (slides, falls, the hammer, the reward chain, the revival
    /// timer) without <see cref="GameEvent.ComboEnd"/>: the old move must not save or pay on the new board.
    /// </summary>
    public void StopMove()
    {
        bool wasRunning = moveRunning || board.busy || rewardChain != null;
        rewardChain?.Stop();
        rewardChain = null;
        revivalCall.Kill();
        revivalCall = default;
        propSys.StopPending();
        if (propSys.IsAiming)
            propSys.CancelUsing();
        // sliding blocks have left the grid but still sit under the board root
        for (int i = 0; i < board.root.ChildCount; i++)
            board.root.GetChild(i).KillTweens();
        blockFallSys.StopPending();
        blockMergeSys.StopPending();
        createBlockSys.ReleaseStrays();
        blockMergeSys.combo = 0;
        board.busy = false;
        board.ClearSelection();
        moveRunning = false;
        lastCombo = -1;
        leveledUp = false;
        if (wasRunning)
            hintSys.OnMoveStopped();
    }

    /// <summary>
    /// Gives the touch arbiter the board's two inputs: a move runs, health has run out. Views that block touch are
    /// its third input, from the UI manager; the raycaster follows the arbiter's result.
    /// </summary>
    public void UpdateWorldTouch()
    {
        WorldTouchArbiter arbiter = WorldTouchArbiter.Instance;
        arbiter.SetBoardMoving(moveRunning);
        arbiter.SetOutOfHealth(!gameUiSys.HasHealth);
        arbiter.Apply();
    }
}
