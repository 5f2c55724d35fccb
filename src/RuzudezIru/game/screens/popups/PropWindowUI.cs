using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The prop window over "G101_propWindow/com_propWindow": the prop that ran out (page of <c>ctrl0</c>) offered
/// "Free" for a rewarded video. Its buttons do nothing once it closes, and one video runs at a time. Registered as
/// "PropWindowUI".
/// </summary>
public sealed class PropWindowUI : UIViewBase
{
    private bool videoPending;

    public G101_propWindow.com_propWindow? com;

    public PropWindowUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = UINames.PropWindowUI;

    protected override void SetViewConfig(UIViewConfig viewConfig) => PopupConfig.Modal(viewConfig, "G101_propWindow", "com_propWindow");

    protected override void OnBind() => com = component as G101_propWindow.com_propWindow;

    protected override void OnInitUI(object? data) => (ctrl as PropWindowUICtrl)?.InitWindow(this);

    public void SetPropPage(int page)
    {
        if (com?.ctrl0 == null)
            return;
        if (page < 0 || page >= com.ctrl0.PageCount)
        {
            LogUtil.LogError("[PropWindowUI]No page " + page + " for the prop");
            return;
        }
        com.ctrl0.SelectedIndex = page;
    }

    public void SetFreeTitle(string title)
    {
        if (com?.button5 != null)
            com.button5.Title = title;
    }

    public void OnCloseClick(Action close) => com?.btnClose?.OnClick.Set(() =>
    {
        if (!isClosed)
            close();
    });

    /// <summary>The free button asks for a video, once at a time; the result goes to <paramref name="onResult"/>.</summary>
    public void OnFreeClick(Action<bool> onResult) => com?.button5?.OnClick.Set(() =>
    {
        if (isClosed || videoPending)
            return;
        videoPending = true;
        RewardVideoAd.Show(watched =>
        {
            videoPending = false;
            onResult(watched);
        });
    });
}
