using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "RewardTrasitionUICtrl", the ctrl of <see cref="RewardTrasitionUI"/>; its screen is not built yet.</summary>
public sealed class RewardTrasitionUICtrl : UICtrlBase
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
