using System.Globalization;
using Engine.Timing;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The lost-connection screen over "CS603_gameWindows/com_retry"; registered as "ReconnectUI". Each frame it shows
/// the connection's state ("Status: &lt;state&gt;") and, while a countdown runs, "Please wait Ns...". Once the state
/// has not changed for <see cref="STABLE_SECONDS"/> seconds it shows its buttons page and reports "network_error";
/// <c>button0</c> asks the ctrl to retry, <c>button1</c> sends the ctrl the error report (<see cref="ErrorText"/>).
/// </summary>
public sealed class ReconnectUI : UIViewBase
{
    public const float STABLE_SECONDS = 5f;
    public const string STATUS_PREFIX = "Status: ";
    public const string NETWORK_ERROR_EVENT = "network_error";

    private readonly Action<Engine.Ui.UiEventContext> onClick;
    private readonly Action onStable;
    private TweenHandle statusTimer;
    private int shownSeconds = -1;
    private bool stateShown;

    public CS603_gameWindows.com_retry? com;

    /// <summary>Seconds left of the countdown; 0 when none runs.</summary>
    public float countdown;

    /// <summary>The connection state shown last; <see cref="NetState.None"/> before the first frame.</summary>
    public NetState lastState = NetState.None;

    public ReconnectUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.ReconnectUI;
        onClick = OnClick;
        onStable = OnStateStable;
    }

    private ReconnectUICtrl? Ctrl => ctrl as ReconnectUICtrl;

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "CS603_gameWindows";
        viewConfig.assetName = "com_retry";
        viewConfig.layer = UILayer.System;
        viewConfig.needUpdate = true;
        viewConfig.hasMask = true;
    }

    protected override void OnBind() => com = component as CS603_gameWindows.com_retry;

    protected override void OnInitUI(object? data)
    {
        com?.com_btnStatus3?.button0?.OnClick.Set(onClick);
        com?.com_btnStatus3?.button1?.OnClick.Set(onClick);
    }

    protected override void OnOpen(object? data) => SetCountdownAlpha(0f);

    /// <summary>Shows the countdown line, counting down from <paramref name="seconds"/>.</summary>
    public void ShowCountdown(int seconds)
    {
        SetCountdownAlpha(1f);
        countdown = seconds;
    }

    public void HideCountdown() => SetCountdownAlpha(0f);

    /// <summary>"Error: Network error: &lt;status line&gt;, GameSence Shown: &lt;True once the loading screen is gone&gt;".</summary>
    public string ErrorText() =>
        "Error: Network error: " + (com?.text5?.Text ?? "") + ", GameSence Shown: " + (IsGameShown() ? "True" : "False");

    protected override void OnUpdate()
    {
        NetState state = WSNetMgr.Instance?.State ?? NetState.None;
        // the first frame shows the state even when it is None, so the wait for a stable state always starts
        if (state != lastState || !stateShown)
        {
            stateShown = true;
            lastState = state;
            statusTimer.Kill();
            statusTimer = Tweens.DelayedCall(STABLE_SECONDS, onStable, ignoreTimeScale: true);
            if (com?.text5 != null)
                com.text5.Text = STATUS_PREFIX + state;
        }
        if (countdown > 0f)
            countdown -= FrameClock.UnscaledDeltaTime;
        ShowSeconds(countdown > 0f ? (int)MathF.Ceiling(countdown) : 0);
    }

    protected override void OnClose()
    {
        statusTimer.Kill();
        statusTimer = default;
        lastState = NetState.None;
        stateShown = false;
    }

    // the line is rewritten only when its number changes
    private void ShowSeconds(int seconds)
    {
        if (seconds == shownSeconds || com?.text6 == null)
            return;
        shownSeconds = seconds;
        com.text6.Text = "Please wait " + seconds.ToString(CultureInfo.InvariantCulture) + "s...";
    }

    private void SetCountdownAlpha(float alpha)
    {
        if (com?.text6 != null)
            com.text6.Alpha = alpha;
    }

    private void OnStateStable()
    {
        statusTimer = default;
        if (isClosed)
            return;
        if (com?.com_btnStatus3?.ctrl0 is Engine.Ui.UiController pages)
            pages.SelectedIndex = CS603_gameWindows.com_btnStatus.CTRL0_PAGE1;
        ChannelMgr.Instance.SendEventParam(NETWORK_ERROR_EVENT, lastState + "," + (IsGameShown() ? "True" : "False"));
    }

    private void OnClick(Engine.Ui.UiEventContext context)
    {
        if (isClosed || com?.com_btnStatus3 is not CS603_gameWindows.com_btnStatus buttons)
            return;
        if (context.Sender == buttons.button0)
            Ctrl?.Retry();
        else if (context.Sender == buttons.button1)
            Ctrl?.Feedback(ErrorText());
    }

    private bool IsGameShown() => uiMgr?.IsExistUI(UINames.LoadingUI) != true;
}
