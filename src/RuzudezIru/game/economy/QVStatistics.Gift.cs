using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

// the gift guide's funnel and the gift orders
public static partial class QVStatistics
{
    public const string GUIDE = "pindora_guide";
    public const string EXCHANGE_ORDER = "pindora_exchange_order";

    /// <summary>The name of each <see cref="GiftGuide"/> step, by its value.</summary>
    public static readonly ImmutableArray<string> GuideStepNames = [.. Enum.GetNames<GiftGuide>()];

    /// <summary>The text of each <see cref="GiftRewardType"/>, by its value (no game has value 0).</summary>
    public static readonly ImmutableArray<string> GameTypeNames = ["", "PUBG Mobile", "Mobile legends", "Free Fire", "Roblox", "Brawl Stars", "PokemonGo"];

    /// <summary>The text of each order state, by its value; <c>normal</c> has none.</summary>
    public static readonly ImmutableArray<string> OrderStateNames = ["", "完成兑换", "完成视频", "完成排队"];

    /// <summary>The text of <paramref name="type"/>; empty for a value that is no game.</summary>
    public static string GameTypeName(GiftRewardType type)
    {
        int index = (int)type;
        return index > 0 && index < GameTypeNames.Length ? GameTypeNames[index] : "";
    }

    /// <summary>"pindora_guide" with "choose_step": the step's name; a step outside the guide is logged and sends nothing.</summary>
    public static void AddPindora_guide_choose_step(GiftGuide step)
    {
        int index = (int)step;
        if (index < 0)
        {
            LogUtil.LogError("[QVStatistics] giftGuide < 0, giftGuide : " + index);
            return;
        }
        if (index >= GuideStepNames.Length)
        {
            LogUtil.LogError("[QVStatistics] guidStepNames.Length <= giftGuide, giftGuide : " + index + ", guidStepNames.Length : " + GuideStepNames.Length);
            return;
        }
        Sink.Track(GUIDE, [new("choose_step", GuideStepNames[index])]);
    }

    /// <summary>"pindora_guide" with "guest_num" "游客": the player went on as a guest.</summary>
    public static void AddPindora_guide_guest_num() => Sink.Track(GUIDE, [new("guest_num", "游客")]);

    /// <summary>"pindora_guide" with "account_num" "账号": the player chose to link an account.</summary>
    public static void AddPindora_guide_account_num() => Sink.Track(GUIDE, [new("account_num", "账号")]);

    /// <summary>"pindora_guide" with "choose_gametype": the chosen game's text; then the choice counts as reported.</summary>
    public static void AddPindora_guide_choose_gametype()
    {
        PlayerPrefsData player = PlayerPrefsData.Instance;
        Sink.Track(GUIDE, [new("choose_gametype", GameTypeName(player.curGiftRewardType))]);
        player.choose_gametype = true;
    }

    /// <summary>
    /// "pindora_exchange_order" with "#first" (the first-redeem flag now), "order_type" ("等级" or "钻石"),
    /// "reg_days" ("{days}天", left out without days), "order_level" ("订单{id}") and "order_state" (left out for
    /// <c>normal</c>).
    /// </summary>
    public static void AddPindora_exchange_order(Order_type orderType, long? days, int id, GiftState state)
    {
        var properties = new List<KeyValuePair<string, object?>>(5)
        {
            new("#first", PlayerPrefsData.Instance.isFirstRedeem),
            new("order_type", orderType == Order_type.level_order ? "等级" : "钻石"),
        };
        if (days is long d)
            properties.Add(new("reg_days", d.ToString(System.Globalization.CultureInfo.InvariantCulture) + "天"));
        properties.Add(new("order_level", "订单" + id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        int stateIndex = (int)state;
        if (stateIndex > 0 && stateIndex < OrderStateNames.Length)
            properties.Add(new("order_state", OrderStateNames[stateIndex]));
        Sink.Track(EXCHANGE_ORDER, properties);
    }
}
