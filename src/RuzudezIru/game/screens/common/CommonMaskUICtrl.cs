using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "CommonMaskUICtrl", the ctrl of <see cref="CommonMaskUI"/>; its screen is not built yet.</summary>
public sealed class CommonMaskUICtrl : UICtrlBase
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
