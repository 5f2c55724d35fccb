using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "LangueConfigCtrl"; its logic is not built yet.</summary>
public sealed class LangueConfigCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
