using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "TipsUICtrl", the ctrl of <see cref="TipsUI"/>; its screen is not built yet.</summary>
public sealed class TipsUICtrl : UICtrlBase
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
