using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "TutorialUICtrl", the ctrl of <see cref="TutorialUI"/>; its screen is not built yet.</summary>
public sealed class TutorialUICtrl : UICtrlBase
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
