using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "QvToolsUICtrl", the ctrl of <see cref="QvToolsUI"/>; its screen is not built yet.</summary>
public sealed class QvToolsUICtrl : UICtrlBase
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
