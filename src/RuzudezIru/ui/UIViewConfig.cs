using Engine.Ui;

namespace OrvexCore;

/// <summary>What a view is built from and how it behaves; filled by the view's <c>SetViewConfig</c>.</summary>
public sealed class UIViewConfig
{
    public string packageName = "";
    public string assetName = "";
    public UILayer layer = UILayer.Normal;
    public UIType uiType = UIType.Component;

    /// <summary>Cached open id of the view's ctrl; 0 until looked up.</summary>
    public uint openMsgId;

    /// <summary>Cached close id of the view's ctrl; 0 until looked up.</summary>
    public uint closeMsgId;

    public bool closeOnSwitchScene;
    public bool needUpdate;

    /// <summary>While the view is open, touches do not reach the game world.</summary>
    public bool blockWorldTouch;
    public bool openAnim;
    public bool closeAnim;

    /// <summary>A full-screen mask is put behind the view's content.</summary>
    public bool hasMask;

    /// <summary>A click on the mask asks the view's ctrl to close it.</summary>
    public bool maskClickClose;
    public UiColor maskColor = new(0f, 0f, 0f, 0.9f);
}
