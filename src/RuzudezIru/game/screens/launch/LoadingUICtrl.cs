using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "LoadingUICtrl", the ctrl of the loading screen (<see cref="LoadingUIBinding"/>): opened by 10049
/// and <c>AppMsg.ShowLoadingUI</c>, closed by 10050; it passes the launch progress, the hide message and the
/// accepted agreement (300205) to its view. It also watches the start-up: a preferences or configuration parse
/// error asks for the reconnect screen (10005) at once, and a game-settings download asks for it
/// <see cref="RECONNECT_DELAY"/> seconds later unless a login or re-login succeeds first. Takes part in the
/// framework's enable and disable only while <see cref="UICtrlSwitches"/> entry 7 is on.
/// </summary>
public sealed class LoadingUICtrl : SwitchedViewUICtrl<LoadingUI>
{
    public const float RECONNECT_DELAY = 5f;

    private readonly Action<object?> show;
    private readonly Action<object?> onProgress;
    private readonly Action<object?> onHide;
    private readonly Action<object?> onAgreed;
    private readonly Action<object?> askReconnect;
    private readonly Action<object?> startReconnectTimer;
    private readonly Action<object?> cancelReconnectTimer;
    private readonly Action reconnectLater;
    private TweenHandle reconnectTimer;

    public LoadingUICtrl()
        : base(UICtrlSwitches.LOADING_UI, UICtrlMsg.OpenLoadingUI, UICtrlMsg.CloseLoadingUI)
    {
        show = OnOpenUI;
        onProgress = OnProgress;
        onHide = _ => OpenView?.TryClose();
        onAgreed = _ => OpenView?.Agree();
        askReconnect = _ => AskReconnect();
        startReconnectTimer = _ => StartReconnectTimer();
        cancelReconnectTimer = _ => CancelReconnectTimer();
        reconnectLater = () =>
        {
            reconnectTimer = default;
            AskReconnect();
        };
    }

    /// <summary>A reconnect request waits for a login.</summary>
    public bool IsReconnectPending => reconnectTimer.IsActive;

    protected override LoadingUI CreateView(object? data) => new LoadingUIBinding(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        uiCtrlDispatcher?.AddListener(UICtrlMsg.AgreementAccepted, onAgreed);
        ctrlDispatcher?.AddListener(CtrlMsg.LoginSucceed, cancelReconnectTimer);
        ctrlDispatcher?.AddListener(CtrlMsg.ReloginSucceed, cancelReconnectTimer);
        AppDispatcher app = AppDispatcher.Instance;
        app.AddListener(AppMsg.ShowLoadingUI, show);
        app.AddListener(AppMsg.LoadingProgress, onProgress);
        app.AddListener(AppMsg.HideLoadingUI, onHide);
        app.AddListener(AppMsg.PreferencesParseError, askReconnect);
        app.AddListener(AppMsg.ConfigParseError, askReconnect);
        app.AddListener(AppMsg.GameSettingsDownloadStart, startReconnectTimer);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.AgreementAccepted, onAgreed);
        ctrlDispatcher?.RemoveListener(CtrlMsg.LoginSucceed, cancelReconnectTimer);
        ctrlDispatcher?.RemoveListener(CtrlMsg.ReloginSucceed, cancelReconnectTimer);
        AppDispatcher app = AppDispatcher.Instance;
        app.RemoveListener(AppMsg.ShowLoadingUI, show);
        app.RemoveListener(AppMsg.LoadingProgress, onProgress);
        app.RemoveListener(AppMsg.HideLoadingUI, onHide);
        app.RemoveListener(AppMsg.PreferencesParseError, askReconnect);
        app.RemoveListener(AppMsg.ConfigParseError, askReconnect);
        app.RemoveListener(AppMsg.GameSettingsDownloadStart, startReconnectTimer);
    }

    protected override void OnDispose() => CancelReconnectTimer();

    private void OnProgress(object? argument)
    {
        if (argument is int value)
            OpenView?.SetProgress(value);
    }

    // a second download request while one waits keeps the first deadline
    private void StartReconnectTimer()
    {
        if (!reconnectTimer.IsActive)
            reconnectTimer = Tweens.DelayedCall(RECONNECT_DELAY, reconnectLater, ignoreTimeScale: true);
    }

    private void CancelReconnectTimer()
    {
        reconnectTimer.Kill();
        reconnectTimer = default;
    }

    private void AskReconnect() => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenReconnectUI, null);
}
