using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The app-update prompt over "CS603_gameWindows/com_gameUpdate"; registered as "UpdataUI". Page 0 of the status
/// component's <c>ctrl0</c> is a required update, page 1 an offered one; on either page <c>button1</c> opens the
/// store and <c>image0</c> closes the prompt through its ctrl.
/// </summary>
public sealed class UpdataUI : UIViewBase
{
    public const int REQUIRED_PAGE = 0;
    public const int OFFERED_PAGE = 1;

    private readonly Action<UiEventContext> onClick;

    public CS603_gameWindows.com_gameUpdate? com;

    public UpdataUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.UpdataUI;
        onClick = OnClick;
    }

    private UpdataUICtrl? Ctrl => ctrl as UpdataUICtrl;

    private CS603_gameWindows.com_buttomStatus? Status => com?.com_buttomStatus4;

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "CS603_gameWindows";
        viewConfig.assetName = "com_gameUpdate";
        viewConfig.layer = UILayer.System;
        viewConfig.hasMask = true;
        viewConfig.openAnim = true;
        viewConfig.closeAnim = false;
    }

    protected override void OnBind()
    {
        com = component as CS603_gameWindows.com_gameUpdate;
        HookButtons();
    }

    protected override void OnInitUI(object? data) => HookButtons();

    protected override void OnOpen(object? data) => ShowPage(data is int page ? page : OFFERED_PAGE);

    /// <summary>Selects the page of the status component; nothing without one.</summary>
    public void ShowPage(int page)
    {
        if (Status?.ctrl0 is UiController pages)
            pages.SelectedIndex = page;
    }

    // set, not added: the one handler of both buttons exists once however often it is hooked
    private void HookButtons()
    {
        Status?.image0?.OnClick.Set(onClick);
        Status?.button1?.OnClick.Set(onClick);
    }

    private void OnClick(UiEventContext context)
    {
        if (isClosed || Status == null)
            return;
        if (context.Sender == Status.button1)
            Ctrl?.GoUpdate();
        else if (context.Sender == Status.image0)
            Ctrl?.CloseUI(null);
    }
}
