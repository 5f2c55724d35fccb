using G017_gameRedeem;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The account check animation over "com_accountWait": at the label "endWait" of <c>trans0</c> it runs the action
/// it was opened with, once, or without one shows the tip "Change account successful.", then closes.
/// </summary>
public sealed class GiftAccountWaitUI : UIViewBase
{
    public const string CHANGED_KEY = "Change account successful.";

    private Action? then;

    public com_accountWait? com;

    public GiftAccountWaitUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = UINames.GiftAccountWaitUI;

    protected override void SetViewConfig(UIViewConfig viewConfig) => GiftViewConfig.Wait(viewConfig, "com_accountWait");

    protected override void OnBind() => com = component as com_accountWait;

    protected override void OnInitUI(object? data)
    {
        then = data as Action;
        GiftWaitLabel.Hook(com?.trans0, EndWait, nameof(GiftAccountWaitUI));
    }

    private void EndWait()
    {
        Action? action = then;
        then = null;
        if (action != null)
            action();
        else
            AppFacade.ShowTips(LangueStr.Get(CHANGED_KEY));
        SingleViewUICtrl<GiftAccountWaitUI>.CloseFromView(this);
    }
}
