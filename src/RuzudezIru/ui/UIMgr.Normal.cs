namespace OrvexCore;

public sealed partial class UIMgr
{
    /// <summary>Pushes a Normal-layer view unless the current top shows the same package and asset.</summary>
    public bool AddNormalBaseUI(UIViewBase view)
    {
        if (view.config.layer != UILayer.Normal)
            return false;
        UIViewBase? top = GetNowBaseUI();
        if (top != null && SameAsset(top, view))
            return false;
        normalBaseUIs.Add(view);
        return true;
    }

    /// <summary>Removes a Normal-layer view from the stack wherever it sits; false when it is not there.</summary>
    public bool RemoveNormalBaseUI(UIViewBase view)
    {
        if (view.config.layer != UILayer.Normal)
            return false;
        return normalBaseUIs.Remove(view);
    }

    public UIViewBase? GetNowBaseUI() => normalBaseUIs.Count > 0 ? normalBaseUIs[^1] : null;

    /// <summary>The entry below the top, or null with fewer than two.</summary>
    public UIViewBase? GetBeforeBaseUI() => normalBaseUIs.Count >= 2 ? normalBaseUIs[^2] : null;

    /// <summary>Asks the top view's ctrl to close it through its close id; nothing when the id is 0.</summary>
    public void CloseNowNormalUI()
    {
        UIViewBase? top = GetNowBaseUI();
        if (top == null)
            return;
        uint closeId = top.GetCloseMsgId();
        if (closeId != 0)
            UICtrlDispatcher.Instance.Dispatch(closeId, null);
    }

    /// <summary>Steps back from the current full screen: closes the top, then asks for the one before it.</summary>
    public void OpenBeforeNormalUI()
    {
        UIViewBase? before = GetBeforeBaseUI();
        if (before == null)
            return;
        CloseNowNormalUI();
        uint openId = before.GetOpenMsgId();
        if (openId != 0)
            UICtrlDispatcher.Instance.Dispatch(openId, null);
    }

    private static bool SameAsset(UIViewBase a, UIViewBase b) =>
        a.config.packageName == b.config.packageName && a.config.assetName == b.config.assetName;
}
