using Engine.Timing;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "StatisticCtrl": reports the exchange (cash-out) switch when the main scene shows and when the
/// switch changes, the reward screens' impressions, clicks and successes to both statistics sinks (a counted user
/// event and a channel event) in a free and a paid variant, and every fall of the coin balance as a social-network
/// spend. Main thread only.
/// </summary>
public sealed class StatisticCtrl : BaseCtrl
{
    public const string FREE_IMPRESSION = "stuff_impression_free";
    public const string PAID_IMPRESSION = "PayPal_impression";
    public const string FREE_CLICK = "stuff_click_free";
    public const string PAID_CLICK = "PayPal_click";
    public const string FREE_REWARD_SUCCESS = "stuff_get_success_free";
    public const string PAID_REWARD_SUCCESS = "PayPal_reward_success";
    public const string PAYPAL_SWITCH = "PayPal_turn_on";
    public const string SWITCH_ON = "gifts_switch_on";
    public const string HOMEPAGE = "Paypal_homepage";
    public const string OPEN_DURATION = "gifts_switch_open_duration";
    public const string COIN_SPENT_CONTENT = "Coin_Null";

    private readonly Action<object?> onSwitchesChanged;
    private readonly Action<object?> onCoinsUpdated;
    private long? lastCoins;

    static StatisticCtrl() => ProcessState.Register(typeof(StatisticCtrl), static () => Instance = null);

    public StatisticCtrl()
    {
        onSwitchesChanged = _ => ReportSwitches();
        onCoinsUpdated = OnCoinsUpdated;
    }

    public static StatisticCtrl? Instance { get; private set; }

    /// <summary>The login data's exchange switch; false without the login model, its data or its info.</summary>
    public bool IsOpenExchange => CommonGlobal.Instance.IsOpenExchange;

    private static long Coins => CommonGlobal.Instance.CoinAmount;

    public static void ReportImpression(bool free) => Report(free ? FREE_IMPRESSION : PAID_IMPRESSION);

    public static void ReportClick(bool free) => Report(free ? FREE_CLICK : PAID_CLICK);

    public static void ReportRewardSuccess(bool free) => Report(free ? FREE_REWARD_SUCCESS : PAID_REWARD_SUCCESS);

    /// <summary>
    /// The switch as "PayPal_turn_on" ("1" or "0", to the user session and the channel); when open, also
    /// "gifts_switch_on" to the channel, "Paypal_homepage" to both sinks and the seconds since the app started as
    /// "gifts_switch_open_duration".
    /// </summary>
    public void ReportSwitches()
    {
        lastCoins ??= Coins;
        bool open = IsOpenExchange;
        ReportPayPalSwitch(open);
        if (!open)
            return;
        ChannelMgr channel = ChannelMgr.Instance;
        channel.SendEvent(SWITCH_ON);
        Report(HOMEPAGE);
        channel.SendEventValue(OPEN_DURATION, (int)FrameClock.RealTimeSinceStartup, true);
    }

    /// <summary>A balance that fell by d is a coin spend of −d ("Coin_Null"); a rise or no change reports nothing.</summary>
    public static void ReportCoinSpent(long oldValue, long newValue)
    {
        long difference = newValue - oldValue;
        if (difference < 0)
            SocialEventHelper.LogSpentCredits(SpendCurrencyKind.Coin, COIN_SPENT_CONTENT, difference);
    }

    protected override void AddListeners()
    {
        ctrlDispatcher?.AddListener(CtrlMsg.GameStart, onSwitchesChanged);
        ctrlDispatcher?.AddListener(CtrlMsg.UserInfoChanged, onSwitchesChanged);
        ctrlDispatcher?.AddListener(CtrlMsg.CoinsUpdated, onCoinsUpdated);
    }

    protected override void RemoveListeners()
    {
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStart, onSwitchesChanged);
        ctrlDispatcher?.RemoveListener(CtrlMsg.UserInfoChanged, onSwitchesChanged);
        ctrlDispatcher?.RemoveListener(CtrlMsg.CoinsUpdated, onCoinsUpdated);
    }

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        lastCoins = null;
        if (Instance == this)
            Instance = null;
    }

    private static void ReportPayPalSwitch(bool open)
    {
        UserSessionCtrl.SetStatus(PAYPAL_SWITCH, open ? 1 : 0);
        ChannelMgr.Instance.SendEventParam(PAYPAL_SWITCH, open ? "1" : "0");
    }

    // the update carries no balance: the old one is the balance seen last (at a switch report or the last update),
    // unless the sender gave both
    private void OnCoinsUpdated(object? arg)
    {
        if (arg is ValueChangedEvent<int> change)
        {
            ReportCoinSpent(change.oldValue, change.newValue);
            lastCoins = change.newValue;
            return;
        }
        long now = Coins;
        if (lastCoins is long before)
            ReportCoinSpent(before, now);
        lastCoins = now;
    }

    private static void Report(string eventName)
    {
        UserSessionCtrl.LogEvent(eventName);
        ChannelMgr.Instance.SendEvent(eventName);
    }
}
