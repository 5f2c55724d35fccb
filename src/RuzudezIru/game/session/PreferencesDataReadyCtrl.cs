using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "PreferencesDataReadyCtrl"; its logic is not built yet.</summary>
public sealed class PreferencesDataReadyCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
