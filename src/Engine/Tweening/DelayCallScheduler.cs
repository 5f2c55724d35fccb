using Engine.Hosting;
using Engine.Platform;
using Engine.Scene;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// The delayed-invoke scheduler: runs calls after a wait in scaled seconds (or unscaled, when asked), or after a
/// number of frames, in the tween step (frame step 8). Jobs carry tags by which they are paused, resumed and killed.
/// A job made in a frame starts counting in the next frame, so a wait of one frame runs in the next frame.
/// Its "[DelayCallRoot]" object marks the scheduler as kept across scenes. A call that throws is logged and
/// ends its job.
/// </summary>
public sealed class DelayCallScheduler : IEngineSystem
{
    public const string ROOT_NAME = "[DelayCallRoot]";

    private readonly EngineClock clock;
    private readonly SceneWorld world;
    private readonly List<DelayJob> jobs = new(32);
    private static readonly Predicate<DelayJob> is_done = static j => j.IsDone;
    private SceneObject? root;
    private bool keepRoot = true;
    private int tagCounter;

    internal DelayCallScheduler(EngineClock clock, SceneWorld world)
    {
        this.clock = clock;
        this.world = world;
    }

    public int Count
    {
        get
        {
            int n = 0;
            foreach (DelayJob j in jobs)
                if (!j.IsDone)
                    n++;
            return n;
        }
    }

    public SceneObject? Root => EngineObject.Alive(root) ? root : null;

    /// <param name="keepAcrossScenes">Whether the root object survives scene loads.</param>
    public void Init(bool keepAcrossScenes = true)
    {
        keepRoot = keepAcrossScenes;
        EnsureRoot();
        if (root != null)
            root.IsKeptAcrossScenes = keepAcrossScenes;
    }

    /// <summary>A tag no other call of this scheduler returned.</summary>
    public string CreateTag() => "delay-" + (++tagCounter).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public DelayJob Run(float delaySeconds, Action action, string? tag = null, bool ignoreTimeScale = false)
    {
        ArgumentNullException.ThrowIfNull(action);
        var steps = new List<DelayStep>(2)
        {
            new(null, Math.Max(0f, delaySeconds), 0),
            new(action, 0f, 0),
        };
        return Add(steps, tag, ignoreTimeScale);
    }

    public DelayJob Run<T>(float delaySeconds, Action<T> action, T arg, string? tag = null, bool ignoreTimeScale = false)
    {
        ArgumentNullException.ThrowIfNull(action);
        return Run(delaySeconds, () => action(arg), tag, ignoreTimeScale);
    }

    /// <summary>
    /// Runs <paramref name="action"/> in the step <paramref name="frames"/> frames from now (at least 1). Named apart
    /// from <see cref="Run(float, Action, string?, bool)"/> so a whole number of seconds never reads as frames.
    /// </summary>
    public DelayJob RunAfterFrames(int frames, Action action, string? tag = null)
    {
        ArgumentNullException.ThrowIfNull(action);
        var steps = new List<DelayStep>(2)
        {
            new(null, 0f, Math.Max(1, frames)),
            new(action, 0f, 0),
        };
        return Add(steps, tag, false);
    }

    public DelaySequence CreateSequence() => new();

    /// <summary>Starts a copy of <paramref name="sequence"/> after <paramref name="delaySeconds"/>.</summary>
    public DelayJob Run(DelaySequence sequence, float delaySeconds = 0f, string? tag = null, bool ignoreTimeScale = false)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        var steps = new List<DelayStep>(sequence.Steps.Count + 1) { new(null, Math.Max(0f, delaySeconds), 0) };
        steps.AddRange(sequence.Steps);
        return Add(steps, tag, ignoreTimeScale);
    }

    public int Pause(params string[] tags) => ForTags(tags, Operation.Pause);

    public int Resume(params string[] tags) => ForTags(tags, Operation.Resume);

    public int Kill(params string[] tags) => ForTags(tags, Operation.Kill);

    public void KillAll()
    {
        foreach (DelayJob j in jobs)
            j.Kill();
    }

    void IEngineSystem.Run(EngineHost host) => Update(clock.DeltaTime, clock.UnscaledDeltaTime, clock.FrameCount);

    internal void Update(float delta, float unscaledDelta, int frame)
    {
        int count = jobs.Count;
        for (int i = 0; i < count; i++)
        {
            DelayJob job = jobs[i];
            if (job.IsDone || job.CreatedFrame >= frame)
                continue;
            try
            {
                job.Tick(job.IgnoreTimeScale ? unscaledDelta : delta);
            }
            catch (Exception e)
            {
                EngineLog.Exception(e);
                job.Kill();
            }
        }
        jobs.RemoveAll(is_done);
    }

    private DelayJob Add(List<DelayStep> steps, string? tag, bool ignoreTimeScale)
    {
        EnsureRoot();
        var job = new DelayJob(steps, string.IsNullOrEmpty(tag) ? null : tag, ignoreTimeScale, clock.FrameCount);
        jobs.Add(job);
        return job;
    }

    private int ForTags(string[] tags, Operation op)
    {
        int n = 0;
        foreach (DelayJob j in jobs)
        {
            if (j.IsDone || !HasAny(j, tags))
                continue;
            n++;
            switch (op)
            {
                case Operation.Pause: j.Pause(); break;
                case Operation.Resume: j.Resume(); break;
                default: j.Kill(); break;
            }
        }
        return n;
    }

    private static bool HasAny(DelayJob job, string[] tags)
    {
        foreach (string tag in tags)
            if (job.HasTag(tag))
                return true;
        return false;
    }

    private void EnsureRoot()
    {
        if (EngineObject.Alive(root))
            return;
        root = new SceneObject(ROOT_NAME, world) { IsKeptAcrossScenes = keepRoot };
    }

    private enum Operation
    {
        Pause,
        Resume,
        Kill,
    }
}
