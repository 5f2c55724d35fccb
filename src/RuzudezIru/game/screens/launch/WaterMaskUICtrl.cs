using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "WaterMaskUICtrl", the ctrl of the server mark: 10053 and the shown game (<c>CtrlMsg.GameStart</c>)
/// open it, 10054 closes it, and a language switch has it write its mark again. Takes part in the framework's
/// enable and disable only while <see cref="UICtrlSwitches"/> entry 13 is on.
/// </summary>
public sealed class WaterMaskUICtrl : SwitchedViewUICtrl<WaterMaskUI>
{
    private readonly Action<object?> show;
    private readonly Action<object?> onLanguage;

    public WaterMaskUICtrl()
        : base(UICtrlSwitches.WATER_MASK_UI, UICtrlMsg.OpenWaterMaskUI, UICtrlMsg.CloseWaterMaskUI)
    {
        show = OnOpenUI;
        onLanguage = _ => OpenView?.RefreshLater();
    }

    protected override WaterMaskUI CreateView(object? data) => new(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        ctrlDispatcher?.AddListener(CtrlMsg.GameStart, show);
        AppDispatcher.Instance.AddListener(AppMsg.LanguageSwitched, onLanguage);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStart, show);
        AppDispatcher.Instance.RemoveListener(AppMsg.LanguageSwitched, onLanguage);
    }
}
