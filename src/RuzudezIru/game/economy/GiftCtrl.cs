using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftCtrl"; its logic is not built yet.</summary>
public sealed class GiftCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
