using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The login window over "CS603_gameWindows/com_login"; registered as "LoginUI".</summary>
public class LoginUI : UIViewBase
{
    /// <summary>The content as its generated class; none when the content was built as another class.</summary>
    public CS603_gameWindows.com_login? contentView;
    public UiButton? button5;
    public UiButton? button6;

    public LoginUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = "LoginUI";

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "CS603_gameWindows";
        viewConfig.assetName = "com_login";
        viewConfig.layer = UILayer.Popup;
    }

    protected override void OnBind() => contentView = component as CS603_gameWindows.com_login;
}
