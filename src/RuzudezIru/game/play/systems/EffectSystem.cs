using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Plays effect templates at a world position for a lifetime, then returns them to a pool keyed by template path.
/// In use they sit under "Pools/GetRoot", pooled under "Pools/ReleaseRoot". Each reuse clears the object's "effect"
/// timer first, so a recycled object never fires the release of its previous use.
/// </summary>
public sealed class EffectSystem : EcsSystem
{
    public const string LOG_NAME = "EffectSystem";
    public const string TIMER_NAME = "effect";

    private readonly Dictionary<string, SceneObjectPool> pools = new();
    private readonly HashSet<string> missingTemplates = new(StringComparer.Ordinal);
    private readonly Action<object?> onPlayEffect;
    private SceneObject? poolsObject;

    public EffectSystem(GamePlayWorld world)
        : base(world)
    {
        onPlayEffect = OnPlayEffect;
        GameDispatcher.Instance.AddListener(GameEvent.PlayEffect, onPlayEffect);
    }

    public TransformNode? GetRoot { get; private set; }

    public TransformNode? ReleaseRoot { get; private set; }

    /// <summary>
    /// The effect object for <paramref name="path"/> at <paramref name="position"/>; after <paramref name="lifetime"/>
    /// scaled seconds <paramref name="onRelease"/> runs and the object goes back. None when the template is missing.
    /// </summary>
    public SceneObject? PlayEffect(string path, Vector3 position, float lifetime, Action? onRelease = null, Action<SceneObject>? onSpawn = null)
    {
        SceneObjectPool? pool = PoolOf(path);
        if (pool == null)
            return null;
        SceneObject effect = pool.Get();
        effect.Transform.Position = position;
        SimpleTimer timer = effect.GetComponent<SimpleTimer>() ?? effect.AddComponent<SimpleTimer>();
        timer.ClearAll();
        timer.SetTimer(TIMER_NAME, TimerTimeType.Time);
        EffectLife life = effect.GetComponent<EffectLife>() ?? effect.AddComponent<EffectLife>();
        life.Arm(pool, onRelease);
        timer.AddTimer(lifetime, life.Expire);
        effect.GetComponent<EffectRoot>()?.Play();
        onSpawn?.Invoke(effect);
        return effect;
    }

    private void OnPlayEffect(object? arg)
    {
        if (arg is EffectRequest r)
            PlayEffect(r.path, r.position, r.lifetime, r.onRelease, r.onSpawn);
    }

    private SceneObjectPool? PoolOf(string path)
    {
        if (pools.TryGetValue(path, out SceneObjectPool? pool))
            return pool;
        SceneObject? template = Resources.Load<SceneObject>(path);
        if (template == null)
        {
            // reported once per path, not once per effect played
            if (missingTemplates.Add(path))
                LogUtil.LogError(LOG_NAME + ": effect template missing: " + path);
            return null;
        }
        EnsureRoots();
        pool = new SceneObjectPool();
        pool.Init(template, ReleaseRoot, GetRoot);
        pools[path] = pool;
        return pool;
    }

    private void EnsureRoots()
    {
        if (EngineObject.Alive(poolsObject))
            return;
        poolsObject = new SceneObject("Pools");
        var get = new SceneObject("GetRoot");
        get.Transform.SetParent(poolsObject.Transform, false);
        var release = new SceneObject("ReleaseRoot");
        release.Transform.SetParent(poolsObject.Transform, false);
        GetRoot = get.Transform;
        ReleaseRoot = release.Transform;
    }

    public override void Dispose()
    {
        GameDispatcher.Instance.RemoveListener(GameEvent.PlayEffect, onPlayEffect);
        if (EngineObject.Alive(poolsObject))
            EngineObject.Destroy(poolsObject!);
        poolsObject = null;
        pools.Clear();
    }
}
