using G017_gameRedeem;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The order animation over "com_redeemWait": at the label "endWait" of <c>trans1</c> it opens the redeem success
/// (3100012) with the amount it was opened with (10000 without one), then closes.
/// </summary>
public sealed class GiftRedeemWaitUI : UIViewBase
{
    public const int DEFAULT_AMOUNT = 10000;

    private int amount = DEFAULT_AMOUNT;

    public com_redeemWait? com;

    public GiftRedeemWaitUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = UINames.GiftRedeemWaitUI;

    protected override void SetViewConfig(UIViewConfig viewConfig) => GiftViewConfig.Wait(viewConfig, "com_redeemWait");

    protected override void OnBind() => com = component as com_redeemWait;

    protected override void OnInitUI(object? data)
    {
        amount = data is int given ? given : DEFAULT_AMOUNT;
        GiftWaitLabel.Hook(com?.trans1, EndWait, nameof(GiftRedeemWaitUI));
    }

    private void EndWait()
    {
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftRedeemSuccessUI, amount);
        SingleViewUICtrl<GiftRedeemWaitUI>.CloseFromView(this);
    }
}
