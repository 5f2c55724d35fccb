using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "RewardTrasitionUICtrl": 10029 with a <see cref="NumberRollAnim"/> takes the flight
/// (<see cref="NumberRollAnim.kept"/>) and shows it; flights sent while one shows wait their turn, in order, each
/// with the view options it was sent with. 10030 closes the shown flight. Every flight's completion runs once: when
/// its view closes, or at once (logged) when its view did not open.
/// </summary>
public sealed class RewardTrasitionUICtrl : SingleViewUICtrl<RewardTrasitionUI>
{
    private readonly Queue<(NumberRollAnim flight, bool maskOn, UiColor? maskColour)> waiting = new();
    private readonly Action<object?> onViewClosed;

    public RewardTrasitionUICtrl()
        : base(UICtrlMsg.OpenRewardTrasitionUI, UICtrlMsg.CloseRewardTrasitionUI) => onViewClosed = OnViewClosed;

    public int WaitingCount => waiting.Count;

    /// <summary>A waiting flight writes <paramref name="counter"/>.</summary>
    public bool IsQueued(UiTextField counter)
    {
        foreach ((NumberRollAnim flight, _, _) in waiting)
        {
            if (flight.TextField == counter)
                return true;
        }
        return false;
    }

    public override void OpenUI(object? data)
    {
        if (data is not NumberRollAnim flight)
        {
            // the view logs and closes at once: a flight view without a flight must not block the screen
            if (OpenView == null)
                ShowView(data);
            return;
        }
        flight.kept = true;
        waiting.Enqueue((flight, RewardTrasitionUI.maskOn, RewardTrasitionUI.maskColour));
        ShowNext();
    }

    protected override RewardTrasitionUI CreateView(object? data) => new(this);

    protected override void OnOpenFailed(object? data)
    {
        if (data is not NumberRollAnim flight)
            return;
        LogUtil.LogWarning("[RewardTrasitionUICtrl]The flight did not show, it ends at once");
        Action? done = flight.onComplete;
        flight.onComplete = null;
        done?.Invoke();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        AppDispatcher.Instance.AddListener(AppMsg.UIClosed, onViewClosed);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        AppDispatcher.Instance.RemoveListener(AppMsg.UIClosed, onViewClosed);
    }

    protected override void OnDispose()
    {
        // a flight that never shows still ends, so no caller waits for it
        while (waiting.TryDequeue(out var next))
            OnOpenFailed(next.flight);
    }

    private void OnViewClosed(object? arg)
    {
        if (arg is RewardTrasitionUI closed && closed.ctrl == this)
            ShowNext();
    }

    private void ShowNext()
    {
        while (OpenView == null && waiting.TryDequeue(out var next))
        {
            RewardTrasitionUI.maskOn = next.maskOn;
            RewardTrasitionUI.maskColour = next.maskColour;
            ShowView(next.flight);
        }
    }
}
