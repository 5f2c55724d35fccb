using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "BigDiamonUICtrl": 300201 with the reward chain's step opens the big diamond popup 0.3 s later and
/// keeps the step; 300202 closes it and finishes the step. A claim is paid with a flight that closes the popup.
/// </summary>
public sealed class BigDiamonUICtrl : DelayedStepUICtrl<BigDiamonUI>
{
    public BigDiamonUICtrl()
        : base(UICtrlMsg.OpenBigDiamonUI, UICtrlMsg.CloseBigDiamonUI)
    {
    }

    /// <summary>
    /// Counts a free reward, pays <paramref name="amount"/> with a flight from (<paramref name="x"/>,
    /// <paramref name="y"/>), root coordinates, that closes the popup when it ends, and locks its buttons.
    /// </summary>
    public void Claim(float amount, float x, float y, bool isFree)
    {
        BigDiamonUI? paying = OpenView;
        QVCtrl.AddFreeRewardCount();
        PlayerDataGlobal.Instance.ShowDiamond(amount, x, y, isFree, _ =>
        {
            if (paying != null && paying == OpenView)
                CloseUI(null);
        });
        paying?.LockButtons();
    }

    protected override BigDiamonUI CreateView(object? data) => new(this);
}
