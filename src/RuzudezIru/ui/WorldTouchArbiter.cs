namespace OrvexCore;

/// <summary>
/// Decides whether touches reach the game world: on only while no blocking view is open, no board move runs and the
/// player has health left. Each time the result changes it switches the world camera's raycaster and sends
/// <see cref="AppMsg.WorldTouchChanged"/> with the new state. Main thread only.
/// </summary>
public sealed class WorldTouchArbiter : BaseSingleton<WorldTouchArbiter>
{
    private int blockingViews;
    private bool boardMoving;
    private bool outOfHealth;

    public bool IsWorldTouchEnabled => blockingViews <= 0 && !boardMoving && !outOfHealth;

    public int BlockingViews => blockingViews;

    /// <summary>The UI manager's count of open views that block world touch.</summary>
    public void SetBlockingViews(int count)
    {
        bool before = IsWorldTouchEnabled;
        blockingViews = count;
        Announce(before);
    }

    /// <summary>The board's move state: true from the start of a move to the end of its reward chain.</summary>
    public void SetBoardMoving(bool moving)
    {
        bool before = IsWorldTouchEnabled;
        boardMoving = moving;
        Announce(before);
    }

    /// <summary>The board's health state: true from health 0 until the game is revived or restarted.</summary>
    public void SetOutOfHealth(bool value)
    {
        bool before = IsWorldTouchEnabled;
        outOfHealth = value;
        Announce(before);
    }

    /// <summary>Sets the camera's switch to the current decision again: on unless a view, a move or health stops it.</summary>
    public void Apply() => CameraMgr.Instance.SetWorldTouchEnabled(IsWorldTouchEnabled);

    private void Announce(bool before)
    {
        bool after = IsWorldTouchEnabled;
        if (before == after)
            return;
        CameraMgr.Instance.SetWorldTouchEnabled(after);
        AppDispatcher.Instance.Dispatch(AppMsg.WorldTouchChanged, Boxed.Of(after));
    }
}
