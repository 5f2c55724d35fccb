using G017_gameRedeem;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The guide overlay over "com_giftGuide": its page follows the guide's gift steps (3 → 0 … 6 → 3, any other step
/// keeps the page) and a touch on its hit area moves the guide on.
/// </summary>
public sealed class GiftGuideUI : UIViewBase
{
    private readonly Action onTouch = static () => GiftGlobal.Instance.NextGuideStep();

    public com_giftGuide? com;

    public GiftGuideUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = UINames.GiftGuideUI;

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = GiftViewConfig.PACKAGE;
        viewConfig.assetName = "com_giftGuide";
        viewConfig.layer = UILayer.Popup;
        viewConfig.blockWorldTouch = true;
        viewConfig.needUpdate = true;
    }

    protected override void OnBind()
    {
        com = component as com_giftGuide;
        com?.graph0?.OnTouchBegin.Set(onTouch);
    }

    protected override void OnInitUI(object? data) => Refresh();

    public void Refresh()
    {
        if (com?.ctrl0 == null)
            return;
        GiftGuide step = GiftGlobal.Instance.GuideStep;
        if (step is >= GiftGuide.g_giftStep1 and <= GiftGuide.g_giftFinish)
            com.ctrl0.SelectedIndex = step - GiftGuide.g_giftStep1;
    }
}
