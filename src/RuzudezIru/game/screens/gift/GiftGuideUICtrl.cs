using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftGuideUICtrl", the ctrl of <see cref="GiftGuideUI"/>; its screen is not built yet.</summary>
public sealed class GiftGuideUICtrl : UICtrlBase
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
