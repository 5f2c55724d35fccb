using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "CommonInitCtrl"; its logic is not built yet.</summary>
public sealed class CommonInitCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
