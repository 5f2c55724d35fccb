using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "StatisticCtrl": the reward screens' impressions, clicks and successes, each reported to both
/// statistics sinks (a counted user event and a channel event), in a free and a paid variant.
/// </summary>
public sealed class StatisticCtrl : BaseCtrl
{
    public const string FREE_IMPRESSION = "stuff_impression_free";
    public const string PAID_IMPRESSION = "PayPal_impression";
    public const string FREE_CLICK = "stuff_click_free";
    public const string PAID_CLICK = "PayPal_click";
    public const string FREE_REWARD_SUCCESS = "stuff_get_success_free";
    public const string PAID_REWARD_SUCCESS = "PayPal_reward_success";

    public static void ReportImpression(bool free) => Report(free ? FREE_IMPRESSION : PAID_IMPRESSION);

    public static void ReportClick(bool free) => Report(free ? FREE_CLICK : PAID_CLICK);

    public static void ReportRewardSuccess(bool free) => Report(free ? FREE_REWARD_SUCCESS : PAID_REWARD_SUCCESS);

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }

    private static void Report(string eventName)
    {
        UserSessionCtrl.LogEvent(eventName);
        ChannelMgr.Instance.SendEvent(eventName);
    }
}
