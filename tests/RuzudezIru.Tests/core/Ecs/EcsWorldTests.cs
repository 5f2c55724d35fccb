/*
 * Checks that a BaseECSWorld added to a scene object gets its life-cycle hooks from the engine,
 * and that a system runs only when the world calls it. The nested World logs each hook, creates a
 * BoardSystem in OnCreated and updates it from OnFrame.
 */
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Ecs;

public sealed class EcsWorldTests : HostTest
{
    private sealed class BoardSystem : EcsSystem
    {
        public BoardSystem(BaseECSWorld world)
            : base(world)
        {
        }

        public int Updates { get; private set; }

        public override void Update() => Updates++;
    }

    private sealed class World : BaseECSWorld
    {
        public List<string> Calls { get; } = new();

        public BoardSystem? System { get; private set; }

        protected override void OnCreated()
        {
            Calls.Add("created");
            System = new BoardSystem(this);
        }

        protected override void OnStarted() => Calls.Add("started");

        protected override void OnFrame()
        {
            Calls.Add("frame");
            // Creating the system with the world is not enough to run it; this call is what raises
            // Updates, so two frames give exactly two.
            System!.Update();
        }

        protected override void OnAfterFrame() => Calls.Add("after");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }

    [Fact]
    public void A_world_gets_its_hooks_from_the_engine_and_drives_only_the_systems_it_calls()
    {
        Host.Boot("Test");
        var o = new SceneObject("[GamePlay]");
        World world = o.AddComponent<World>();

        Host.Step(2);
        // Destruction takes effect during this call, so the destroyed hook is already logged
        // without another step. The world object itself can still be read afterwards.
        EngineObject.DestroyNow(o);

        Assert.Equal(["created", "started", "frame", "after", "frame", "after", "destroyed"], world.Calls);
        Assert.Same(world, world.System!.BaseWorld);
        Assert.Equal(2, world.System.Updates);
    }
}
