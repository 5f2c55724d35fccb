using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "ReconnectUICtrl", the ctrl of <see cref="ReconnectUI"/>: opens it when the connection is lost or
/// cannot be made (a lost socket, a failed connect-login, the phone's network gone, a connection attempt still
/// running after <see cref="CONNECT_SLOW_SECONDS"/> s, 10005, 11001) and closes it once a login finished or on 10006.
/// It opens only while the weak-network ctrl allows the prompt, 11002 has not hidden it, and the update window is
/// not on screen. Takes part in the framework's enable and disable only while <see cref="UICtrlSwitches"/> entry 11
/// is on. A view that fails to open is logged; the automatic reconnect goes on without it. Main thread only.
/// </summary>
public class ReconnectUICtrl : SwitchedViewUICtrl<ReconnectUI>
{
    public const float CONNECT_SLOW_SECONDS = 10f;

    private readonly Action<object?> open;
    private readonly Action<object?> close;
    private readonly Action<object?> openUnlessLoggedIn;
    private readonly Action<object?> hide;
    private readonly Action<object?> onUpdateClosed;
    private readonly Action<object?> onConnectStart;
    private readonly Action<object?> onConnected;
    private readonly Action<object?> onConnectionLost;
    private readonly Action onConnectSlow;
    private SimpleTimer? slowTimer;

    public ReconnectUICtrl()
        : base(UICtrlSwitches.RECONNECT_UI, UICtrlMsg.OpenReconnectUI, UICtrlMsg.CloseReconnectUI)
    {
        open = OnOpenUI;
        close = OnCloseUI;
        openUnlessLoggedIn = _ => OpenUnlessLoggedIn();
        hide = _ => canShow = false;
        onUpdateClosed = _ => OnUpdateWindowClosed();
        onConnectStart = _ => StartSlowTimer();
        onConnected = _ => StopSlowTimer();
        onConnectionLost = OnConnectionLost;
        onConnectSlow = OnConnectSlow;
    }

    /// <summary>Whether the window may open; 11002 clears it, 11001 and a slow connection set it again.</summary>
    public bool canShow { get; private set; } = true;

    /// <summary>True while the slow-connection timer of the last connection start runs.</summary>
    public bool IsTimingConnect => slowTimer != null;

    /// <summary>Ignored while a view is open, the prompt is not allowed, 11002 hid it or the update window shows.</summary>
    public override void OpenUI(object? data)
    {
        if (WeakNetworkCtrl.Instance is { ReconnectPromptAllowed: false } || !canShow || UIHelperConsts.updateWindowShown)
            return;
        base.OpenUI(data);
    }

    /// <summary>Closes the open view, then closes the game-loading wait window (10038); nothing while none is open.</summary>
    public override void CloseUI(object? data)
    {
        if (OpenView == null)
            return;
        base.CloseUI(data);
        uiCtrlDispatcher?.Dispatch(UICtrlMsg.CloseGameLoadingUI, null);
    }

    /// <summary>
    /// The screen's retry button: a new connect-login and the game-loading wait window (10037), except in the states
    /// where a login must not be retried now (a delay asked by the server, or a damaged record or configuration).
    /// </summary>
    public virtual void Retry()
    {
        if (!MayRetry(WSNetMgr.Instance.State))
            return;
        LoginCtrl.Instance?.ConnectLogin();
        uiCtrlDispatcher?.Dispatch(UICtrlMsg.OpenGameLoadingUI, null);
    }

    /// <summary>The screen's report button, with the screen's error text; only while the screen is open.</summary>
    public virtual void Feedback(string text)
    {
        if (OpenView != null)
            Channel.Current?.feedback(text);
    }

    public static bool MayRetry(NetState state) =>
        state is not (NetState.LoginFailed_MustDelay or NetState.PreferencesParseError or NetState.ConfigParseError or NetState.ConfigSerializeError);

    protected override ReconnectUI CreateView(object? data) => new(this);

    protected override void OnOpenFailed(object? data) =>
        LogUtil.LogWarning("[ReconnectUICtrl]The reconnect screen did not open; the automatic reconnect goes on");

    protected override void AddListeners()
    {
        base.AddListeners();
        uiCtrlDispatcher?.AddListener(UICtrlMsg.OpenReconnectUIOnLost, open);
        uiCtrlDispatcher?.AddListener(UICtrlMsg.ReconnectUIMsg11001, openUnlessLoggedIn);
        uiCtrlDispatcher?.AddListener(UICtrlMsg.ReconnectUIMsg11002, hide);
        ctrlDispatcher?.AddListener(CtrlMsg.LoginSucceed, close);
        ctrlDispatcher?.AddListener(CtrlMsg.ReloginSucceed, close);
        ctrlDispatcher?.AddListener(CtrlMsg.WeakNetworkLoginSucceed, close);
        ctrlDispatcher?.AddListener(CtrlMsg.UpdateUIClosed, onUpdateClosed);
        ChannelDispatcher.Instance?.AddListener(ChannelRawMsg.NetDisconnected, open);
        AppDispatcher app = AppDispatcher.Instance;
        app.AddListener(AppMsg.NetConnectStart, onConnectStart);
        app.AddListener(AppMsg.NetConnected, onConnected);
        app.AddListener(AppMsg.ConnectLoginFailed, onConnectionLost);
        app.AddListener(AppMsg.NetClosed, onConnectionLost);
        app.AddListener(AppMsg.NetError, onConnectionLost);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.OpenReconnectUIOnLost, open);
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.ReconnectUIMsg11001, openUnlessLoggedIn);
        uiCtrlDispatcher?.RemoveListener(UICtrlMsg.ReconnectUIMsg11002, hide);
        ctrlDispatcher?.RemoveListener(CtrlMsg.LoginSucceed, close);
        ctrlDispatcher?.RemoveListener(CtrlMsg.ReloginSucceed, close);
        ctrlDispatcher?.RemoveListener(CtrlMsg.WeakNetworkLoginSucceed, close);
        ctrlDispatcher?.RemoveListener(CtrlMsg.UpdateUIClosed, onUpdateClosed);
        ChannelDispatcher.Instance?.RemoveListener(ChannelRawMsg.NetDisconnected, open);
        AppDispatcher app = AppDispatcher.Instance;
        app.RemoveListener(AppMsg.NetConnectStart, onConnectStart);
        app.RemoveListener(AppMsg.NetConnected, onConnected);
        app.RemoveListener(AppMsg.ConnectLoginFailed, onConnectionLost);
        app.RemoveListener(AppMsg.NetClosed, onConnectionLost);
        app.RemoveListener(AppMsg.NetError, onConnectionLost);
    }

    protected override void OnDispose()
    {
        StopSlowTimer();
        base.OnDispose();
    }

    private void OpenUnlessLoggedIn()
    {
        if (WSNetMgr.Instance.State == NetState.LoginSuccess)
            return;
        canShow = true;
        OpenUI(null);
    }

    private void OnConnectSlow()
    {
        slowTimer = null;
        OpenUnlessLoggedIn();
    }

    private void OnUpdateWindowClosed()
    {
        if (!DeviceEnv.IsNetworkAvailable() && !WSNetMgr.Instance.isConnected)
            OpenUI(null);
    }

    private void OnConnectionLost(object? argument)
    {
        uiCtrlDispatcher?.Dispatch(UICtrlMsg.CloseGameLoadingUI, null);
        OpenUI(argument);
    }

    // a second start before the connection keeps the first start's timer
    private void StartSlowTimer()
    {
        if (slowTimer != null)
            return;
        SimpleTimer? timer = TimerUtil.UnscaledSimpleTimer;
        if (timer == null)
        {
            LogUtil.LogError("[ReconnectUICtrl]No Timer: A Slow Connection Opens No Screen");
            return;
        }
        slowTimer = timer;
        timer.AddTimer(CONNECT_SLOW_SECONDS, onConnectSlow);
    }

    private void StopSlowTimer()
    {
        slowTimer?.RemoveTimer(onConnectSlow);
        slowTimer = null;
    }
}
