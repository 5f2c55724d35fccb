using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "RateUICtrl", the ctrl of <see cref="RateUI"/>; its screen is not built yet.</summary>
public sealed class RateUICtrl : UICtrlBase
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
