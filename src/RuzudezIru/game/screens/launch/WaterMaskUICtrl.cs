using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "WaterMaskUICtrl", the ctrl of <see cref="WaterMaskUI"/>; its screen is not built yet.</summary>
public sealed class WaterMaskUICtrl : UICtrlBase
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
