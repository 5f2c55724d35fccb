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
    private readonly bool isVideo;
    private readonly Action done;
    private GameTimerStep? outer;

    private RewardPopupStep(GameplayContext context, uint openId, bool comboData, bool isVideo)
    {
        this.context = context;
        this.openId = openId;
        this.comboData = comboData;
        this.isVideo = isVideo;
        done = Done;
    }

    /// <summary>A step whose popup takes the chain step itself as its task.</summary>
    public static Action<GameTimerStep> Of(GameplayContext context, uint openId) => new RewardPopupStep(context, openId, false, false).Run;

    /// <summary>A step whose popup takes a <see cref="ComboRewardData"/> carrying the task.</summary>
    public static Action<GameTimerStep> OfComboReward(GameplayContext context, bool isVideo) =>
        new RewardPopupStep(context, UICtrlMsg.OpenComboRewardUI, true, isVideo).Run;

    private void Run(GameTimerStep step)
    {
        outer = step;
        bool kept;
        if (comboData)
        {
            var data = new ComboRewardData { isCanAddFreeCount = true, isVideo = isVideo, taskProcedure = done };
            context.RequestScreen(openId, data);
            kept = data.kept;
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
