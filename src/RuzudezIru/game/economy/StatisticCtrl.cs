using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "StatisticCtrl"; its logic is not built yet.</summary>
public sealed class StatisticCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
