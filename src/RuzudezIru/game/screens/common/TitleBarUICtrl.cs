using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "TitleBarUICtrl", the ctrl of <see cref="TitleBarUI"/>; its screen is not built yet.</summary>
public sealed class TitleBarUICtrl : UICtrlBase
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
