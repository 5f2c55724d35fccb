using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "HeartBeatCtrl"; its logic is not built yet.</summary>
public sealed class HeartBeatCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
