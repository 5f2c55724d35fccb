using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "QVCtrl"; its logic is not built yet.</summary>
public sealed class QVCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
