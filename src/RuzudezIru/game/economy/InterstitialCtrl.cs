using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "InterstitialCtrl"; its logic is not built yet.</summary>
public sealed class InterstitialCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
