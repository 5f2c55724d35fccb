using System.Globalization;
using G017_gameRedeem;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The gift card that arrived, over "com_redeemSuccess": opened with its amount it shows "+{amount}" and the pictures of the chosen game.</summary>
public sealed class GiftRedeemSuccessUI : UIViewBase
{
    private readonly Action onClose;

    public com_redeemSuccess? com;

    public GiftRedeemSuccessUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.GiftRedeemSuccessUI;
        onClose = () => SingleViewUICtrl<GiftRedeemSuccessUI>.CloseFromView(this);
    }

    protected override void SetViewConfig(UIViewConfig viewConfig) => GiftViewConfig.Screen(viewConfig, "com_redeemSuccess");

    protected override void OnBind()
    {
        com = component as com_redeemSuccess;
        com?.btnClose?.OnClick.Set(onClose);
        com?.btn_next7?.OnClick.Set(onClose);
    }

    /// <summary>Without an amount nothing is filled.</summary>
    protected override void OnInitUI(object? data)
    {
        if (data is not int amount || com == null)
            return;
        GiftRewardType game = GiftGlobal.Instance.Prefs.curGiftRewardType;
        GiftSprites.Show(com.loader5, GiftSprites.REWARD, game);
        GiftSprites.Show(com.loader4, GiftSprites.VALUE_MAIN, game);
        if (com.text3 != null)
            com.text3.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
    }
}
