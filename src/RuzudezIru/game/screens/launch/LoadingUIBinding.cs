using OrvexCore;

namespace RuzudezIru;

/// <summary>The loading screen that also copies its progress bar from the content.</summary>
public sealed class LoadingUIBinding : LoadingUI
{
    public LoadingUIBinding(UICtrlBase? ctrl)
        : base(ctrl)
    {
    }

    protected override void OnBind()
    {
        base.OnBind();
        pb_bar2 = contentView?.pb_bar2;
    }
}
