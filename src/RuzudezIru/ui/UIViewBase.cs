using Engine.Tweening;
using Engine.Ui;

namespace OrvexCore;

/// <summary>
/// The base of every screen, popup and overlay. A view instance serves one opening: its ctrl makes a new one for
/// each opening, and <see cref="UIMgr"/> builds, shows, hides and closes it, running the hooks below in a fixed
/// order. Main thread only.
/// </summary>
public abstract partial class UIViewBase
{
    public UIMgr? uiMgr;
    public ModuleMgr? moduleMgr;
    public ModelDispatcher? modelDispatcher;
    public IntEventDispatcher? intEventDispatcher;
    public CtrlDispatcher? ctrlDispatcher;
    public UICtrlDispatcher? uiCtrlDispatcher;
    public PrefsChangeDispatcher? stringDispatcher;
    public GameDispatcher? gameDispatcher;
    public WSNetDispatcher? wsNetDispatcher;

    /// <summary>Registry name set by the subclass constructor; a view without one is never built.</summary>
    public string uiName = "";

    /// <summary>The name the created component carries in its package.</summary>
    public string objectName = "";

    /// <summary>"(" + uiName + ")" + objectName, the name of the on-screen object.</summary>
    public string displayName = "";
    public UIViewConfig config;

    /// <summary>The manager's open counter right after this view was built.</summary>
    public uint openSerialId;

    /// <summary>The layer the view was placed on.</summary>
    public int layerIndex;
    public UICtrlBase? ctrl;

    /// <summary>The data last passed to Open, OpenInSequence or Display.</summary>
    public object? openData;
    public UiObject? rootObject;
    public UiComponent? component;
    public UiWindow? window;
    public UiGraph? mask;
    public List<SubUI>? subUIs;
    public bool isOpen;
    public bool isDisplay;
    public bool isClosed;
    public TweenHandle? openTween;
    public TweenHandle? closeTween;

    /// <summary>Made by the first <see cref="GetAssetLoader"/>; owned by the view and dropped when it is disposed.</summary>
    public DynamicAssetLoader? assetLoader;

    protected UIViewBase(UICtrlBase? baseUICtrl)
    {
        ctrl = baseUICtrl;
        InitRefs();
        OnCreate();
        isClosed = false;
        isOpen = false;
        isDisplay = false;
        config = new UIViewConfig();
        SetViewConfig(config);
        OnInit();
    }

    protected virtual void InitRefs()
    {
        uiMgr = UIMgr.Instance;
        moduleMgr = ModuleMgr.Instance;
        modelDispatcher = ModelDispatcher.Instance;
        intEventDispatcher = IntEventDispatcher.Instance;
        ctrlDispatcher = CtrlDispatcher.Instance;
        uiCtrlDispatcher = UICtrlDispatcher.Instance;
        stringDispatcher = PrefsChangeDispatcher.Instance;
        gameDispatcher = GameDispatcher.Instance;
        wsNetDispatcher = WSNetDispatcher.Instance;
    }

    protected virtual void ClearRefs()
    {
        uiMgr = null;
        moduleMgr = null;
        modelDispatcher = null;
        intEventDispatcher = null;
        ctrlDispatcher = null;
        uiCtrlDispatcher = null;
        stringDispatcher = null;
        gameDispatcher = null;
        wsNetDispatcher = null;
    }

    protected virtual void OnCreate()
    {
    }

    /// <summary>Fills package, asset, layer and flags; runs inside the base constructor.</summary>
    protected abstract void SetViewConfig(UIViewConfig viewConfig);

    protected virtual void OnInit()
    {
    }

    /// <summary>The component exists and the view is in the open list: take children and hook clicks here.</summary>
    protected virtual void OnBind()
    {
    }

    protected virtual void OnInitUI(object? data)
    {
    }

    protected virtual void OnOpen(object? data)
    {
    }

    protected virtual void OnOpenAnimEnd()
    {
    }

    protected virtual void OnClose()
    {
    }

    /// <summary>Runs only after a close animation that played to its end.</summary>
    protected virtual void OnCloseAnimEnd()
    {
    }

    protected virtual void OnDispose()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnDisplay(object? data)
    {
    }

    /// <summary>Every frame while open, only with <see cref="UIViewConfig.needUpdate"/>.</summary>
    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnSwitchLanguage()
    {
    }

    protected virtual void AddListener()
    {
    }

    protected virtual void RemoveListener()
    {
    }

    protected virtual void AddServerListener()
    {
    }

    protected virtual void RemoveServerListener()
    {
    }
}
