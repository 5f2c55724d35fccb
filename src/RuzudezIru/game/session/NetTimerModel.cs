using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "NetTimerModel"; its data is not built yet.</summary>
public sealed class NetTimerModel : SaveDataModel
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
