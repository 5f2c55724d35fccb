namespace OrvexCore;

/// <summary>
/// Typed platform-channel results, re-dispatched on <see cref="ChannelDispatcher"/> after their raw callback is parsed.
/// </summary>
public static class ChannelMsg
{
    public const uint BaseId = 10000;

    public static readonly string familyName = nameof(ChannelMsg);

    // declared before the ids: static fields are initialised in declaration order
    private static uint idCounter = BaseId;

    public static readonly uint LoginBindToken = Next();
    public static readonly uint HandlePurchase = Next();
    public static readonly uint BillingSubscribePurchased = Next();
    public static readonly uint BillingIapPurchased = Next();

    private static uint Next() => ++idCounter;
}
