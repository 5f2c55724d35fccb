using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "CommonWindowUICtrl", the ctrl of <see cref="CommonWindowUI"/>; its screen is not built yet.</summary>
public sealed class CommonWindowUICtrl : UICtrlBase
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
