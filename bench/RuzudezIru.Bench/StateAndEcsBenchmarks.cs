/*
 * Measures the per-frame calls of a StateMachine and a StateStack, one round of deferred removal
 * and addition on a list, and fetching the delta-time arguments. The states do nothing except
 * count updates, so the cost is that of the driving code. Setup fills all the containers once, and
 * each benchmark leaves them ready for the next call, so no reset is needed between operations.
 */
using BenchmarkDotNet.Attributes;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Bench;

/// <summary>
/// Per-frame driving of the state machine and state stack, a walk-and-apply of the deferred list, and the shared
/// delta-time argument list. The goal is 0 bytes allocated per operation.
/// </summary>
[MemoryDiagnoser]
public class StateAndEcsBenchmarks
{
    private const int entity_count = 25;

    private readonly StateMachine machine = new();
    private readonly StateStack<IdleState> stack = new();
    private readonly DeferredList<Entity> entities = new(entity_count);
    private readonly Entity[] spares = new Entity[entity_count];
    private TestHost host = null!;

    private sealed class IdleState : StateBase
    {
        public int Ticks;

        public override void OnRegister(object owner)
        {
        }

        public override void OnRemove(object owner)
        {
        }

        protected override void OnEnter(IState? previous, StackStateOp op, object? param)
        {
        }

        protected override void OnLeave(IState? next, StackStateOp op, object? param)
        {
        }

        public override void OnUpdate() => Ticks++;

        public override void OnFixedUpdate()
        {
        }

        public override void OnLateUpdate()
        {
        }
    }

    /// <summary>
    /// Counterpart of IdleState for the machine, which selects states by id: StateId must match the
    /// 1 that Setup passes to ChangeState.
    /// </summary>
    private sealed class MachineState : IState
    {
        public uint StateId => 1;

        public int Ticks;

        public void OnRegister(object owner)
        {
        }

        public void OnRemove(object owner)
        {
        }

        public void OnEnter(IState? previous, object? param1 = null, object? param2 = null)
        {
        }

        public void OnLeave(IState? next, object? param1 = null, object? param2 = null)
        {
        }

        public void OnUpdate() => Ticks++;

        public void OnFixedUpdate()
        {
        }

        public void OnLateUpdate()
        {
        }
    }

    private sealed class Entity : DeferredRemovable
    {
    }

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost();
        host.Step();
        machine.RegisterState(new MachineState());
        machine.ChangeState(1);
        // Two states are pushed so that the stack is driven with one state lying beneath the top
        // one.
        stack.Push(new IdleState());
        stack.Push(new IdleState());
        for (int i = 0; i < entity_count; i++)
        {
            entities.Add(new Entity());
            // One spare per index keeps the walk simple, though DeferredWalkAndApply uses only
            // spares 3 and 11.
            spares[i] = new Entity();
        }
        DeltaTimeArgs.Init();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void MachineFrame()
    {
        // One operation is one call of each phase; the same three phases are used in StackFrame,
        // so the two results can be compared.
        machine.Update();
        machine.AfterUpdate();
        machine.PhysicsUpdate();
    }

    [Benchmark]
    public void StackFrame()
    {
        stack.Update();
        stack.AfterUpdate();
        stack.PhysicsUpdate();
    }

    /// <summary>Marks two entities during a walk, queues two, applies; the list returns to its size.</summary>
    [Benchmark]
    public int DeferredWalkAndApply()
    {
        for (int i = 0; i < entities.Count; i++)
        {
            if (i == 3 || i == 11)
            {
                // At i = 3 the listed entity is marked, spares[3] is queued in its place, and the
                // marked one becomes the new spare. The spare must be queued before it is
                // overwritten, or the entity just marked for removal would be added again.
                // Swapping objects this way means that no Entity is created per call.
                entities.DeferredRemove(entities[i]);
                entities.DeferredAdd(spares[i]);
                spares[i] = entities[i];
            }
        }
        // Applied only after the walk, so indexes and Count hold still during it. With 25
        // entities, two leave and two join, giving 25 again for the next call.
        entities.ApplyPending();
        return entities.Count;
    }

    /// <summary>
    /// Returning the object lets BenchmarkDotNet consume it, so the call cannot be optimised away.
    /// </summary>
    [Benchmark]
    public object DeltaArgs() => DeltaTimeArgs.GetArgs();
}
