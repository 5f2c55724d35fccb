using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The common message window over "QV304_commonWindow/com_commonWindow": a text, one button (page 0 of
/// <c>ctrl0</c>) or two (page 1), and a close button. Its buttons take touches only between the end of the open
/// animation and the start of closing, and ignore clicks once it closes. Registered as "CommonWindowUI".
/// </summary>
public sealed class CommonWindowUI : UIViewBase
{
    public const int ONE_BUTTON_PAGE = 0;
    public const int TWO_BUTTON_PAGE = 1;

    /// <summary>The layer of the next window; the builder sets it before the open message.</summary>
    public static UILayer windowLayer = UILayer.Top;

    static CommonWindowUI() => ProcessState.Register(typeof(CommonWindowUI), static () => windowLayer = UILayer.Top);

    private readonly CommonWindowHandle handle;

    public QV304_commonWindow.com_commonWindow? com;

    public CommonWindowUI(CommonWindowHandle handle)
        : base(handle)
    {
        this.handle = handle;
        uiName = UINames.CommonWindowUI;
    }

    protected override void SetViewConfig(UIViewConfig viewConfig) =>
        PopupConfig.Modal(viewConfig, "QV304_commonWindow", "com_commonWindow", windowLayer);

    protected override void OnBind() => com = component as QV304_commonWindow.com_commonWindow;

    protected override void OnInitUI(object? data)
    {
        if (com == null)
            return;
        var window = data as CommonWindowData;
        if (window == null)
            LogUtil.LogError("[CommonWindowUI]Opened without a CommonWindowData: " + data);
        window ??= new CommonWindowData();
        if (com.ctrl0 != null)
            com.ctrl0.SelectedIndex = window.confirmButton != null ? TWO_BUTTON_PAGE : ONE_BUTTON_PAGE;
        if (com.text2 != null)
            com.text2.Text = window.content ?? "";
        bool showClose = window.showClose;
        if (!showClose && window.button == null && window.confirmButton == null)
        {
            // nothing else would let the player leave the window
            LogUtil.LogWarning("[CommonWindowUI]A window without buttons keeps its close button");
            showClose = true;
        }
        if (com.btnClose != null)
        {
            com.btnClose.Visible = showClose;
            com.btnClose.OnClick.Set(CloseByButton);
        }
        if (window.button != null)
        {
            Apply(window.button, com.button5);
            Apply(window.button, com.button3);
        }
        if (window.confirmButton != null)
            Apply(window.confirmButton, com.button4);
        window.onOpen?.Invoke(handle);
    }

    protected override void OnOpen(object? data) => SetButtonsOpaque(false);

    protected override void OnOpenAnimEnd() => SetButtonsOpaque(true);

    protected override void OnClose() => SetButtonsOpaque(false);

    private void Apply(BtnData<CommonWindowHandle> button, UiButton? target)
    {
        if (target == null)
            return;
        button.ApplyTo(handle, target);
        Action<CommonWindowHandle> action = button.cb;
        target.OnClick.Set(() =>
        {
            if (!isClosed)
                action(handle);
        });
    }

    private void CloseByButton()
    {
        if (!isClosed)
            handle.OnCloseUI(null);
    }

    private void SetButtonsOpaque(bool opaque)
    {
        if (com == null)
            return;
        SetOpaque(com.btnClose, opaque);
        SetOpaque(com.button3, opaque);
        SetOpaque(com.button4, opaque);
        SetOpaque(com.button5, opaque);
    }

    private static void SetOpaque(UiButton? button, bool opaque)
    {
        if (button != null)
            button.Opaque = opaque;
    }
}
