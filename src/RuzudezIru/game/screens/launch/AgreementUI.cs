using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The agreement screen over "CS608_loading/com_agreement", in front of the loading screen; registered as
/// "AgreementUI". <c>btn_confirm1</c> closes it and then sends 300205 (the loading screen ticks its box), so the
/// loading screen never closes with this screen still up; <c>btn_confirm2</c> quits the game at once.
/// </summary>
public sealed class AgreementUI : UIViewBase
{
    public CS608_loading.com_agreement? com;

    public AgreementUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = UINames.AgreementUI;

    protected override void SetViewConfig(UIViewConfig viewConfig) =>
        PopupConfig.Modal(viewConfig, "CS608_loading", "com_agreement", UILayer.Loading);

    protected override void OnBind()
    {
        com = component as CS608_loading.com_agreement;
        com?.btn_confirm1?.OnClick.Set(Accept);
        com?.btn_confirm2?.OnClick.Set(Quit);
    }

    private void Accept()
    {
        if (isClosed)
            return;
        SingleViewUICtrl<AgreementUI>.CloseFromView(this);
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.AgreementAccepted, null);
    }

    private void Quit()
    {
        if (!isClosed)
            GameMgr.Quit();
    }
}
