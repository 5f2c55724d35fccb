using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "LangueCtrl"; its logic is not built yet.</summary>
public sealed class LangueCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
