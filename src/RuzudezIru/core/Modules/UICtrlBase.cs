namespace OrvexCore;

/// <summary>
/// The base of every UI ctrl: a ctrl that owns one screen. It opens and closes the screen by name, either by
/// dispatching the screen's open or close id on <see cref="UICtrlDispatcher"/> or, where that id is 0, directly.
/// </summary>
public abstract class UICtrlBase : BaseCtrl
{
    protected RedDotDispatcher? redDotDispatcher;

    /// <summary>The <see cref="UICtrlMsg"/> id that opens the named screen; 0 (none) in the base.</summary>
    public virtual uint GetOpenUIMsgId(string uiName) => 0;

    /// <summary>The <see cref="UICtrlMsg"/> id that closes the named screen; 0 (none) in the base.</summary>
    public virtual uint GetCloseUIMsgId(string uiName) => 0;

    /// <summary>Opens the ctrl's own screen with <paramref name="argument"/> as its data.</summary>
    public abstract void OnOpenUI(object? argument);

    public abstract void OnCloseUI(object? argument);

    /// <summary>
    /// With an open id: dispatches it with the argument on the bound dispatcher (nothing before Init). Without one:
    /// <see cref="OnOpenUI"/>.
    /// </summary>
    public void OpenUI(string uiName, object? argument)
    {
        uint id = GetOpenUIMsgId(uiName);
        if (id == 0)
            OnOpenUI(argument);
        else
            uiCtrlDispatcher?.Dispatch(id, argument);
    }

    /// <summary>As <see cref="OpenUI"/>, with the close id and <see cref="OnCloseUI"/>; a view closes itself so.</summary>
    public void CloseUI(string uiName, object? argument)
    {
        uint id = GetCloseUIMsgId(uiName);
        if (id == 0)
            OnCloseUI(argument);
        else
            uiCtrlDispatcher?.Dispatch(id, argument);
    }

    protected override void BindRefs()
    {
        base.BindRefs();
        redDotDispatcher = RedDotDispatcher.Instance;
    }

    protected override void ClearRefs()
    {
        base.ClearRefs();
        redDotDispatcher = null;
    }
}
