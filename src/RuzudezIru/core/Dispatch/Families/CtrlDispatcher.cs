namespace OrvexCore;

/// <summary>Ctrl messages (<c>CtrlMsg</c> ids).</summary>
public sealed class CtrlDispatcher : TieredDispatcher<CtrlDispatcher, uint, object?>
{
    private CtrlDispatcher()
    {
    }
}
