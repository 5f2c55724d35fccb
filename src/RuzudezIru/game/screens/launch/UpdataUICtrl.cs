using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "UpdataUICtrl", the ctrl of <see cref="UpdataUI"/>; its screen is not built yet.</summary>
public sealed class UpdataUICtrl : UICtrlBase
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
