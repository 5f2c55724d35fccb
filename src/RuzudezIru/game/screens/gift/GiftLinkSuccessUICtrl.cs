using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftLinkSuccessUICtrl", the ctrl of <see cref="GiftLinkSuccessUI"/>; its screen is not built yet.</summary>
public sealed class GiftLinkSuccessUICtrl : UICtrlBase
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
