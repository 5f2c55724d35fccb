using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// One gift order at run time: its stored progress (<see cref="GiftData"/>, owned by the player's record) and its
/// table row (<see cref="GiftRedeemVO"/>, owned by the table); it owns neither. The order moves
/// <c>normal</c> → <c>task</c> → <c>rank</c> → <c>success</c> (<c>GiftInfo.States.cs</c>); every change is
/// committed with the record's gift list. Times are milliseconds of <see cref="DateTimeUtil.NowMillis"/>. Main thread only.
/// </summary>
public sealed partial class GiftInfo
{
    /// <summary>The card value when the row has none for the chosen game.</summary>
    public const int MISSING_GIFT_COUNT = 1000000;

    /// <summary>The <see cref="GiftRedeemVO.giftType"/> of a diamond order; every other value is a level order.</summary>
    public const int DIAMOND_GIFT_TYPE = 1;

    public const long MILLIS_PER_HOUR = 3600000L;

    private const string tag = "[GiftData] ";

    // the level-order values the tables use; any other value is still a level order, but logged
    private const int level_gift_type = 0;
    private const int table_level_gift_type = 2;

    public GiftInfo(GiftData giftData, GiftRedeemVO giftVO)
    {
        this.giftData = giftData;
        this.giftVO = giftVO;
        CheckRow(giftVO);
    }

    public readonly GiftData giftData;

    public readonly GiftRedeemVO giftVO;

    public GiftState State => giftData.giftState;

    /// <summary>The price is diamonds (<see cref="DIAMOND_GIFT_TYPE"/>); otherwise it is a player level.</summary>
    public bool IsDiamondOrder => IsDiamondGiftType(giftVO.giftType);

    /// <summary>Shown in the list: every order not yet redeemed, and a redeemed one only for the chosen game.</summary>
    public bool IsCanShow => giftData.giftState == GiftState.normal || giftData.giftRewardType == Prefs.curGiftRewardType;

    /// <summary>The card value for this order's game; <see cref="MISSING_GIFT_COUNT"/> when the row has none.</summary>
    public int GiftCount => giftVO.giftCount.TryGetValue((int)giftData.giftRewardType, out int count) ? count : MISSING_GIFT_COUNT;

    /// <summary>The player's chosen game while the order is not redeemed, then the order's own.</summary>
    public GiftRewardType CurGiftReward => giftData.giftState == GiftState.normal ? Prefs.curGiftRewardType : giftData.giftRewardType;

    private static PlayerPrefsData Prefs => GiftGlobal.Instance.Prefs;

    private static long Now => DateTimeUtil.NowMillis;

    /// <summary>The one rule for every caller: 1 is a diamond order, anything else a level order.</summary>
    public static bool IsDiamondGiftType(int giftType) => giftType == DIAMOND_GIFT_TYPE;

    /// <summary>Only a not-yet-redeemed order takes another game; returns whether it did (nothing is committed here).</summary>
    public bool SetCardType(GiftRewardType type)
    {
        if (giftData.giftState != GiftState.normal)
            return false;
        giftData.giftRewardType = type;
        return true;
    }

    /// <summary>A diamond order takes its price from the balance; a level order takes nothing.</summary>
    public void CheckNeedRemoveCoin()
    {
        if (IsDiamondOrder)
            QVCtrl.AddDiamond(-giftVO.step1_redeem);
    }

    /// <summary>
    /// The exchange-order event for the current state: order kind, days from the account's registration to
    /// <see cref="GiftData.beginTime"/> (left out, logged, without the login info), row id and state.
    /// </summary>
    public void SendStatistics()
    {
        QVStatistics.Order_type kind = IsDiamondOrder ? QVStatistics.Order_type.diamond_order : QVStatistics.Order_type.level_order;
        long? regTime = GiftGlobal.Instance.LoginModel?.RegTimeMs;
        long? days = null;
        if (regTime is long registered)
            days = (giftData.beginTime - registered) / 86400000L;
        else
            LogUtil.LogWarning(tag + "No login info, the order event goes without reg_days");
        QVStatistics.AddPindora_exchange_order(kind, days, giftData.id, giftData.giftState);
    }

    private static void CheckRow(GiftRedeemVO vo)
    {
        if (!IsDiamondGiftType(vo.giftType) && vo.giftType != level_gift_type && vo.giftType != table_level_gift_type)
            LogUtil.LogError(tag + "Gift " + vo.id + " has giftType " + vo.giftType + ", it is taken as a level order");
        if (vo.step3_rank.Length < 2)
            LogUtil.LogError(tag + "Gift " + vo.id + " has no step3_rank range, the queue starts at " + RankMin(vo));
        else if (vo.step3_rank[1] <= vo.step3_rank[0])
            LogUtil.LogError(tag + "Gift " + vo.id + " has step3_rank max " + vo.step3_rank[1] + " <= min " + vo.step3_rank[0] + ", the queue starts at the min");
        if (vo.step3_addRankByTime.Length < 2)
            LogUtil.LogError(tag + "Gift " + vo.id + " has no step3_addRankByTime pair, the queue does not move with time");
    }

    private static int RankMin(GiftRedeemVO vo) => vo.step3_rank.Length > 0 ? vo.step3_rank[0] : 0;
}
