using Engine.Platform;
using Engine.Scene;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>
/// Owns one engine instance and runs its frames. Static facades (FrameClock, EngineLog, EngineRandom, Prefs,
/// Resources, ...) forward to <see cref="Current"/>, set by <see cref="Activate"/>. Single-threaded: everything
/// but <see cref="Post"/> and the notices runs on the thread that calls <see cref="Frame"/>.
/// </summary>
public sealed partial class EngineHost
{
    private readonly List<IEngineSystem>[] systems;
    private readonly MainThreadQueue mainThread = new();
    private readonly Queue<HostNotice> notices = new();
    private readonly object noticeGate = new();
    private bool quitting;

    public EngineHost(EngineHostOptions options)
    {
        Options = options;
        Platform = options.Platform;
        Clock = new EngineClock(options.RealClock);
        Logger = new EngineLogger();
        Random = new RandomSource(options.RandomSeed);
        World = new SceneWorld();
        Scenes = new SceneLoader(World);
        Routines = new RoutineScheduler(Clock);
        MainThreadId = Environment.CurrentManagedThreadId;
        systems = new List<IEngineSystem>[Enum.GetValues<EnginePhase>().Length];
        for (int i = 0; i < systems.Length; i++)
            systems[i] = new List<IEngineSystem>();
        InitServices();
    }

    public static EngineHost? Current { get; private set; }

    public EngineHostOptions Options { get; }

    public PlatformFacts Platform { get; }

    public EngineClock Clock { get; }

    public EngineLogger Logger { get; }

    public RandomSource Random { get; }

    public SceneWorld World { get; }

    public SceneLoader Scenes { get; }

    public RoutineScheduler Routines { get; }

    public int MainThreadId { get; private set; }

    /// <summary>True once a quit was handled: quitting hooks ran and preferences were saved. The host loop stops.</summary>
    public bool HasQuit { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public static EngineHost Require() =>
        Current ?? throw new InvalidOperationException("no engine host is running");

    /// <summary>Makes this host the one the static facades use.</summary>
    public void Activate()
    {
        Current = this;
        MainThreadId = Environment.CurrentManagedThreadId;
        EngineLog.SetCurrent(Logger);
        EngineRandom.SetCurrent(Random);
        ProcessCrashHook.Ensure();
        ActivateServices();
    }

    /// <summary>Clears every static facade (between tests).</summary>
    public static void ResetAll()
    {
        Current?.World.DestroyAll();
        Current?.Routines.StopEverything();
        Current?.profiling?.Dispose();
        Current = null;
        EngineLog.SetCurrent(null);
        EngineRandom.SetCurrent(null);
        DeviceInfo.Reset();
        ResetServices();
    }

    public void AddSystem(EnginePhase phase, IEngineSystem system) => systems[(int)phase].Add(system);

    public void RemoveSystem(EnginePhase phase, IEngineSystem system) => systems[(int)phase].Remove(system);

    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        foreach (List<IEngineSystem> list in systems)
            foreach (IEngineSystem s in list)
                if (s is T t)
                    return t;
        return null;
    }

    /// <summary>
    /// Loads the first scene: <paramref name="beforeWake"/> runs before the scene's objects wake,
    /// <paramref name="afterWake"/> after. Nothing has run a frame yet.
    /// </summary>
    public void Boot(string sceneName, Action? beforeWake = null, Action? afterWake = null)
    {
        if (Current != this)
            Activate();
        Scenes.LoadNow(sceneName, beforeWake, afterWake);
    }

    /// <summary>Queues work for step 2 of the next frame. Any thread.</summary>
    public void Post(Action action) => mainThread.Post(action);

    public MainThreadQueue MainThread => mainThread;

    /// <summary>Hands a window or app event to the engine. Any thread.</summary>
    public void Notify(HostNotice notice)
    {
        lock (noticeGate)
            notices.Enqueue(notice);
    }

    public void RequestQuit() => Notify(HostNotice.QuitRequested);

    /// <summary>Runs one frame of <paramref name="rawDelta"/> seconds of real time.</summary>
    public void Frame(float rawDelta)
    {
        if (HasQuit)
            return;
        if (Current != this)
            Activate();

        int physicsSteps = Clock.Advance(rawDelta);                 // 1
        World.SetNow(Clock.Time);
        DeliverNotices();                                           // 2
        if (FatalError != null)
        {
            // an engine that cannot run runs nothing more: the quitting hooks ran above, the preferences are saved now
            FinishQuit();
            return;
        }
        mainThread.Drain();
        World.RunStarts();                                          // 3
        RunSystems(EnginePhase.Input);                              // 4
        for (int i = 0; i < physicsSteps; i++)                      // 5
            World.RunPhysicsStep();
        World.RunFrame();                                           // 6
        Routines.ResumeAfterFrame();                                // 7
        UpdateServices();
        RunSystems(EnginePhase.Timers);                             // 8
        World.RunAfterFrame();                                      // 9
        World.FlushDestroys(Clock.Time);                            // 10
        Scenes.ApplyPending();
        RunSystems(EnginePhase.Layout);                             // 11
        RunSystems(EnginePhase.Render);                             // 12
        Routines.ResumeEndOfFrame();                                // 13
        EndOfFrameServices();
        profiling?.Flush();
        if (quitting)
            FinishQuit();
    }

    private void RunSystems(EnginePhase phase)
    {
        List<IEngineSystem> list = systems[(int)phase];
        for (int i = 0; i < list.Count; i++)
        {
            try
            {
                list[i].Run(this);
            }
            catch (Exception e)
            {
                EngineLog.Exception(e);
            }
        }
    }

    private void DeliverNotices()
    {
        while (true)
        {
            HostNotice notice;
            lock (noticeGate)
            {
                if (notices.Count == 0)
                    return;
                notice = notices.Dequeue();
            }
            switch (notice)
            {
                case HostNotice.FocusGained:
                case HostNotice.FocusLost:
                    IsFocused = notice == HostNotice.FocusGained;
                    World.Broadcast(SceneWorld.HookKind.Focus, IsFocused);
                    break;
                case HostNotice.Paused:
                case HostNotice.Resumed:
                    IsPaused = notice == HostNotice.Paused;
                    World.Broadcast(SceneWorld.HookKind.Pause, IsPaused);
                    break;
                case HostNotice.QuitRequested:
                    if (!quitting)
                    {
                        quitting = true;
                        World.Broadcast(SceneWorld.HookKind.Quitting, false);
                    }
                    break;
            }
        }
    }

    private void FinishQuit()
    {
        QuitServices();
        profiling?.Dispose();
        HasQuit = true;
    }

    // services wired in by the storage and asset parts of the engine
    partial void InitServices();

    partial void ActivateServices();

    static partial void ResetServices();

    partial void UpdateServices();

    partial void EndOfFrameServices();

    partial void QuitServices();
}
