using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GameSettingUICtrl", the ctrl of <see cref="GameSettingUI"/>; its screen is not built yet.</summary>
public sealed class GameSettingUICtrl : UICtrlBase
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
