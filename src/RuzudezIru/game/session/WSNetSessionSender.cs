using OrvexCore;

namespace RuzudezIru;

/// <summary>Sends through <see cref="WSNetMgr.Send"/>; the session may send when <see cref="NetSessionFlags.IsOnline"/>.</summary>
public sealed class WSNetSessionSender : ISessionSender
{
    public static readonly WSNetSessionSender Shared = new();

    public bool MaySend => NetSessionFlags.IsOnline();

    public bool Send(BaseC2SJsonProto message, bool notify) => WSNetMgr.Instance.Send(message, notify);
}
