using OrvexCore;

namespace RuzudezIru;

/// <summary>The subscription as the phone's billing reported it.</summary>
public sealed class C2S_subscribeCallback_data
{
    public C2S_subscribeCallback_info receipt = new();
}
