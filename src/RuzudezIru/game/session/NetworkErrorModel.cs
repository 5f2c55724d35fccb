using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "NetworkErrorModel"; its data is not built yet.</summary>
public sealed class NetworkErrorModel : SaveDataModel
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
