using OrvexCore;

namespace RuzudezIru;

/// <summary>The login window that also copies its two login buttons from the content into the view.</summary>
public sealed class LoginUIBinding : LoginUI
{
    public LoginUIBinding(UICtrlBase? ctrl)
        : base(ctrl)
    {
    }

    protected override void OnBind()
    {
        base.OnBind();
        button5 = contentView?.button5;
        button6 = contentView?.button6;
    }
}
