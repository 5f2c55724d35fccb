using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The waiting overlay over "CS603_gameWindows/com_gameLoading"; registered as "GameLoadingUI". Its spinner
/// (<c>image0</c>, turned by <c>trans0</c>) shows <see cref="SPINNER_DELAY"/> seconds after opening; with a positive wait time it then runs
/// its action and closes itself <see cref="SELF_CLOSE_DELAY"/> seconds later, whatever the wait time is. Without
/// an argument it waits <see cref="DEFAULT_WAIT"/> seconds and has no action. Closed early, nothing more happens.
/// Its timers run in unscaled time.
/// </summary>
public sealed class GameLoadingUI : UIViewBase
{
    public const float SPINNER_DELAY = 0.5f;
    public const float SELF_CLOSE_DELAY = 5f;
    public const float DEFAULT_WAIT = 10f;

    private readonly Action showSpinner;
    private readonly Action finish;
    private TweenHandle spinnerTimer;
    private TweenHandle closeTimer;
    private DelayedAction wait = new(DEFAULT_WAIT, null);

    public CS603_gameWindows.com_gameLoading? com;

    public GameLoadingUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.GameLoadingUI;
        showSpinner = ShowSpinner;
        finish = Finish;
    }

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "CS603_gameWindows";
        viewConfig.assetName = "com_gameLoading";
        viewConfig.layer = UILayer.System;
        viewConfig.hasMask = true;
    }

    protected override void OnBind() => com = component as CS603_gameWindows.com_gameLoading;

    protected override void OnInitUI(object? data)
    {
        if (com?.image0 != null)
            com.image0.Visible = false;
    }

    protected override void OnOpen(object? data)
    {
        wait = data as DelayedAction ?? new DelayedAction(DEFAULT_WAIT, null);
        spinnerTimer = Tweens.DelayedCall(SPINNER_DELAY, showSpinner, ignoreTimeScale: true);
    }

    protected override void OnClose()
    {
        spinnerTimer.Kill();
        closeTimer.Kill();
        spinnerTimer = default;
        closeTimer = default;
    }

    private void ShowSpinner()
    {
        spinnerTimer = default;
        if (isClosed)
            return;
        if (com?.image0 != null)
            com.image0.Visible = true;
        // the spinner turns until the overlay closes
        com?.trans0?.Play(-1);
        if (wait.waitTime > 0f)
            closeTimer = Tweens.DelayedCall(SELF_CLOSE_DELAY, finish, ignoreTimeScale: true);
    }

    private void Finish()
    {
        closeTimer = default;
        if (isClosed)
            return;
        wait.action?.Invoke();
        SingleViewUICtrl<GameLoadingUI>.CloseFromView(this);
    }
}
