using Engine.Tweening;

namespace OrvexCore;

/// <summary>
/// A thin facade over the engine's delayed-invoke scheduler: waits in scaled seconds or in frames, jobs under tags
/// that can be paused, resumed and killed, and sequences of calls and waits. Main thread only.
/// </summary>
public static class DelayCallUtil
{
    /// <summary>True once <see cref="Init"/> ran.</summary>
    public static bool IsInit { get; private set; }

    static DelayCallUtil() => ProcessState.Register(typeof(DelayCallUtil), static () => IsInit = false);

    /// <summary>Once per application enable; the scheduler's root object is kept across scenes.</summary>
    public static void Init()
    {
        DelayCalls.Init(true);
        IsInit = true;
    }

    /// <summary>A tag no earlier call returned.</summary>
    public static string CreateTag() => DelayCalls.CreateTag();

    /// <summary>Runs <paramref name="action"/> once after <paramref name="delay"/> scaled seconds; null, with a logged error, without an action.</summary>
    public static DelayJob? Run(float delay, Action? action, string? tag = null)
    {
        if (action == null)
            return Missing("Run");
        return DelayCalls.Run(delay, action, tag);
    }

    public static DelayJob? Run<T>(float delay, Action<T>? action, T obj, string? tag = null)
    {
        if (action == null)
            return Missing("Run");
        return DelayCalls.Run(delay, action, obj, tag);
    }

    /// <summary>Runs <paramref name="action"/> the given number of frames from now (at least the next frame).</summary>
    public static DelayJob? Run(int frames, Action? action)
    {
        if (action == null)
            return Missing("Run");
        return DelayCalls.RunAfterFrames(frames, action);
    }

    /// <summary>Pauses the jobs carrying any of the tags; returns how many.</summary>
    public static int Pause(params string[] tags) => DelayCalls.Pause(tags);

    public static int Resume(params string[] tags) => DelayCalls.Resume(tags);

    /// <summary>Ends the jobs carrying any of the tags; their remaining calls never run.</summary>
    public static int Kill(params string[] tags) => DelayCalls.Kill(tags);

    public static void KillAll() => DelayCalls.KillAll();

    public static DelaySequence CreateSequence() => DelayCalls.CreateSequence();

    public static DelaySequence AddMethod(DelaySequence sequence, Action action) => sequence.AddMethod(action);

    /// <summary>Appends a wait of <paramref name="delay"/> scaled seconds.</summary>
    public static DelaySequence AddDelay(DelaySequence sequence, float delay) => sequence.AddDelay(delay);

    /// <summary>Starts a copy of the sequence after <paramref name="delay"/> scaled seconds.</summary>
    public static DelayJob Run(DelaySequence sequence, float delay = 0f) => DelayCalls.Run(sequence, delay);

    private static DelayJob? Missing(string operation)
    {
        LogUtil.LogErrorFormat("[DelayCallUtil]{0} Error: no action", operation);
        return null;
    }
}
