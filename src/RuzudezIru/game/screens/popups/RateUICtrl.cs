using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "RateUICtrl": 300206 with the reward chain's step opens the rate-us popup 0.3 s later (unscaled)
/// and keeps the step; 300207, the close button and a rating close it and finish the step once.
/// </summary>
public sealed class RateUICtrl : DelayedStepUICtrl<RateUI>
{
    public RateUICtrl()
        : base(UICtrlMsg.OpenRateUI, UICtrlMsg.CloseRateUI)
    {
    }

    /// <summary>The channel's native toast; the in-game tip when there is no channel.</summary>
    public static void Toast(string text)
    {
        if (Channel.Current != null)
            Channel.Current.toast(text);
        else
            AppFacade.ShowTips(text);
    }

    protected override RateUI CreateView(object? data) => new(this);
}
