using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Singletons;

public sealed class SingletonBaseTests : HostTest
{
    private sealed class TimerMgr : BaseMonoMgr<TimerMgr>
    {
    }

    private sealed class TickMgr : BaseMonoMgr<TickMgr>
    {
    }

    private sealed class Ungrouped : SingletonMono<Ungrouped>
    {
    }

    private sealed class CustomGrouped : SingletonMono<CustomGrouped>
    {
        public override string? GroupName => "[Custom]";
    }

    private sealed class QuitWatched : SingletonMono<QuitWatched>
    {
    }

    private sealed class NeverMadeBeforeQuit : SingletonMono<NeverMadeBeforeQuit>
    {
    }

    private sealed class Hooked : SingletonMono<Hooked>
    {
        public int Creates { get; private set; }

        public bool PlacedWhenCreated { get; private set; }

        protected override void OnCreate()
        {
            Creates++;
            PlacedWhenCreated = SceneObject.Transform.Parent != null;
        }
    }

    private sealed class PlainMgr : BaseMgr<PlainMgr>
    {
    }

    private sealed class Simple : SingletonMonoSimple<Simple>
    {
    }

    private sealed class Plain : BaseSingleton<Plain>
    {
    }

    [Fact]
    public void Component_singletons_hang_in_their_groups_under_the_engine_singleton_root()
    {
        SceneObject root = MakeEngineSingletonRoot();

        TimerMgr timer = TimerMgr.Instance!;
        TickMgr tick = TickMgr.Instance!;
        MainThreadDispatcher dispatcher = MainThreadDispatcher.Instance!;
        Ungrouped ungrouped = Ungrouped.Instance!;
        CustomGrouped custom = CustomGrouped.Instance!;

        Assert.Equal("[EngineSingleton]/[MonoManager]/TimerMgr", PathOf(timer.SceneObject));
        Assert.Equal("[EngineSingleton]/[MonoManager]/TickMgr", PathOf(tick.SceneObject));
        Assert.Same(timer.SceneObject.Transform.Parent, tick.SceneObject.Transform.Parent);
        Assert.Equal("[EngineSingleton]/[Dispatcher]/MainThreadDispatcher", PathOf(dispatcher.SceneObject));
        Assert.Equal("[EngineSingleton]/Ungrouped", PathOf(ungrouped.SceneObject));
        Assert.Equal("[EngineSingleton]/[Custom]/CustomGrouped", PathOf(custom.SceneObject));
        Assert.Same(timer.SceneObject.Transform.Parent!.SceneObject, SingletonRoots.MonoManagerRoot);
        Assert.Same(dispatcher.SceneObject.Transform.Parent!.SceneObject, SingletonRoots.DispatcherRoot);
        Assert.NotSame(custom.SceneObject.Transform.Parent!.SceneObject, SingletonRoots.MonoManagerRoot);
        Assert.NotSame(custom.SceneObject.Transform.Parent!.SceneObject, SingletonRoots.DispatcherRoot);
        Assert.NotSame(custom.SceneObject.Transform.Parent!.SceneObject, SingletonRoots.LoaderRoot);
        Assert.Equal(4, root.Transform.ChildCount); // three groups and the ungrouped object
        Assert.Same(timer, TimerMgr.Instance);
    }

    [Fact]
    public void Without_the_engine_singleton_root_the_object_stays_at_the_top_level_and_is_made_again_after_destruction()
    {
        TimerMgr first = TimerMgr.Instance!;
        Assert.Null(first.SceneObject.Transform.Parent);

        SceneObject root = MakeEngineSingletonRoot();
        EngineObject.DestroyNow(first.SceneObject);
        TimerMgr second = TimerMgr.Instance!;

        Assert.NotSame(first, second);
        Assert.Equal("[EngineSingleton]/[MonoManager]/TimerMgr", PathOf(second.SceneObject));

        // a restart destroys the whole root; the next use builds under the new one
        EngineObject.DestroyNow(root);
        Assert.False(EngineObject.Alive(second));
        SceneObject newRoot = MakeEngineSingletonRoot();
        TimerMgr third = TimerMgr.Instance!;
        Assert.Same(newRoot, third.SceneObject.Transform.Parent!.Parent!.SceneObject);
    }

    [Fact]
    public void OnCreate_runs_once_after_the_object_is_placed_and_Dispose_only_forgets_the_instance()
    {
        MakeEngineSingletonRoot();
        Hooked first = Hooked.Instance!;
        Assert.Same(first, Hooked.Instance);
        Assert.Equal(1, first.Creates);
        Assert.True(first.PlacedWhenCreated);

        first.Dispose();
        Hooked second = Hooked.Instance!;

        Assert.NotSame(first, second);
        Assert.True(EngineObject.Alive(first.SceneObject));
    }

    [Fact]
    public void Manager_flags_follow_the_life_cycle()
    {
        MakeEngineSingletonRoot();
        TimerMgr mono = TimerMgr.Instance!;
        PlainMgr plain = PlainMgr.Instance;
        try
        {
            foreach (IMgr mgr in new IMgr[] { mono, plain })
            {
                Assert.Equal((false, false, false), Flags(mgr));
                mgr.Init();
                Assert.Equal((true, false, false), Flags(mgr));
                mgr.StartUp();
                Assert.Equal((true, true, false), Flags(mgr));
                mgr.DisposeBefore();
                Assert.Equal((false, false, true), Flags(mgr));
            }

            TickMgr neverInitialised = TickMgr.Instance!;
            neverInitialised.DisposeBefore();
            Assert.Equal((false, false, true), Flags(neverInitialised));
        }
        finally
        {
            plain.Dispose();
        }
    }

    [Fact]
    public void BaseMgr_Dispose_then_Instance_gives_a_new_object_with_all_flags_false()
    {
        PlainMgr first = PlainMgr.Instance;
        first.Init();
        first.StartUp();
        first.Dispose();

        PlainMgr second = PlainMgr.Instance;
        try
        {
            Assert.NotSame(first, second);
            Assert.Equal((false, false, false), Flags(second));
            // disposing a forgotten instance leaves the current one alone
            first.Dispose();
            Assert.Same(second, PlainMgr.Instance);
        }
        finally
        {
            second.Dispose();
        }
    }

    [Fact]
    public void After_the_quit_notice_Instance_is_null_and_the_object_is_destroyed_but_unmade_singletons_are_not_marked()
    {
        QuitWatched watched = QuitWatched.Instance!;
        Host.Step();

        Host.RaiseQuit();
        Host.Step();

        Assert.Null(QuitWatched.Instance);
        Assert.False(EngineObject.Alive(watched.SceneObject));
        Assert.NotNull(NeverMadeBeforeQuit.Instance);
    }

    [Fact]
    public void Reading_Instance_off_the_main_thread_never_makes_an_object()
    {
        MainThreadDispatcher? seen = null;
        var worker = new Thread(() => seen = MainThreadDispatcher.Instance);
        worker.Start();
        worker.Join();

        Assert.Null(seen);
        Assert.Equal(0, Host.Host.World.RootCount);

        MainThreadDispatcher made = MainThreadDispatcher.Instance!;
        worker = new Thread(() => seen = MainThreadDispatcher.Instance);
        worker.Start();
        worker.Join();
        Assert.Same(made, seen);
    }

    [Fact]
    public void SingletonMonoSimple_registers_the_component_the_engine_made_and_never_creates()
    {
        Assert.Null(Simple.Instance);
        Assert.Equal(0, Host.Host.World.RootCount);

        var holder = new SceneObject("holder");
        Simple made = holder.AddComponent<Simple>();
        Assert.Same(made, Simple.Instance);

        EngineObject.DestroyNow(holder);
        Assert.Null(Simple.Instance);
    }

    [Fact]
    public void BaseSingleton_is_made_once_and_Dispose_forgets_it()
    {
        Plain first = Plain.Instance;
        Assert.Same(first, Plain.Instance);
        first.Dispose();
        Assert.NotSame(first, Plain.Instance);
        Plain.Instance.Dispose();
    }

    [Fact]
    public void A_process_reset_forgets_each_kind_of_singleton_and_with_no_host_no_component_singleton_is_made()
    {
        PlainMgr mgr = PlainMgr.Instance;
        Plain plain = Plain.Instance;
        Ungrouped mono = Ungrouped.Instance!;

        ProcessState.Reset();

        Assert.NotSame(mgr, PlainMgr.Instance);
        Assert.NotSame(plain, Plain.Instance);
        Assert.NotSame(mono, Ungrouped.Instance);
        Host.Dispose();
        Assert.Null(Ungrouped.Instance);
    }

    private static (bool, bool, bool) Flags(IMgr mgr) => mgr switch
    {
        TimerMgr m => (m.IsInit, m.IsStartUp, m.IsDispose),
        TickMgr m => (m.IsInit, m.IsStartUp, m.IsDispose),
        PlainMgr m => (m.IsInit, m.IsStartUp, m.IsDispose),
        _ => throw new ArgumentException("unknown manager"),
    };
}
