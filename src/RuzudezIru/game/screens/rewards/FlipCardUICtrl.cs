using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "FlipCardUICtrl": 300189 with the reward chain's step opens the flip-card popup 0.3 s later and
/// keeps the step; 300200 closes it and finishes the step. The flip reward table is read when the game starts.
/// </summary>
public sealed class FlipCardUICtrl : DelayedStepUICtrl<FlipCardUI>
{
    private readonly Action<object?> onGameStart;

    /// <summary>The flip reward rows; empty until the game started.</summary>
    public IReadOnlyList<FlipRewardVO> flipRewards = [];

    public FlipCardUICtrl()
        : base(UICtrlMsg.OpenFlipCardUI, UICtrlMsg.CloseFlipCardUI) => onGameStart = _ => LoadFlipRewards();

    public void LoadFlipRewards() => flipRewards = FlipRewardVOModel.Instance.GetVOList();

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
