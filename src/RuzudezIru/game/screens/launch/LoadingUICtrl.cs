using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "LoadingUICtrl", the ctrl of <see cref="LoadingUI"/>; its screen is not built yet.</summary>
public sealed class LoadingUICtrl : UICtrlBase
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
