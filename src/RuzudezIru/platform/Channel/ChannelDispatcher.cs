namespace OrvexCore;

/// <summary>The platform channel's queued dispatcher for <c>ChannelRawMsg</c> and <c>ChannelMsg</c> ids, raised by the phone's side on any thread.</summary>
public sealed class ChannelDispatcher : BaseMainThreadDispatcher<ChannelDispatcher, uint, object?>
{
}
