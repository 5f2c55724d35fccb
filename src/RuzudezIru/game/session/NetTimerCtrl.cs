using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "NetTimerCtrl"; its logic is not built yet.</summary>
public sealed class NetTimerCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
