using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "RevivalUICtrl", the ctrl of <see cref="RevivalUI"/>; its screen is not built yet.</summary>
public sealed class RevivalUICtrl : UICtrlBase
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
