using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "ConsumeCoinUICtrl", the ctrl of <see cref="ConsumeCoinUI"/>; its screen is not built yet.</summary>
public sealed class ConsumeCoinUICtrl : UICtrlBase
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
