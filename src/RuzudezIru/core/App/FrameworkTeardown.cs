/*
 * Forwards each teardown step to its manager singleton; OCApplication runs them in declared order
 * on restart and quit.
 */
namespace OrvexCore;

/// <summary>Disposes the real UI, module and global managers.</summary>
public sealed class FrameworkTeardown : IFrameworkTeardown
{
    public static readonly FrameworkTeardown Instance = new();

    /// <summary>
    /// Without a UIMgr instance this step does nothing.
    /// </summary>
    public void DisposeAllUI() => UIMgr.Instance?.DisposeAllUI();

    public void DisposeAllModules() => ModuleMgr.Instance.DisposeAll();

    public void DisposeAllManagers() => GlobalMgr.Instance.DisposeAll();

    public void DisposeGlobalMgr() => GlobalMgr.Instance.Dispose();
}
