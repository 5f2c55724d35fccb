using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

// the chain of reward popups after each move, and the revival window when health has run out
public sealed partial class GamePlayWorld
{
    public const string NO_TIMES_LEFT = "No Times Left...";
    public const float REVIVAL_DELAY = 2f;

    private readonly Action showRevivalWindow;
    private readonly Action<GameTimerStep> lastStep;
    private GameTimerHelper? rewardChain;
    private TweenHandle revivalCall;

    /// <summary>The login data's exchange switch; off without login data.</summary>
    public bool IsExchangeOpen => context.IsExchangeOpen;

    /// <summary>True while the reward chain of the last move runs.</summary>
    public bool IsRewardChainRunning => rewardChain != null;

    private void OnComboEndEvent(object? arg)
    {
        if (arg is int count)
            OnComboEnd(count);
    }

    public void OnComboEnd(int count)
    {
        lastCombo = count;
        ShowMergeEndReward();
    }

    /// <summary>
    /// At most one reward popup (flip card after a level-up, else big diamond or combo reward by the combo, only with
    /// the exchange switch on), then rate-us once enough free rewards were taken, then the last step that gives
    /// touch back and opens the revival when health has run out. Each popup step waits for its popup's task, or
    /// goes on at once when its popup did not open.
    /// </summary>
    public void ShowMergeEndReward()
    {
        if (lastCombo < 0)
            return;
        bool open = IsExchangeOpen;
        Action<GameTimerStep>? reward = null;
        if (leveledUp)
        {
            if (open)
                reward = RewardPopupStep.Of(context, UICtrlMsg.OpenFlipCardUI);
        }
        else if (lastCombo >= PindoraConstVOStatic.BigRewardCount && open)
        {
            reward = RewardPopupStep.Of(context, UICtrlMsg.OpenBigDiamonUI);
        }
        else if (lastCombo >= PindoraConstVOStatic.ComboRewardCount && open)
        {
            reward = RewardPopupStep.OfComboReward(context);
        }
        bool rate = !Prefs.rate && Prefs.freeRewardCount >= PindoraConstVOStatic.FreeRewardCount;
        if (rate)
        {
            Prefs.rate = true;
            context.Save();
        }
        if (reward == null && !rate)
        {
            // no popup: the chain would be its last step alone, run at once; most moves end here, and make nothing
            EndRewardChain();
            return;
        }
        var chain = new GameTimerHelper();
        if (reward != null)
            chain.Add(reward);
        if (rate)
            chain.Add(RewardPopupStep.Of(context, UICtrlMsg.OpenRateUI));
        chain.Add(lastStep);
        rewardChain = chain;
        chain.Run();
    }

    private void LastStep(GameTimerStep step)
    {
        EndRewardChain();
        step.Next();
    }

    private void EndRewardChain()
    {
        rewardChain = null;
        moveRunning = false;
        UpdateWorldTouch();
        if (!gameUiSys.HasHealth)
            ShowRevival();
        lastCombo = -1;
        leveledUp = false;
    }

    /// <summary>The tip "No Times Left...", the mask on the Tips layer, and 2 s later the revival window.</summary>
    public void ShowRevival()
    {
        context.RequestScreen(UICtrlMsg.OpenTipsUI, NO_TIMES_LEFT);
        context.RequestScreen(UICtrlMsg.OpenCommonMaskUI, new MaskRequest(UILayerNames.TIPS));
        revivalCall = Tweens.DelayedCall(REVIVAL_DELAY, showRevivalWindow, ignoreTimeScale: false);
    }

    /// <summary>
    /// The mask goes and the revival window opens; from then on a new start of the app begins a new board. When
    /// the window does not open, a new game starts at once, so the board is never left without touch.
    /// </summary>
    private void ShowRevivalWindow()
    {
        revivalCall = default;
        context.RequestScreen(UICtrlMsg.CloseCommonMaskUI, null);
        uint before = context.OpenedViews;
        context.RequestScreen(UICtrlMsg.OpenRevivalUI, null);
        if (context.OpenedViews == before)
        {
            LogUtil.LogWarning(LOG_NAME + ": the revival window did not open, a new game starts");
            RestartGame();
            return;
        }
        Prefs.hasFinishLastGame = true;
        context.Save();
    }
}
