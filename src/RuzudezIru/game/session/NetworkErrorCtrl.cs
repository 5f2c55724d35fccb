using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "NetworkErrorCtrl"; its logic is not built yet.</summary>
public sealed class NetworkErrorCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
