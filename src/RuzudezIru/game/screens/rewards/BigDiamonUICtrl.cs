using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "BigDiamonUICtrl", the ctrl of <see cref="BigDiamonUI"/>; its screen is not built yet.</summary>
public sealed class BigDiamonUICtrl : UICtrlBase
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
