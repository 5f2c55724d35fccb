namespace OrvexCore;

/// <summary>
/// Base of objects that keep the framework's central services at hand. <see cref="Init"/> makes the holder's own
/// dynamic asset loader, caches the services, then runs <see cref="OnStart"/>; <see cref="Dispose"/> tells the
/// loader to forget its paths (what it loaded stays cached), disposes and drops it, then drops the services.
/// </summary>
public abstract class ServiceHolderBase
{
    protected DynamicAssetLoader? assetLoader;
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
        assetLoader = new DynamicAssetLoader();
        CacheServices();
        OnStart();
    }

    public void Dispose()
    {
        // the loader's dispose forgets its paths; what it loaded stays cached
        assetLoader?.Dispose();
        assetLoader = null;
        ClearServices();
    }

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
