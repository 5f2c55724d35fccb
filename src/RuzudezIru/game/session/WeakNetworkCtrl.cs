using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "WeakNetworkCtrl"; its logic is not built yet.</summary>
public sealed class WeakNetworkCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
