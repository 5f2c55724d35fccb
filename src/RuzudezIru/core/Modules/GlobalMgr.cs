namespace OrvexCore;

/// <summary>
/// Keeps the registered managers in the order of adding, never one twice, and runs their life cycle: every Init,
/// then every StartUp at start-up; every DisposeBefore, then every Dispose at teardown. A failure inside a
/// manager's step is not caught: it ends the run at that manager and reaches the caller. Main thread only.
/// </summary>
public sealed class GlobalMgr : BaseSingleton<GlobalMgr>
{
    private readonly List<IMgr> managers = new();

    public IReadOnlyList<IMgr> Managers => managers;

    /// <summary>Appends the manager unless it is already held; a missing manager (the app is quitting) is skipped.</summary>
    public void AddMgr(IMgr? manager)
    {
        if (manager == null)
        {
            LogUtil.LogWarning("[GlobalMgr]AddMgr: no manager");
            return;
        }
        if (!managers.Contains(manager))
            managers.Add(manager);
    }

    /// <summary>
    /// The module manager comes first, so its Init (the first module phase) runs before every other manager's;
    /// the second module phase follows every manager's StartUp, then <see cref="AppMsg.GlobalMgrStartUpEnd"/>.
    /// </summary>
    public void StartUp()
    {
        LogUtil.Log("[GlobalMgr]StartUp Start");
        for (int i = 0; i < managers.Count; i++)
            managers[i].Init();
        for (int i = 0; i < managers.Count; i++)
            managers[i].StartUp();
        ModuleMgr.Instance.StartUpAllModule();
        AppDispatcher.Instance.Dispatch(AppMsg.GlobalMgrStartUpEnd, null);
        LogUtil.Log("[GlobalMgr]StartUp End");
    }

    /// <summary>Then destroys "[MonoManager]", which takes every component manager's object with it, and empties the list.</summary>
    public void DisposeAll()
    {
        for (int i = 0; i < managers.Count; i++)
            managers[i].DisposeBefore();
        for (int i = 0; i < managers.Count; i++)
            managers[i].Dispose();
        AppObjectUtil.DestroySafe(FrameworkRoots.MonoManagerRoot);
        FrameworkRoots.MonoManagerRoot = null;
        managers.Clear();
    }

    /// <summary>The singleton forgets this instance; the list is emptied.</summary>
    public override void Dispose()
    {
        managers.Clear();
        base.Dispose();
    }
}
