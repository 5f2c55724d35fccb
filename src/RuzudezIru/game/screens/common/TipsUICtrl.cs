using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "TipsUICtrl": UI message 10051 and the app event <c>AppMsg.ShowTips</c>, both with the text, open
/// the toast; 10052 closes it. A text that arrives while a toast shows is dropped, not queued. The ctrl takes part
/// in the framework's enable and disable only while <see cref="UICtrlSwitches.TipsUI"/> is on.
/// </summary>
public sealed class TipsUICtrl : SwitchedViewUICtrl<TipsUI>
{
    private readonly Action<object?> showTips;

    public TipsUICtrl()
        : base(UICtrlSwitches.TIPS_UI, UICtrlMsg.OpenTipsUI, UICtrlMsg.CloseTipsUI) => showTips = OnOpenUI;

    public override void OpenUI(object? data)
    {
        if (OpenView != null)
        {
            LogUtil.Log("[TipsUICtrl]A toast shows, dropped: " + data);
            return;
        }
        ShowView(data);
    }

    protected override TipsUI CreateView(object? data) => new TipsUIBinding(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        AppDispatcher.Instance.AddListener(AppMsg.ShowTips, showTips);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        AppDispatcher.Instance.RemoveListener(AppMsg.ShowTips, showTips);
    }
}
