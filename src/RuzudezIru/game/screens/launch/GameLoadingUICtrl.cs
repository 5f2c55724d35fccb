using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GameLoadingUICtrl", the ctrl of <see cref="GameLoadingUI"/>; its screen is not built yet.</summary>
public sealed class GameLoadingUICtrl : UICtrlBase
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
