namespace OrvexCore;

/// <summary>
/// Base of objects that keep the framework's central services at hand. <see cref="Init"/> caches them, then runs
/// <see cref="OnStart"/>; <see cref="Dispose"/> drops them.
/// </summary>
public abstract class ServiceHolderBase
{
    // SEAM: the dynamic asset loader (made in Init, told to forget its paths and disposed in Dispose) joins these
    // once the resources layer exists.
    protected ModuleMgr? moduleMgr;
    protected ModelDispatcher? modelDispatcher;
    protected IntEventDispatcher? intDispatcher;
    protected CtrlDispatcher? ctrlDispatcher;
    protected UICtrlDispatcher? uiCtrlDispatcher;
    protected PrefsChangeDispatcher? prefsChangeDispatcher;
    protected GameDispatcher? gameDispatcher;
    protected WSNetDispatcher? netDispatcher;

    public void Init()
    {
        CacheServices();
        OnStart();
    }

    public void Dispose() => ClearServices();

    protected virtual void CacheServices()
    {
        moduleMgr = ModuleMgr.Instance;
        modelDispatcher = ModelDispatcher.Instance;
        intDispatcher = IntEventDispatcher.Instance;
        ctrlDispatcher = CtrlDispatcher.Instance;
        uiCtrlDispatcher = UICtrlDispatcher.Instance;
        prefsChangeDispatcher = PrefsChangeDispatcher.Instance;
        gameDispatcher = GameDispatcher.Instance;
        netDispatcher = WSNetDispatcher.Instance;
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void ClearServices()
    {
        moduleMgr = null;
        modelDispatcher = null;
        intDispatcher = null;
        ctrlDispatcher = null;
        uiCtrlDispatcher = null;
        prefsChangeDispatcher = null;
        gameDispatcher = null;
        netDispatcher = null;
    }
}
