using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Makes timer components on request, each on one of three container objects below the manager's own object,
/// made in <see cref="Init"/>. Every create call adds a new component; the containers and their timers go with the manager.
/// </summary>
public sealed class TimerMgr : BaseMonoMgr<TimerMgr>
{
    private SceneObject? simpleTimersRoot;
    private SceneObject? timersRoot;
    private SceneObject? heavyTimersRoot;

    public override void Init()
    {
        base.Init();
        // a second Init keeps the containers it already made
        if (!Alive(simpleTimersRoot))
            simpleTimersRoot = MakeContainer("SimpleTimers");
        if (!Alive(timersRoot))
            timersRoot = MakeContainer("Timers");
        if (!Alive(heavyTimersRoot))
            heavyTimersRoot = MakeContainer("HeavyTimers");
    }

    /// <summary>Null, with a logged error, before <see cref="Init"/> or once the containers are gone.</summary>
    public SimpleTimer? CreateSimpleTimer(string name, TimerTimeType timeType)
    {
        SimpleTimer? timer = Container(simpleTimersRoot, "CreateSimpleTimer")?.AddComponent<SimpleTimer>();
        timer?.SetTimer(name, timeType);
        return timer;
    }

    public Timer? CreateTimer(string name, TimerTimeType timeType)
    {
        Timer? timer = Container(timersRoot, "CreateTimer")?.AddComponent<Timer>();
        timer?.SetTimer(name, timeType);
        return timer;
    }

    public HeavyTimer? CreateHeavyTimer(string name, TimerTimeType timeType)
    {
        HeavyTimer? timer = Container(heavyTimersRoot, "CreateHeavyTimer")?.AddComponent<HeavyTimer>();
        timer?.SetTimer(name, timeType);
        return timer;
    }

    private SceneObject MakeContainer(string name)
    {
        var container = new SceneObject(name);
        container.Transform.SetParent(Transform, keepWorld: false);
        return container;
    }

    private static SceneObject? Container(SceneObject? root, string operation)
    {
        if (Alive(root))
            return root;
        LogUtil.LogErrorFormat("[TimerMgr]{0} Error: the manager is not initialised", operation);
        return null;
    }
}
