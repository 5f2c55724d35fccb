using Engine.Hosting;
using Engine.Platform;
using Engine.Scene;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// Runs the host's tweens in the tween step (frame step 8), owns their pools and the "[TweenRoot]" object that
/// marks the library as kept across scenes. A tween whose owner object is destroyed is killed without completing.
/// A callback that throws is logged and its tween killed; the other tweens go on.
/// </summary>
public sealed class TweenManager : IEngineSystem
{
    public const string ROOT_NAME = "[TweenRoot]";
    public const int DEFAULT_CAPACITY = 1024;

    private readonly EngineClock clock;
    private readonly SceneWorld world;
    private readonly List<Tween> active = new(DEFAULT_CAPACITY);
    private readonly Stack<Tweener> tweenerPool = new();
    private readonly Stack<Sequence> sequencePool = new();
    private static readonly Predicate<Tween> is_gone = static t => t.Killed || t.Parent != null;
    private SceneObject? root;
    private int tweenCapacity = DEFAULT_CAPACITY;
    private int sequenceCapacity = DEFAULT_CAPACITY;
    private int liveTweeners;
    private int liveSequences;
    private bool dirty;

    internal TweenManager(EngineClock clock, SceneWorld world)
    {
        this.clock = clock;
        this.world = world;
    }

    public Ease DefaultEase { get; set; } = Ease.Linear;

    public float DefaultOvershoot { get; set; } = 1.70158f;

    public float DefaultPeriod { get; set; }

    /// <summary>Whether new tweens go back to the pool when killed.</summary>
    public bool DefaultRecyclable { get; set; }

    /// <summary>Whether new tweens are killed when they complete.</summary>
    public bool DefaultAutoKill { get; set; } = true;

    public int TweenCapacity => tweenCapacity;

    public int SequenceCapacity => sequenceCapacity;

    /// <summary>Root tweens and sequences not yet killed, paused ones included.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < active.Count; i++)
                if (!active[i].Killed && active[i].Parent == null)
                    n++;
            return n;
        }
    }

    /// <summary>Tweens waiting in the pools for reuse.</summary>
    public int PooledCount => tweenerPool.Count + sequencePool.Count;

    public SceneObject? Root => EngineObject.Alive(root) ? root : null;

    /// <summary>Makes the root object and puts the defaults back (linear ease, overshoot 1.70158, period 0).</summary>
    public TweenManager Init()
    {
        DefaultEase = Ease.Linear;
        DefaultOvershoot = 1.70158f;
        DefaultPeriod = 0f;
        EnsureRoot();
        return this;
    }

    /// <summary>Room for this many running tweens and sequences before the lists grow.</summary>
    public TweenManager SetCapacity(int tweens, int sequences)
    {
        tweenCapacity = Math.Max(1, tweens);
        sequenceCapacity = Math.Max(1, sequences);
        active.EnsureCapacity(tweenCapacity + sequenceCapacity);
        return this;
    }

    public Tweener NewTweener()
    {
        EnsureRoot();
        Tweener t = tweenerPool.Count > 0 ? tweenerPool.Pop() : new Tweener();
        t.ResetState(this, clock.FrameCount);
        if (++liveTweeners > tweenCapacity)
            Grow(ref tweenCapacity, "tweens");
        active.Add(t);
        return t;
    }

    public Sequence NewSequence()
    {
        EnsureRoot();
        Sequence s = sequencePool.Count > 0 ? sequencePool.Pop() : new Sequence();
        s.ResetState(this, clock.FrameCount);
        if (++liveSequences > sequenceCapacity)
            Grow(ref sequenceCapacity, "sequences");
        active.Add(s);
        return s;
    }

    /// <summary>Kills every root tween; with <paramref name="complete"/> each jumps to its end first. Returns how many.</summary>
    public int KillAll(bool complete = false)
    {
        int n = 0;
        for (int i = 0; i < active.Count; i++)
        {
            Tween t = active[i];
            if (t.Killed || t.Parent != null)
                continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>Kills the root tweens whose target is <paramref name="target"/>. Returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        int n = 0;
        for (int i = 0; i < active.Count; i++)
        {
            Tween t = active[i];
            if (t.Killed || t.Parent != null || !ReferenceEquals(t.Target, target))
                continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    public int Pause(object target) => ForTarget(target, pause: true);

    public int Play(object target) => ForTarget(target, pause: false);

    void IEngineSystem.Run(EngineHost host) => Update(clock.DeltaTime, clock.UnscaledDeltaTime, clock.FrameCount);

    /// <summary>Moves every root tween made before frame <paramref name="frame"/>.</summary>
    internal void Update(float delta, float unscaledDelta, int frame)
    {
        int count = active.Count;
        for (int i = 0; i < count; i++)
        {
            Tween t = active[i];
            if (t.Killed || t.Parent != null || t.CreatedFrame >= frame)
                continue;
            if (t.Owner != null && t.Owner.IsDestroyed)
            {
                MarkKilled(t);
                continue;
            }
            try
            {
                t.Advance(t.IgnoreTimeScale ? unscaledDelta : delta);
            }
            catch (Exception e)
            {
                EngineLog.Exception(e);
                if (!t.Killed)
                    MarkKilled(t);
            }
        }
        Sweep();
    }

    internal void MarkKilled(Tween t)
    {
        if (t.Killed)
            return;
        t.Killed = true;
        MarkDirty();
        if (t is Sequence s)
            s.KillChildren();
        t.KillCallback?.Invoke();
    }

    /// <summary>A tween was killed or nested: the list drops it at the end of the step.</summary>
    internal void MarkDirty() => dirty = true;

    private void Sweep()
    {
        if (!dirty)
            return;
        dirty = false;
        for (int i = 0; i < active.Count; i++)
        {
            Tween t = active[i];
            if (t.Killed && t.Parent == null)
                Release(t);
        }
        active.RemoveAll(is_gone);
    }

    private void Release(Tween t)
    {
        if (t is Sequence s)
        {
            liveSequences--;
            for (int i = 0; i < s.ItemCount; i++)
                if (s.ItemTween(i) is Tween child)
                    ReleaseNested(child);
            if (s.Recyclable)
                sequencePool.Push(s);
        }
        else
        {
            liveTweeners--;
            if (t.Recyclable)
                tweenerPool.Push((Tweener)t);
        }
    }

    private void ReleaseNested(Tween child)
    {
        child.Parent = null;
        Release(child);
    }

    private int ForTarget(object target, bool pause)
    {
        int n = 0;
        for (int i = 0; i < active.Count; i++)
        {
            Tween t = active[i];
            if (t.Killed || t.Parent != null || !ReferenceEquals(t.Target, target))
                continue;
            if (pause)
                t.Pause();
            else
                t.Play();
            n++;
        }
        return n;
    }

    private void Grow(ref int capacity, string what)
    {
        int old = capacity;
        capacity *= 2;
        active.EnsureCapacity(tweenCapacity + sequenceCapacity);
        EngineLog.Warning($"[Tweens]more than {old} {what} are running; capacity raised to {capacity}");
    }

    private void EnsureRoot()
    {
        if (EngineObject.Alive(root))
            return;
        root = new SceneObject(ROOT_NAME, world);
        SceneObject.KeepAcrossScenes(root);
    }
}
