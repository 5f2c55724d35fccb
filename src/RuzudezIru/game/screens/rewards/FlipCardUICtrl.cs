using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "FlipCardUICtrl": 300189 with the reward chain's step opens the flip-card popup 0.3 s later and
/// keeps the step; 300200 closes it and finishes the step. The flip reward table is read when the game starts;
/// without rows, or without a row for the balance, nothing opens (logged) and the step goes on at once.
/// </summary>
public sealed class FlipCardUICtrl : DelayedStepUICtrl<FlipCardUI>
{
    private readonly Action<object?> onGameStart;

    /// <summary>The flip reward rows; empty until the game started.</summary>
    public IReadOnlyList<FlipRewardVO> flipRewards = [];

    public FlipCardUICtrl()
        : base(UICtrlMsg.OpenFlipCardUI, UICtrlMsg.CloseFlipCardUI) => onGameStart = _ => LoadFlipRewards();

    public void LoadFlipRewards() => flipRewards = FlipRewardVOModel.Instance.GetVOList();

    public override void OpenUI(object? data)
    {
        if (OpenView == null && !IsOpenPending && CheckFlipReward() == null)
        {
            if (data is GameTimerStep given && given != step)
            {
                given.Keep();
                given.Next();
            }
            return;
        }
        base.OpenUI(data);
    }

    /// <summary>The row for the balance; none (logged) without rows or without a row for it.</summary>
    public FlipRewardVO? CheckFlipReward()
    {
        if (flipRewards.Count == 0)
        {
            LogUtil.LogError("[FlipCard] ctrl.flipRewards is null.");
            return null;
        }
        FlipRewardVO? row = PickFlipReward();
        if (row == null)
            LogUtil.LogError("[FlipCard] vo is null.");
        return row;
    }

    /// <summary>The row's card weights, one per prize; equal weights (logged) when they are not three or add up to nothing.</summary>
    public static List<int> CardWeights(FlipRewardVO row)
    {
        if (row.cardRange.Length == FlipCardUI.CARD_COUNT && row.cardRange.Sum() > 0 && row.cardRange.All(static w => w >= 0))
            return [.. row.cardRange];
        LogUtil.LogWarning("[FlipCard] cardRange of row " + row.id + " is not three weights, the cards come in any order");
        return [1, 1, 1];
    }

    /// <summary>
    /// Pays <paramref name="reward"/> with a flight from (<paramref name="x"/>, <paramref name="y"/>), root
    /// coordinates; with <paramref name="isClose"/> the popup closes when the flight ends.
    /// </summary>
    public void GetReward(int reward, float x, float y, bool isClose, bool isFree)
    {
        FlipCardUI? paying = OpenView;
        PlayerDataGlobal.Instance.ShowDiamond(reward, x, y, isFree, isClose ? _ =>
        {
            if (paying != null && paying == OpenView)
                CloseUI(null);
        } : null);
    }

    /// <summary>The flip reward row for the player's diamond balance (<see cref="PickFlipReward(double)"/>).</summary>
    public FlipRewardVO? PickFlipReward() => PickFlipReward(GamePlayEntry.Context.Prefs.diamon);

    /// <summary>The first row whose <c>diamond</c> is at least <paramref name="balance"/>; none when no row is.</summary>
    public FlipRewardVO? PickFlipReward(double balance)
    {
        for (int i = 0; i < flipRewards.Count; i++)
        {
            if (flipRewards[i].diamond >= balance)
                return flipRewards[i];
        }
        return null;
    }

    protected override FlipCardUI CreateView(object? data) => new(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        ctrlDispatcher?.AddListener(CtrlMsg.GameStart, onGameStart);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStart, onGameStart);
    }
}
