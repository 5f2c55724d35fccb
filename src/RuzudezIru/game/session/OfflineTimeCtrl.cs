using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "OfflineTimeCtrl"; its logic is not built yet.</summary>
public sealed class OfflineTimeCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
