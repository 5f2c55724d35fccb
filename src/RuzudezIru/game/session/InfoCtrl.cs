using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "InfoCtrl"; its logic is not built yet.</summary>
public sealed class InfoCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
