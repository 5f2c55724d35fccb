using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "QVAdCtrl"; its logic is not built yet.</summary>
public sealed class QVAdCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
