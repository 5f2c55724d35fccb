/*
 * Measures one full turn of a pooled tween: taken out, configured, killed, and returned by the
 * host frame that follows. Setup makes tweens recyclable before the first one is created, then
 * runs the benchmark body four times to fill the pool.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Testing;
using Engine.Tweening;

namespace Engine.Bench;

/// <summary>Starting a tween taken from the pool, killing it and sweeping it back in one idle frame: 0 bytes.</summary>
[MemoryDiagnoser]
public class RecycledTweenBenchmarks
{
    private readonly Action onComplete = static () => { };
    private TestHost host = null!;
    private TransformNode node = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost().Boot("Bench");
        Tweens.Init();
        Tweens.DefaultRecyclable = true;
        node = new SceneObject("recycled").Transform;
        for (int i = 0; i < 4; i++)
            StartRecycledTween();
        // Four rounds must leave exactly one pooled tween, which shows that each round reused the
        // same object; otherwise the benchmark would be timing fresh allocations.
        if (Tweens.Manager.PooledCount != 1)
            throw new InvalidOperationException("the tween did not go back to the pool");
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void StartRecycledTween()
    {
        host.Host.Activate();
        node.TweenMoveX(1f, 0.5f).SetEase(Ease.OutQuad).SetDelay(0.1f).OnComplete(onComplete).Kill();
        host.Host.Frame(1f / 60f);
    }
}
