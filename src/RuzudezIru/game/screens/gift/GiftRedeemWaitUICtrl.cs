using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftRedeemWaitUICtrl", the ctrl of <see cref="GiftRedeemWaitUI"/>; its screen is not built yet.</summary>
public sealed class GiftRedeemWaitUICtrl : UICtrlBase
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
