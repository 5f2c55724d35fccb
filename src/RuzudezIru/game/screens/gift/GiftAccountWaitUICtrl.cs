using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftAccountWaitUICtrl", the ctrl of <see cref="GiftAccountWaitUI"/>; its screen is not built yet.</summary>
public sealed class GiftAccountWaitUICtrl : UICtrlBase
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
