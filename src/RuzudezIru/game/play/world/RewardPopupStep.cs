using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// One popup of the reward chain. The chain goes on once: when the popup's task ends, or at once (logged) when the
/// popup's ctrl did not keep the task during the open message, so a screen that is missing or not built yet never
/// stalls the chain. A task that ends after that is ignored.
/// </summary>
public sealed class RewardPopupStep
{
    public const string TAG = "GamePlayWorld: ";

    private readonly GameplayContext context;
    private readonly uint openId;
    private readonly bool comboData;
    private readonly Action done;
    private GameTimerStep? outer;

    private RewardPopupStep(GameplayContext context, uint openId, bool comboData)
    {
        this.context = context;
        this.openId = openId;
        this.comboData = comboData;
        done = Done;
    }

    /// <summary>A step whose popup takes the chain step itself as its task.</summary>
    public static Action<GameTimerStep> Of(GameplayContext context, uint openId) => new RewardPopupStep(context, openId, false).Run;

    /// <summary>
    /// The combo reward popup, opened through its builder with a free-count claim, a drawn reward and the task; it
    /// costs a video once the free rewards are used up.
    /// </summary>
    public static Action<GameTimerStep> OfComboReward(GameplayContext context) =>
        new RewardPopupStep(context, UICtrlMsg.OpenComboRewardUI, true).Run;

    private void Run(GameTimerStep step)
    {
        outer = step;
        bool kept;
        if (comboData)
        {
            kept = new ComboRewardBuilder(context.Prefs, context.RequestScreen)
                .SetCanAddFreeCount(true)
                .SetTaskProcedure(done)
                .SetReward(context.DrawComboReward())
                .Show().kept;
        }
        else
        {
            // the popup gets a step of its own, so a late end cannot move the chain twice
            GameTimerStep? own = null;
            var task = new GameTimerHelper(done);
            task.Add(s =>
            {
                own = s;
                context.RequestScreen(openId, s);
            });
            task.Run();
            kept = own?.IsKept ?? false;
        }
        if (outer != null && !kept)
        {
            LogUtil.LogWarning(TAG + "popup " + openId + " did not open, the reward chain goes on");
            Done();
        }
    }

    private void Done()
    {
        GameTimerStep? step = outer;
        outer = null;
        step?.Next();
    }
}
