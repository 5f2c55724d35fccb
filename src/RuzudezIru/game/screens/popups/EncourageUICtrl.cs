using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "EncourageUICtrl", the ctrl of <see cref="EncourageUI"/>; its screen is not built yet.</summary>
public sealed class EncourageUICtrl : UICtrlBase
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
