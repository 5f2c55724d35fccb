using OrvexCore;

namespace RuzudezIru;

/// <summary>The toast that also copies the text and the animation of its content's tip.</summary>
public sealed class TipsUIBinding : TipsUI
{
    public TipsUIBinding(UICtrlBase? ctrl)
        : base(ctrl)
    {
    }

    protected override void OnBind()
    {
        base.OnBind();
        text1 = contentView?.com_tipContent0?.text1;
        trans0 = contentView?.com_tipContent0?.trans0;
    }
}
