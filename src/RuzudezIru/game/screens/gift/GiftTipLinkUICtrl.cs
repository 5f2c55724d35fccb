using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftTipLinkUICtrl", the ctrl of <see cref="GiftTipLinkUI"/>; its screen is not built yet.</summary>
public sealed class GiftTipLinkUICtrl : UICtrlBase
{
    public override void OnOpenUI(object? argument)
    {
    }

    public override void OnCloseUI(object? argument)
    {
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
