using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "CoinCtrl"; its logic is not built yet.</summary>
public sealed class CoinCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
