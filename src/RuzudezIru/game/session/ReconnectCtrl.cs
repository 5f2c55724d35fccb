using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "ReconnectCtrl"; its logic is not built yet.</summary>
public sealed class ReconnectCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
