using Engine.Platform;
using OrvexCore;

namespace RuzudezIru;

// the order's state machine: redeem, the step goals, advancing, and videos
public sealed partial class GiftInfo
{
    public const string NOT_ENOUGH_KEY = "not enough";

    /// <summary>
    /// Whether the current step's goal is reached. <c>normal</c>: the level (level order) or the balance (diamond
    /// order) is at least the price. <c>task</c>: the videos are watched; a task window that ran out only starts a
    /// new window (not committed). <c>rank</c>: past the grace seconds counted from the queue's start, the place
    /// drops by the rate for every further second (never below 0; committed), and the goal is place 0.
    /// <c>success</c>: always.
    /// </summary>
    public bool IsFinish()
    {
        switch (giftData.giftState)
        {
            case GiftState.normal:
                return IsDiamondOrder ? Prefs.diamon >= giftVO.step1_redeem : Prefs.pindoraLevel >= giftVO.step1_redeem;
            case GiftState.task:
                if (giftData.curTask >= giftVO.step2_video)
                    return true;
                long now = Now;
                if (now - giftData.beginTime >= giftVO.step2_waitTime * MILLIS_PER_HOUR)
                    giftData.beginTime = now;
                return false;
            case GiftState.rank:
                AdvanceRankByTime();
                return giftData.curTask <= 0;
            default:
                return true;
        }
    }

    /// <summary>
    /// Starts the order: only from <c>normal</c> ("[GiftData] Redeem is error." otherwise); an unmet price shows the
    /// "not enough" tip; without a bound account the link tip opens (3100014, with this order). Else the order
    /// enters <c>task</c> for the chosen game, a diamond order pays its price, the event goes out with the
    /// first-redeem flag as it stood, the flag clears, and the wait popup opens (3100020, with <see cref="GiftCount"/>).
    /// </summary>
    public void Redeem()
    {
        if (giftData.giftState != GiftState.normal)
        {
            LogUtil.LogError(tag + "Redeem is error.");
            return;
        }
        if (!IsFinish())
        {
            AppFacade.ShowTips(LangueStr.Get(NOT_ENOUGH_KEY));
            return;
        }
        if (GiftGlobal.Instance.GetBoundAccount().Length == 0)
        {
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftTipLinkUI, this);
            return;
        }
        PlayerPrefsData prefs = Prefs;
        // the order keeps the game it was redeemed for, even where the list was not kept on the choice
        giftData.giftRewardType = prefs.curGiftRewardType;
        giftData.giftState = GiftState.task;
        giftData.beginTime = Now;
        prefs.CommitGiftDataList();
        CheckNeedRemoveCoin();
        SendStatistics();
        if (prefs.isFirstRedeem)
            prefs.isFirstRedeem = false;
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftRedeemWaitUI, GiftCount);
    }

    /// <summary>
    /// Moves a <c>task</c> or <c>rank</c> order on once its goal is reached: <c>task</c> to <c>rank</c> with a place
    /// drawn from [min, max) of the row, <c>rank</c> to <c>success</c>; the step starts now, the list is committed
    /// and the event sent. False, nothing changed, otherwise.
    /// </summary>
    public bool CheckUpdateState()
    {
        GiftState state = giftData.giftState;
        if (state is GiftState.normal or GiftState.success || !IsFinish())
            return false;
        if (state == GiftState.task)
        {
            int place = DrawRankPlace();
            giftData.giftState = GiftState.rank;
            giftData.curTask = place;
        }
        else
        {
            giftData.giftState = GiftState.success;
            giftData.curTask = 0;
        }
        giftData.beginTime = Now;
        Prefs.CommitGiftDataList();
        SendStatistics();
        return true;
    }

    /// <summary>
    /// Credits <paramref name="count"/> watched videos: in <c>task</c> they count toward the goal, in <c>rank</c>
    /// each moves the place on by the row's rate (not below 0); then <see cref="CheckUpdateState"/>, committing
    /// the list when the state stayed. Nothing in <c>normal</c> or <c>success</c>; a count below 1 is logged.
    /// </summary>
    public void AddTaskByVideo(int count)
    {
        GiftState state = giftData.giftState;
        if (state is GiftState.normal or GiftState.success)
            return;
        if (count < 1)
        {
            LogUtil.LogError(tag + "AddTaskByVideo of " + count + " videos is ignored");
            return;
        }
        if (state == GiftState.rank)
            giftData.curTask = DropPlace(giftData.curTask, (long)count * giftVO.step3_addRankByVideo);
        else
            giftData.curTask = (int)Math.Min((long)giftData.curTask + count, int.MaxValue);
        if (!CheckUpdateState())
            Prefs.CommitGiftDataList();
    }

    // the whole seconds past the grace move the place on; the start moves by those seconds only, so the grace is
    // counted once from the queue's start and the part of a second not yet counted is kept
    private void AdvanceRankByTime()
    {
        if (giftVO.step3_addRankByTime.Length < 2)
            return;
        long grace = giftVO.step3_addRankByTime[0];
        long rate = giftVO.step3_addRankByTime[1];
        long elapsed = (Now - giftData.beginTime) / 1000L;
        if (elapsed <= grace)
            return;
        long counted = elapsed - grace;
        long drop = rate > 0 && counted > long.MaxValue / rate ? long.MaxValue : rate * counted;
        giftData.curTask = DropPlace(giftData.curTask, drop);
        giftData.beginTime += counted * 1000L;
        Prefs.CommitGiftDataList();
    }

    private static int DropPlace(int place, long by) => by <= 0 ? place : (int)Math.Max(0L, place - by);

    private int DrawRankPlace()
    {
        int[] range = giftVO.step3_rank;
        int min = RankMin(giftVO);
        if (range.Length < 2 || range[1] <= min)
            return min;
        return EngineRandom.Range(min, range[1]);
    }
}
