namespace OrvexCore;

/// <summary>
/// A second set of shared timer components, distinct from <see cref="TimerUtil"/>'s, with the same rules.
/// </summary>
public static class GPTimerUtil
{
    private static readonly TimerComponentSet set = new("GPTimerUtil");

    static GPTimerUtil() => ProcessState.Register(typeof(GPTimerUtil), set.Forget);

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
