using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "ChannelMsg_CommonCtrl": the common channel-message ctrl, which also binds the login token; its logic is not built yet.</summary>
public sealed class ChannelMsg_CommonCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
