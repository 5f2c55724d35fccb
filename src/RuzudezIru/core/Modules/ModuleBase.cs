namespace OrvexCore;

/// <summary>
/// What ctrls and models share: the registration name, the dispatcher references bound by
/// <see cref="BindRefs"/> and the protected hooks. Each subclass decides which public step runs which
/// sequence; derived only inside the framework.
/// </summary>
public abstract class ModuleBase
{
    /// <summary>The registration name, written by the module manager.</summary>
    public string name = "";

    protected ModuleMgr? moduleMgr;
    protected ModelDispatcher? modelDispatcher;
    protected IntEventDispatcher? intEventDispatcher;
    protected CtrlDispatcher? ctrlDispatcher;
    protected UICtrlDispatcher? uiCtrlDispatcher;
    protected PrefsChangeDispatcher? prefsChangeDispatcher;
    protected GameDispatcher? gameDispatcher;
    protected WSNetDispatcher? wsNetDispatcher;

    private protected ModuleBase()
    {
    }

    /// <summary>The init sequence: references, listeners, server listeners, then <see cref="OnInit"/>.</summary>
    private protected void RunInit()
    {
        BindRefs();
        AddListeners();
        AddServerListeners();
        OnInit();
    }

    /// <summary>The dispose sequence: listeners off, <see cref="OnDispose"/>, then references cleared.</summary>
    private protected void RunDispose()
    {
        RemoveListeners();
        RemoveServerListeners();
        OnDispose();
        ClearRefs();
    }

    protected virtual void BindRefs()
    {
        moduleMgr = ModuleMgr.Instance;
        modelDispatcher = ModelDispatcher.Instance;
        intEventDispatcher = IntEventDispatcher.Instance;
        ctrlDispatcher = CtrlDispatcher.Instance;
        uiCtrlDispatcher = UICtrlDispatcher.Instance;
        prefsChangeDispatcher = PrefsChangeDispatcher.Instance;
        gameDispatcher = GameDispatcher.Instance;
        wsNetDispatcher = WSNetDispatcher.Instance;
    }

    protected virtual void ClearRefs()
    {
        moduleMgr = null;
        modelDispatcher = null;
        intEventDispatcher = null;
        ctrlDispatcher = null;
        uiCtrlDispatcher = null;
        prefsChangeDispatcher = null;
        gameDispatcher = null;
        wsNetDispatcher = null;
    }

    /// <summary>One-time preparation that needs no other module.</summary>
    protected virtual void OnCreate()
    {
    }

    protected abstract void OnInit();

    protected virtual void OnStartUp()
    {
    }

    protected virtual void OnReadData()
    {
    }

    protected virtual void OnGameStart()
    {
    }

    protected abstract void OnDispose();

    /// <summary>Framework-message listeners; <see cref="RemoveListeners"/> removes the same callbacks.</summary>
    protected virtual void AddListeners()
    {
    }

    protected virtual void RemoveListeners()
    {
    }

    /// <summary>Server-message listeners on <see cref="WSNetDispatcher"/>.</summary>
    protected virtual void AddServerListeners()
    {
    }

    protected virtual void RemoveServerListeners()
    {
    }
}
