using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "NetworkErrorModel": the place of network-error state; nothing reads or changes its two flags yet.</summary>
public sealed class NetworkErrorModel : SaveDataModel
{
    public bool errorShown;

    public bool promptAllowed = true;

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
