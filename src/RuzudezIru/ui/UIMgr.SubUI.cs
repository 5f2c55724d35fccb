/*
 * Attaches extra package-built components to an open view and takes them down again. OpenSubUI
 * records each one in the parent's subUIs list, created on first use, and CloseSubUI removes that
 * record before disposing the object. CloseAllSubUI sends its entries through CloseSubUI, so both
 * ways of closing share one teardown.
 */
using Engine.Ui;

namespace OrvexCore;

public sealed partial class UIMgr
{
    /// <summary>Builds a component from the package (loaded on demand) and adds it as the top child of the view's component.</summary>
    public SubUI? OpenSubUI(UIViewBase parentView, string subUIName, string packageName, string assetName, bool fullScreen)
    {
        EnsurePackage(packageName);
        UiObject? created = UiPackages.CreateObject(packageName, assetName);
        // Returning here leaves the parent untouched: nothing is listed or attached yet.
        if (created == null)
            return null;
        var subUI = new SubUI
        {
            uiName = subUIName,
            packageName = packageName,
            assetName = assetName,
            objectName = created.Name,
            displayName = "(" + subUIName + ")" + created.Name,
            rootObject = created,
            component = created as UiComponent,
        };
        created.DisplayName = subUI.displayName;
        if (subUI.component != null)
            subUI.component.DrawBatching = true;
        if (fullScreen)
            created.MakeFullScreen();
        (parentView.subUIs ??= new List<SubUI>()).Add(subUI);
        parentView.component?.AddChild(created);
        return subUI;
    }

    public void CloseSubUI(UIViewBase parentView, SubUI subUI)
    {
        parentView.subUIs?.Remove(subUI);
        // A second close of the same SubUI skips this block, because the first one set rootObject
        // to null.
        if (subUI.rootObject != null)
        {
            parentView.component?.RemoveChild(subUI.rootObject);
            subUI.rootObject.Dispose();
        }
        subUI.component = null;
        subUI.rootObject = null;
    }

    /// <summary>Closes every sub-UI of the view, the last first, and drops the list.</summary>
    public void CloseAllSubUI(UIViewBase parentView)
    {
        List<SubUI>? list = parentView.subUIs;
        if (list == null)
            return;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            // Closing one entry can shrink the list further if its disposal closes others. With 3
            // entries, if closing index 2 also removes another, index 1 is skipped and index 0
            // still closes.
            if (i < list.Count)
                CloseSubUI(parentView, list[i]);
        }
        list.Clear();
        parentView.subUIs = null;
    }
}
