/*
 * Measures one dispatch through four dispatchers and one scene node, using listeners that Setup
 * registers once. The listeners only raise the shared hits counter, so the figures are mostly the
 * dispatch cost itself. The argument object and the NodeEvent are made once and reused, which
 * keeps the benchmark bodies from allocating on their own account.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Bench;

/// <summary>
/// Steady-state dispatch of every dispatcher shape. The goal is 0 bytes allocated per operation once the list pool
/// has warmed up.
/// </summary>
[MemoryDiagnoser]
public class DispatchBenchmarks
{
    private const uint lone_key = 1;
    private const uint tier_key = 2;

    private readonly object arg = new();
    private readonly NodeEvent nodeEvent = new("e");
    private TestHost host = null!;
    private KeyedDispatcher<int> keyed = null!;
    private EventNode node = null!;
    private int hits;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost();
        new SceneObject("[EngineSingleton]");
        Action<object?> hit = _ => hits++;
        AppDispatcher.Instance.AddListener(lone_key, hit);
        // tier_key gets one priority, two ordinary and one late listener, so a dispatch that
        // reaches them all raises hits by 1 + 1 + 2 + 1 = 5.
        AppDispatcher.Instance.AddPriorityListener(tier_key, hit);
        AppDispatcher.Instance.AddListener(tier_key, hit);
        AppDispatcher.Instance.AddListener(tier_key, _ => hits += 2);
        AppDispatcher.Instance.AddLateListener(tier_key, hit);
        MainThreadDispatcher.Instance!.AddListener(lone_key, hit);
        MainThreadDispatcher.Instance.AddListener(tier_key, hit);
        MainThreadDispatcher.Instance.AddListener(tier_key, _ => hits += 2);
        keyed = new KeyedDispatcher<int>();
        keyed.AddListener(1, hit);
        keyed.AddListener(1, _ => hits += 2);
        ValueChangedDispatcher<int>.Instance.AddListener("v", _ => hits++);
        ValueChangedDispatcher<int>.Instance.AddListener("v", _ => hits += 2);
        node = new SceneObject("node").AddComponent<EventNode>();
        node.AttachListener("e", _ => hits++, priority: 1);
        node.AttachListener("e", _ => hits += 2);
        host.Step(2);
        // warm the list pool
        TieredTiers();
        QueuedDispatchAndPump();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void TieredLoneListener() => AppDispatcher.Instance.Dispatch(lone_key, arg);

    [Benchmark]
    public void TieredTiers() => AppDispatcher.Instance.Dispatch(tier_key, arg);

    /// <summary>
    /// Covers a whole host frame and not just the delivery: the two messages are dispatched first
    /// and the frame then pumps them.
    /// </summary>
    [Benchmark]
    public void QueuedDispatchAndPump()
    {
        MainThreadDispatcher.Instance!.Dispatch(lone_key, arg);
        MainThreadDispatcher.Instance.Dispatch(tier_key, arg);
        host.Host.Frame(1f / 60f);
    }

    [Benchmark]
    public void Keyed() => keyed.Dispatch(1, arg);

    /// <summary>
    /// The old and new values differ by one on every call, so the raise is never for an unchanged
    /// value.
    /// </summary>
    [Benchmark]
    public void ValueChange() => ValueChangedDispatcher<int>.Instance.Raise("v", hits, hits + 1);

    [Benchmark]
    public void NodeDeliverNow()
    {
        // The same event object is sent each time, so its flag is cleared first; left set, it
        // would carry over into the next delivery.
        nodeEvent.isStopped = false;
        node.QueueEventNow(nodeEvent);
    }
}
