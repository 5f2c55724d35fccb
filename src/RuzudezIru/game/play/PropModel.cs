using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "PropModel"; its data is not built yet.</summary>
public sealed class PropModel : SaveDataModel
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
