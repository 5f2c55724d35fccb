namespace OrvexCore;

/// <summary>
/// The base of every ctrl. The module manager drives it through <see cref="Create"/>, <see cref="Init"/>,
/// <see cref="StartUp"/>, <see cref="ReadData"/>, <see cref="GameStart"/> and <see cref="Dispose"/>. A disabled
/// ctrl takes part in no step but <see cref="ReadData"/>. The references are bound between Init and Dispose only.
/// </summary>
public abstract class BaseCtrl
{
    /// <summary>The registration name, written by the module manager.</summary>
    public string name = "";

    public bool enabled = true;

    protected ModuleMgr? moduleMgr;
    protected ModelDispatcher? modelDispatcher;
    protected IntEventDispatcher? intEventDispatcher;
    protected CtrlDispatcher? ctrlDispatcher;
    protected UICtrlDispatcher? uiCtrlDispatcher;
    protected PrefsChangeDispatcher? prefsChangeDispatcher;
    protected GameDispatcher? gameDispatcher;
    protected WSNetDispatcher? wsNetDispatcher;
    protected NetEventDispatcher? netEventDispatcher;

    /// <summary>True between <see cref="Create"/> and <see cref="Dispose"/>.</summary>
    public bool IsCreated { get; private set; }

    public void Create()
    {
        if (!enabled)
            return;
        OnCreate();
        IsCreated = true;
    }

    public virtual void Init()
    {
        if (!enabled)
            return;
        BindRefs();
        AddListeners();
        AddServerListeners();
        OnInit();
    }

    public virtual void StartUp()
    {
        if (enabled)
            OnStartUp();
    }

    /// <summary>Runs whether the ctrl is enabled or not.</summary>
    public void ReadData() => OnReadData();

    public virtual void GameStart()
    {
        if (enabled)
            OnGameStart();
    }

    public virtual void Dispose()
    {
        if (!enabled)
            return;
        RemoveListeners();
        RemoveServerListeners();
        OnDispose();
        ClearRefs();
        IsCreated = false;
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
        netEventDispatcher = NetEventDispatcher.Instance;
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
        netEventDispatcher = null;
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
