namespace OrvexCore;

/// <summary>UI-ctrl messages (<c>UICtrlMsg</c> ids): each UI ctrl listens for its screen's open and close ids.</summary>
public sealed class UICtrlDispatcher : TieredDispatcher<UICtrlDispatcher, uint, object?>
{
    private UICtrlDispatcher()
    {
    }
}
