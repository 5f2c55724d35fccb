using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftTipLinkUICtrl": 3100014 with a <see cref="GiftInfo"/> opens the link tip, 3100015 closes it; one view at a time.</summary>
public sealed class GiftTipLinkUICtrl : SingleViewUICtrl<GiftTipLinkUI>
{
    public GiftTipLinkUICtrl()
        : base(UICtrlMsg.OpenGiftTipLinkUI, UICtrlMsg.CloseGiftTipLinkUI)
    {
    }

    /// <summary>Without the gift nothing opens (logged).</summary>
    public override void OpenUI(object? data)
    {
        if (data is not GiftInfo)
        {
            LogUtil.LogError("[GiftTipLickUICtrl] args is null.");
            return;
        }
        base.OpenUI(data);
    }

    protected override GiftTipLinkUI CreateView(object? data) => new(this);
}
