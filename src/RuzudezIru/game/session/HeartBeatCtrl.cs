using Engine.Timing;
using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "HeartBeatCtrl": keeps the client's server clock in step. Only the clock sync is built so far.</summary>
public sealed class HeartBeatCtrl : BaseCtrl
{
    /// <summary>
    /// Takes server milliseconds <paramref name="ts"/> as the server's time now, once the preferences are loaded:
    /// the date helper's offset, <c>CtrlMsg.ServerTimeSynced</c>, then the sync point on the real-time clock
    /// (whole seconds, times 1000).
    /// </summary>
    public void SyncServerTime(long ts)
    {
        if (!PlayerPrefsData.Instance.IsLoaded)
            return;
        DateTimeUtil.SetServerTime(ts);
        ctrlDispatcher?.Dispatch(CtrlMsg.ServerTimeSynced, null);
        DateTimeUtil.SyncServerTime = ts;
        DateTimeUtil.SyncRealtimeMs = (long)FrameClock.RealTimeSinceStartup * 1000;
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
