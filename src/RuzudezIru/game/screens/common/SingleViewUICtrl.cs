using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// A UI ctrl that holds at most one view: its open id makes and opens a new view when none is held, its close id
/// closes the held one. A held view that someone else closed (the UI manager closing everything) counts as none,
/// so the next open is not refused for good; a view that did not open is dropped with an error and
/// <see cref="OnOpenFailed"/> runs, so the flow it belongs to can go on.
/// </summary>
public abstract class SingleViewUICtrl<TView> : UICtrlBase where TView : UIViewBase
{
    private readonly uint openId;
    private readonly uint closeId;
    private readonly Action<object?> open;
    private readonly Action<object?> close;

    /// <summary>The view this ctrl made last; it may have closed since (see <see cref="OpenView"/>).</summary>
    public TView? view;

    protected SingleViewUICtrl(uint openId, uint closeId)
    {
        this.openId = openId;
        this.closeId = closeId;
        open = OnOpenUI;
        close = OnCloseUI;
    }

    /// <summary>The held view while it is open or opening; null once it closed or when none is held.</summary>
    public TView? OpenView => view is { isClosed: false } held ? held : null;

    public override void OnOpenUI(object? argument) => OpenUI(argument);

    public override void OnCloseUI(object? argument) => CloseUI(argument);

    /// <summary>Ignored while a view is open.</summary>
    public virtual void OpenUI(object? data)
    {
        if (OpenView == null)
            ShowView(data);
    }

    /// <summary>Closes and drops the held view; nothing while none is open.</summary>
    public virtual void CloseUI(object? data)
    {
        TView? closing = OpenView;
        view = null;
        closing?.Close();
    }

    /// <summary>A view asks to be closed: only the held view closes; a view the ctrl already dropped is left alone.</summary>
    public void CloseView(TView own)
    {
        if (own == view)
            CloseUI(null);
    }

    /// <summary>A view asks its ctrl to close it (<see cref="CloseView"/>); a view without such a ctrl closes itself.</summary>
    public static void CloseFromView(TView own)
    {
        if (own.ctrl is SingleViewUICtrl<TView> owner)
            owner.CloseView(own);
        else
            own.Close();
    }

    /// <summary>Makes a new view, holds it and opens it with <paramref name="data"/>; false when it did not open.</summary>
    protected bool ShowView(object? data)
    {
        TView made = CreateView(data);
        view = made;
        made.Open(data);
        if (made.isOpen)
            return true;
        if (view == made)
            view = null;
        // a view that closed itself while opening is no failure
        if (!made.isClosed)
        {
            LogUtil.LogError("[" + GetType().Name + "]" + made.uiName + " did not open");
            OnOpenFailed(data);
        }
        return false;
    }

    protected abstract TView CreateView(object? data);

    /// <summary>The view made for <paramref name="data"/> did not open (its package or the UI manager is missing).</summary>
    protected virtual void OnOpenFailed(object? data)
    {
    }

    protected override void AddListeners()
    {
        uiCtrlDispatcher?.AddListener(openId, open);
        uiCtrlDispatcher?.AddListener(closeId, close);
    }

    protected override void RemoveListeners()
    {
        uiCtrlDispatcher?.RemoveListener(openId, open);
        uiCtrlDispatcher?.RemoveListener(closeId, close);
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
