using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "FlipCardUICtrl", the ctrl of <see cref="FlipCardUI"/>; its screen is not built yet.</summary>
public sealed class FlipCardUICtrl : UICtrlBase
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
