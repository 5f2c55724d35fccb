/*
 * Holds the lazily filled cache behind a static timer facade such as GPTimerUtil. Each property
 * passes its own field by ref, with a fixed clock, to the helper for its timer kind, and the
 * helper refills that field in place when needed. Fields fill independently, so reading one timer
 * creates none of the others. Callers should read the property each time rather than keep the
 * result, since a later read may return a different component.
 */
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Nine shared timer components, one per kind and clock, each asked of <see cref="TimerMgr"/> on first use and
/// again once the cached one has been destroyed. Null while the timer manager cannot make one.
/// </summary>
internal sealed class TimerComponentSet
{
    /// <summary>
    /// Passed to the manager with the clock on every create call, so all nine requests from one set
    /// share this name.
    /// </summary>
    private readonly string utilName;
    private SimpleTimer? scaledSimpleTimer;
    private Timer? scaledTimer;
    private HeavyTimer? scaledHeavyTimer;
    private SimpleTimer? unscaledSimpleTimer;
    private Timer? unscaledTimer;
    private HeavyTimer? unscaledHeavyTimer;
    private SimpleTimer? realtimeSimpleTimer;
    private Timer? realtimeTimer;
    private HeavyTimer? realtimeHeavyTimer;

    public TimerComponentSet(string utilName) => this.utilName = utilName;

    public SimpleTimer? ScaledSimpleTimer => Simple(ref scaledSimpleTimer, TimerTimeType.Time);

    public Timer? ScaledTimer => Plain(ref scaledTimer, TimerTimeType.Time);

    public HeavyTimer? ScaledHeavyTimer => Heavy(ref scaledHeavyTimer, TimerTimeType.Time);

    public SimpleTimer? UnscaledSimpleTimer => Simple(ref unscaledSimpleTimer, TimerTimeType.UnscaledTime);

    public Timer? UnscaledTimer => Plain(ref unscaledTimer, TimerTimeType.UnscaledTime);

    public HeavyTimer? UnscaledHeavyTimer => Heavy(ref unscaledHeavyTimer, TimerTimeType.UnscaledTime);

    public SimpleTimer? RealtimeSimpleTimer => Simple(ref realtimeSimpleTimer, TimerTimeType.RealtimeSinceStartup);

    public Timer? RealtimeTimer => Plain(ref realtimeTimer, TimerTimeType.RealtimeSinceStartup);

    public HeavyTimer? RealtimeHeavyTimer => Heavy(ref realtimeHeavyTimer, TimerTimeType.RealtimeSinceStartup);

    private SimpleTimer? Simple(ref SimpleTimer? cached, TimerTimeType type)
    {
        // Tests liveness rather than null because a destroyed component can leave a non-null
        // reference here. Without a manager instance the field becomes null, so the next read
        // tries again.
        if (!EngineObject.Alive(cached))
            cached = TimerMgr.Instance?.CreateSimpleTimer(utilName, type);
        return cached;
    }

    private Timer? Plain(ref Timer? cached, TimerTimeType type)
    {
        if (!EngineObject.Alive(cached))
            cached = TimerMgr.Instance?.CreateTimer(utilName, type);
        return cached;
    }

    /// <summary>Forgets the cached timers; the next read asks the timer manager again.</summary>
    public void Forget()
    {
        // Only the references are dropped; no component is destroyed and no pending timer is
        // cancelled here. A newly added cache field needs its own reset in this list.
        scaledSimpleTimer = null;
        scaledTimer = null;
        scaledHeavyTimer = null;
        unscaledSimpleTimer = null;
        unscaledTimer = null;
        unscaledHeavyTimer = null;
        realtimeSimpleTimer = null;
        realtimeTimer = null;
        realtimeHeavyTimer = null;
    }

    private HeavyTimer? Heavy(ref HeavyTimer? cached, TimerTimeType type)
    {
        if (!EngineObject.Alive(cached))
            cached = TimerMgr.Instance?.CreateHeavyTimer(utilName, type);
        return cached;
    }
}
