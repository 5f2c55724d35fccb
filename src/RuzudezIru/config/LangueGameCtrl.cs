using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "LangueGameCtrl"; its logic is not built yet.</summary>
public sealed class LangueGameCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
