/*
 * Numbers the raw callbacks with one private counter that runs once, when the static fields are
 * initialised, so a member's position fixes its id. MessageIdResolver finds the public uint fields
 * by reflection and sends this family to the same dispatcher as ChannelMsg. The two ranges must
 * therefore stay apart: ids here start at 1, those of ChannelMsg at 10001.
 */
namespace OrvexCore;

/// <summary>
/// The platform channel's raw callbacks, queued on <see cref="ChannelDispatcher"/> from the phone's side.
/// </summary>
public static class ChannelRawMsg
{
    public const uint BaseId = 0;

    public static readonly string familyName = nameof(ChannelRawMsg);

    // declared before the ids: static fields are initialised in declaration order
    private static uint idCounter = BaseId;

    public static readonly uint ReportError = Next();
    public static readonly uint SdkChannel = Next();
    public static readonly uint AccountKitMobile = Next();
    /// <summary>
    /// Id 4 here, while ChannelMsg.LoginBindToken is 10001; the shared name does not make them
    /// interchangeable.
    /// </summary>
    public static readonly uint LoginBindToken = Next();
    public static readonly uint ShareResult = Next();
    public static readonly uint NetConnected = Next();
    public static readonly uint NetDisconnected = Next();
    public static readonly uint SendAdwords = Next();
    public static readonly uint InterstitialAdLoadStart = Next();
    public static readonly uint InterstitialAdLoaded = Next();
    public static readonly uint InterstitialAdFailedToLoad = Next();
    public static readonly uint InterstitialAdOpen = Next();
    public static readonly uint InterstitialAdClick = Next();
    public static readonly uint InterstitialAdClose = Next();
    public static readonly uint VideoAdLoadStart = Next();
    public static readonly uint VideoAdLoaded = Next();
    public static readonly uint VideoAdFailedToLoad = Next();
    public static readonly uint VideoAdOpen = Next();
    public static readonly uint VideoAdClick = Next();
    public static readonly uint VideoAdRewarded = Next();
    public static readonly uint VideoAdClosed = Next();
    public static readonly uint AdEvent = Next();
    public static readonly uint HandlePurchase = Next();
    public static readonly uint BillingPurchasesResult = Next();
    public static readonly uint BillingSubscribePurchased = Next();
    /// <summary>
    /// The 26th call of Next, so id 26. Append new ids below this line; inserting one higher up
    /// renumbers all that follow it.
    /// </summary>
    public static readonly uint BillingIapPurchased = Next();

    /// <summary>
    /// Increments before returning, so the first id is 1 and 0 stays with BaseId.
    /// </summary>
    private static uint Next() => ++idCounter;
}
