/*
 * Carries the subscription verdict in data, which is null until it is filled in.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>The verdict on a subscription.</summary>
public sealed class S2C_subscribeCallback : S2CJsonProto
{
    public S2C_subscribeCallback()
    {
        type = "S2C_subscribeCallback";
    }

    public S2C_subscribeCallback_data? data;
}
