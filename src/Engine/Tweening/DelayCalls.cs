/*
 * Passes delayed calls on to the scheduler of the running host, so callers need no reference to
 * it, and the jobs and tags belong to that host.
 */
using Engine.Hosting;

namespace Engine.Tweening;

/// <summary>Static access to the running host's <see cref="DelayCallScheduler"/>.</summary>
public static class DelayCalls
{
    public static DelayCallScheduler Scheduler => EngineHost.Require().DelayScheduler;

    public static void Init(bool keepAcrossScenes = true) => Scheduler.Init(keepAcrossScenes);

    public static string CreateTag() => Scheduler.CreateTag();

    public static DelayJob Run(float delaySeconds, Action action, string? tag = null, bool ignoreTimeScale = false) =>
        Scheduler.Run(delaySeconds, action, tag, ignoreTimeScale);

    /// <summary>
    /// Takes no ignoreTimeScale, so the wait counts scaled seconds; the Action overload can wait in
    /// unscaled time.
    /// </summary>
    public static DelayJob Run<T>(float delaySeconds, Action<T> action, T arg, string? tag = null) =>
        Scheduler.Run(delaySeconds, action, arg, tag);

    public static DelayJob RunAfterFrames(int frames, Action action, string? tag = null) => Scheduler.RunAfterFrames(frames, action, tag);

    /// <summary>
    /// Needs no host, since a sequence is only a list of steps until Run copies it into a job.
    /// </summary>
    public static DelaySequence CreateSequence() => new();

    public static DelayJob Run(DelaySequence sequence, float delaySeconds = 0f, string? tag = null) =>
        Scheduler.Run(sequence, delaySeconds, tag);

    /// <summary>
    /// Returns how many unfinished jobs carry one of the tags, already paused ones included; no
    /// tags give 0.
    /// </summary>
    public static int Pause(params string[] tags) => Scheduler.Pause(tags);

    public static int Resume(params string[] tags) => Scheduler.Resume(tags);

    public static int Kill(params string[] tags) => Scheduler.Kill(tags);

    /// <summary>
    /// Looks at Current instead of requiring a host, so it does nothing when there is none.
    /// </summary>
    public static void KillAll() => EngineHost.Current?.DelayScheduler.KillAll();
}
