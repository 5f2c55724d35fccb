using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "PropWindowUICtrl", the ctrl of <see cref="PropWindowUI"/>; its screen is not built yet.</summary>
public sealed class PropWindowUICtrl : UICtrlBase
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
