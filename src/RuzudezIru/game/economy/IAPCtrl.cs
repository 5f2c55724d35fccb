using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "IAPCtrl"; its logic is not built yet.</summary>
public sealed class IAPCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
