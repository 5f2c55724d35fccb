using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "TitleBarModel"; its data is not built yet.</summary>
public sealed class TitleBarModel : SaveDataModel
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
