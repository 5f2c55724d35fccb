using Engine.Ui;

namespace OrvexCore;

public abstract partial class UIViewBase
{
    public void Open(object? data = null)
    {
        openData = data;
        uiMgr?.Internal_OpenUI(this, data);
    }

    /// <summary>Waits in the manager's open queue until the views queued before it were torn down.</summary>
    public void OpenInSequence(object? data = null)
    {
        openData = data;
        uiMgr?.Internal_OpenUISequence(this, data);
    }

    /// <summary>Does nothing once the view is closing or closed.</summary>
    public void Close()
    {
        if (!isClosed)
            uiMgr?.Internal_CloseUI(this);
    }

    public void Hide() => uiMgr?.Internal_HideUI(this);

    public void Display(object? data = null)
    {
        openData = data;
        uiMgr?.Internal_DisplayUI(this, data);
    }

    /// <summary>A sub-UI from the view's own package.</summary>
    public SubUI? OpenSubUI(string subUIName, string assetName, bool fullScreen) =>
        uiMgr?.OpenSubUI(this, subUIName, config.packageName, assetName, fullScreen);

    public SubUI? OpenSubUI(string subUIName, string packageName, string assetName, bool fullScreen) =>
        uiMgr?.OpenSubUI(this, subUIName, packageName, assetName, fullScreen);

    public void CloseSubUI(SubUI subUI) => uiMgr?.CloseSubUI(this, subUI);

    public void CloseAllSubUI() => uiMgr?.CloseAllSubUI(this);

    public DynamicAssetLoader GetAssetLoader() => assetLoader ??= new DynamicAssetLoader();

    /// <summary>Every button under the container (the view's component by default) carries the callback exactly once.</summary>
    public void SetAllButtonsClick(Action<UiEventContext> callback, UiComponent? container = null)
    {
        UiComponent? root = container ?? component;
        if (root == null)
            return;
        for (int i = 0; i < root.NumChildren; i++)
        {
            UiObject child = root.GetChildAt(i);
            if (child is UiButton button)
            {
                button.OnClick.Remove(callback);
                button.OnClick.Add(callback);
            }
            else if (child is UiComponent inner)
            {
                SetAllButtonsClick(callback, inner);
            }
        }
    }

    /// <summary>The ctrl's open id for <see cref="uiName"/>, looked up once; 0 without a ctrl.</summary>
    public uint GetOpenMsgId()
    {
        if (config.openMsgId == 0 && ctrl != null)
            config.openMsgId = ctrl.GetOpenUIMsgId(uiName);
        return config.openMsgId;
    }

    public uint GetCloseMsgId()
    {
        if (config.closeMsgId == 0 && ctrl != null)
            config.closeMsgId = ctrl.GetCloseUIMsgId(uiName);
        return config.closeMsgId;
    }

    /// <summary>Asks the ctrl to close this view by name; the mask's click handler.</summary>
    public void CloseByCtrl() => ctrl?.CloseUI(uiName, null);

    /// <summary>The layer whose name the component's container carries, or <see cref="UILayer.None"/>.</summary>
    public UILayer GetLayerByParentName()
    {
        string? parentName = component?.Parent?.Name;
        int index = parentName == null ? -1 : UILayerNames.Names.IndexOf(parentName);
        return index < 0 ? UILayer.None : (UILayer)index;
    }

    public int GetChildIndex() => component?.Parent?.GetChildIndex(component) ?? -1;
}
