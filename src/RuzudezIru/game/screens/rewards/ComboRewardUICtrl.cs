using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "ComboRewardUICtrl", the ctrl of <see cref="ComboRewardUI"/>; its screen is not built yet.</summary>
public sealed class ComboRewardUICtrl : UICtrlBase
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
