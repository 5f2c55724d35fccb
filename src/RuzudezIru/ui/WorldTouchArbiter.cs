namespace OrvexCore;

/// <summary>
/// Decides whether touches reach the game world: on only while no blocking view is open and no board move runs.
/// Sends <see cref="AppMsg.WorldTouchChanged"/> with the new state each time the result changes. Main thread only.
/// </summary>
public sealed class WorldTouchArbiter : BaseSingleton<WorldTouchArbiter>
{
    private int blockingViews;
    private bool boardMoving;

    public bool IsWorldTouchEnabled => blockingViews <= 0 && !boardMoving;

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

    private void Announce(bool before)
    {
        bool after = IsWorldTouchEnabled;
        if (before != after)
            AppDispatcher.Instance.Dispatch(AppMsg.WorldTouchChanged, after);
    }
}
