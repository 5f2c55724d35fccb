using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "ReconnectUICtrl", the ctrl of <see cref="ReconnectUI"/>; its screen is not built yet.</summary>
public sealed class ReconnectUICtrl : UICtrlBase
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
