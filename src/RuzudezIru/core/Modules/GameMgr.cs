using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// The application's entry to the scenes: starts the first one and offers pause, resume, restart and quit.
/// Registers no listeners. Main thread only.
/// </summary>
public sealed class GameMgr : BaseMgr<GameMgr>
{
    private float savedTimeScale = 1f;

    /// <summary>True between <see cref="Pause"/> and <see cref="Resume"/>.</summary>
    public bool IsPause { get; private set; }

    /// <summary>First start of the process.</summary>
    public static void InitialMain()
    {
        LogUtil.Log("[GameMgr]InitialMain");
        SceneMgr.Instance.InitMainScene(null);
    }

    /// <summary>After a restart: the full switch to scene 0.</summary>
    public static void EnterMain()
    {
        LogUtil.Log("[GameMgr]EnterMain");
        SceneMgr.Instance.SwitchScene(SceneMgr.MainSceneIndex, null);
    }

    public static void Restart()
    {
        LogUtil.Log("[GameMgr]Restart");
        AppFacade.Restart();
    }

    public static void Quit()
    {
        LogUtil.Log("[GameMgr]Quit");
        AppFacade.Quit();
    }

    /// <summary>Stops game time and sound, keeping the time scale in force; nothing while already paused.</summary>
    public void Pause()
    {
        if (IsPause)
            return;
        LogUtil.Log("[GameMgr]Pause");
        IsPause = true;
        NetSessionFlags.IsPaused = true;
        AppDispatcher.Instance.Dispatch(AppMsg.GamePaused, null);
        AudioMgr.Instance?.PauseAllSource();
        savedTimeScale = FrameClock.TimeScale;
        FrameClock.TimeScale = 0f;
    }

    /// <summary>Restores the time scale <see cref="Pause"/> kept; nothing while not paused.</summary>
    public void Resume()
    {
        if (!IsPause)
            return;
        LogUtil.Log("[GameMgr]Resume");
        IsPause = false;
        NetSessionFlags.IsPaused = false;
        AppDispatcher.Instance.Dispatch(AppMsg.GameResumed, null);
        AudioMgr.Instance?.UnPauseAllSource();
        FrameClock.TimeScale = savedTimeScale;
    }
}
