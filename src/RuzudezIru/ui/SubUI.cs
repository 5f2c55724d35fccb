using Engine.Ui;

namespace OrvexCore;

/// <summary>A component opened inside a view by <see cref="UIMgr.OpenSubUI"/>.</summary>
public sealed class SubUI
{
    public string uiName = "";
    public string packageName = "";
    public string assetName = "";

    /// <summary>The created object's own name in its package.</summary>
    public string objectName = "";

    /// <summary>"(" + uiName + ")" + objectName, the name of the on-screen object.</summary>
    public string displayName = "";
    public UiObject? rootObject;

    /// <summary>The same object as a container, or null when it is not one.</summary>
    public UiComponent? component;
}
