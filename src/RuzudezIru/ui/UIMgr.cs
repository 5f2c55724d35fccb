namespace OrvexCore;

/// <summary>The UI manager; this build has no views yet, so closing them all has nothing to do.</summary>
public sealed class UIMgr
{
    public static UIMgr Instance { get; } = new();

    /// <summary>Closes every open view, the most recent first, with disposal, then clears the UI sequence.</summary>
    public void DisposeAllUI()
    {
    }
}
