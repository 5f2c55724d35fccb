using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// A popup of the reward chain that opens <see cref="OPEN_DELAY"/> seconds (unscaled) after its open message and
/// finishes the chain step it was given when it closes. It keeps the first step it gets: a later open while one is
/// held finishes the later step at once (logged), so no chain is left waiting. A close within the delay cancels
/// the pending open, and a view that does not open finishes the step, so the chain always goes on.
/// </summary>
public abstract class DelayedStepUICtrl<TView> : SingleViewUICtrl<TView> where TView : UIViewBase
{
    public const float OPEN_DELAY = 0.3f;

    private readonly Action openLater;
    private TweenHandle pendingOpen;
    private object? pendingData;

    /// <summary>The chain step kept for the open popup; null when none is held.</summary>
    public GameTimerStep? step;

    protected DelayedStepUICtrl(uint openId, uint closeId)
        : base(openId, closeId) => openLater = OpenLater;

    public bool IsOpenPending => pendingOpen.IsActive;

    public override void OpenUI(object? data)
    {
        if (data is GameTimerStep given && given != step)
        {
            if (step != null)
            {
                LogUtil.LogWarning("[" + GetType().Name + "]A step is held, the new one goes on at once");
                given.Next();
                return;
            }
            step = given;
            given.Keep();
        }
        if (IsOpenPending || OpenView != null)
            return;
        pendingData = data;
        pendingOpen = Tweens.DelayedCall(OPEN_DELAY, openLater, ignoreTimeScale: true);
    }

    /// <summary>Cancels a pending open, closes the view, then finishes the kept step once.</summary>
    public override void CloseUI(object? data)
    {
        CancelPendingOpen();
        base.CloseUI(data);
        FinishStep();
    }

    protected override void OnOpenFailed(object? data) => FinishStep();

    protected override void OnDispose() => CancelPendingOpen();

    private void FinishStep()
    {
        GameTimerStep? finished = step;
        step = null;
        finished?.Next();
    }

    private void CancelPendingOpen()
    {
        pendingOpen.Kill();
        pendingOpen = default;
        pendingData = null;
    }

    private void OpenLater()
    {
        object? data = pendingData;
        pendingOpen = default;
        pendingData = null;
        if (OpenView == null)
            ShowView(data);
    }
}
