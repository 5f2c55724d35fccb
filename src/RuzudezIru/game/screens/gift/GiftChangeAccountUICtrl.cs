using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftChangeAccountUICtrl", the ctrl of <see cref="GiftChangeAccountUI"/>; its screen is not built yet.</summary>
public sealed class GiftChangeAccountUICtrl : UICtrlBase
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
