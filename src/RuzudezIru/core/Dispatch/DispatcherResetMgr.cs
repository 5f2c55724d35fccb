namespace OrvexCore;

/// <summary>
/// Empties the process-wide dispatchers when the managers are torn down (restart and quit), so that listeners of the
/// ending run do not survive and queued events are dropped. The dispatchers themselves survive. The value-change,
/// network-event, integer-event, keyed and delegate dispatchers are left alone.
/// </summary>
public sealed class DispatcherResetMgr : BaseMgr<DispatcherResetMgr>
{
    public override void Dispose()
    {
        base.Dispose();
        AppDispatcher.Instance.Clear();
        // component dispatchers are not handed out once the app quits: skip them then
        ChannelDispatcher.Instance?.Clear();
        CtrlDispatcher.Instance.Clear();
        PrefsChangeDispatcher.Instance.Clear();
        GameDispatcher.Instance.Clear();
        MainThreadDispatcher.Instance?.Clear();
        ModelDispatcher.Instance.Clear();
        UICtrlDispatcher.Instance.Clear();
        RedDotDispatcher.Instance.ClearListeners();
        WSNetDispatcher.Instance?.Clear();
        TimerTagDispatcher.Instance.Clear();
    }
}
