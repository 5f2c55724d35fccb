using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The login window over "CS603_gameWindows/com_login"; registered as "LoginUI". <c>button5</c> asks the platform
/// channel for a Facebook login, <c>button6</c> for a Google login (the channel answers through its login callback);
/// <c>btnClose</c> closes the window through its ctrl.
/// </summary>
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
        viewConfig.layer = UILayer.Top;
        viewConfig.hasMask = true;
    }

    protected override void OnBind() => contentView = component as CS603_gameWindows.com_login;

    protected override void OnInitUI(object? data)
    {
        button5?.OnClick.Set(static () => Channel.Current?.facebookLogin());
        button6?.OnClick.Set(static () => Channel.Current?.googleLogin());
        contentView?.btnClose?.OnClick.Set(CloseSelf);
    }

    private void CloseSelf()
    {
        if (!isClosed)
            SingleViewUICtrl<LoginUI>.CloseFromView(this);
    }
}
