using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftLinkAccountUICtrl", the ctrl of <see cref="GiftLinkAccountUI"/>; its screen is not built yet.</summary>
public sealed class GiftLinkAccountUICtrl : UICtrlBase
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
