namespace OrvexCore;

/// <summary>
/// The shared timer components most delayed calls of the game go through, made on first use on the timer manager
/// and made again after the framework tore them down. Null while the timer manager cannot make one (before its Init,
/// or once the app quits).
/// </summary>
public static class TimerUtil
{
    private static readonly TimerComponentSet set = new("TimerUtil");

    static TimerUtil() => ProcessState.Register(typeof(TimerUtil), set.Forget);

    /// <summary>On the scaled clock: stops while the time scale is 0.</summary>
    public static SimpleTimer? ScaledSimpleTimer => set.ScaledSimpleTimer;

    public static Timer? ScaledTimer => set.ScaledTimer;

    public static HeavyTimer? ScaledHeavyTimer => set.ScaledHeavyTimer;

    public static SimpleTimer? UnscaledSimpleTimer => set.UnscaledSimpleTimer;

    public static Timer? UnscaledTimer => set.UnscaledTimer;

    public static HeavyTimer? UnscaledHeavyTimer => set.UnscaledHeavyTimer;

    /// <summary>On real time since start, read live.</summary>
    public static SimpleTimer? RealtimeSimpleTimer => set.RealtimeSimpleTimer;

    public static Timer? RealtimeTimer => set.RealtimeTimer;

    public static HeavyTimer? RealtimeHeavyTimer => set.RealtimeHeavyTimer;
}
