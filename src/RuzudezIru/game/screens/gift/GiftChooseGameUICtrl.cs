using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftChooseGameUICtrl", the ctrl of <see cref="GiftChooseGameUI"/>; its screen is not built yet.</summary>
public sealed class GiftChooseGameUICtrl : UICtrlBase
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
