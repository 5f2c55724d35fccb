using Engine.Scene;

namespace OrvexCore;

/// <summary>Receives the phone's answers on the "[Channel]" object; knows which channel it serves.</summary>
public sealed class ChannelCallBackApi : Component
{
    public string ChannelName { get; private set; } = "";

    public void InitCallBack(string channelName) => ChannelName = channelName;
}
