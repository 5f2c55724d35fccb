using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The flip-card popup over "G018_rewardCard/com_flipCard", opened by <see cref="FlipCardUICtrl"/> after a
/// level-up. Registered as "FlipCardUI".
/// </summary>
public sealed class FlipCardUI : UIViewBase
{
    public G018_rewardCard.com_flipCard? com;

    public FlipCardUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = UINames.FlipCardUI;

    protected override void SetViewConfig(UIViewConfig viewConfig) => PopupConfig.Modal(viewConfig, "G018_rewardCard", "com_flipCard");

    protected override void OnBind()
    {
        com = component as G018_rewardCard.com_flipCard;
        // the popup holds the reward chain: its close button must always let the player on
        com?.btnClose?.OnClick.Set(() =>
        {
            if (!isClosed)
                (ctrl as FlipCardUICtrl)?.CloseUI(null);
        });
    }
}
