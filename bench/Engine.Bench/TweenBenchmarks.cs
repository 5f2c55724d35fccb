/*
 * Measures the cost of advancing many tweens of mixed kinds at once. Setup starts them all with
 * endless loops, so none finishes and each measured frame updates the same set. The benchmark
 * itself only activates the host and runs one frame of 1/60 second.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Testing;
using Engine.Tweening;

namespace Engine.Bench;

/// <summary>
/// One host frame with 500 running tweens (moves, scales, rotations, floats, paths and shakes, all looping without
/// end). Should show 0 bytes allocated.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private readonly Action<float> sink = static _ => { };
    private TestHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost().Boot("Bench");
        Tweens.Init();
        for (int i = 0; i < 500; i++)
        {
            TransformNode node = new SceneObject("t" + i).Transform;
            // The remainder shares out the kinds: 100 each of moves, scales, rotations and floats.
            // The last 100 split by parity into 50 shakes (i = 4, 14, ...) and 50 paths (i = 9,
            // 19, ...).
            Tween t = (i % 5) switch
            {
                0 => node.TweenMove(new System.Numerics.Vector3(i, 1f, 0f), 1f).SetEase(Ease.OutBack),
                1 => node.TweenScale(2f, 0.7f).SetEase(Ease.InOutSine),
                2 => node.TweenLocalRotate(new System.Numerics.Vector3(0f, 0f, 90f), 0.5f),
                3 => Tweens.Float(0f, 1f, 0.3f, sink).SetEase(Ease.OutElastic),
                _ => i % 2 == 0
                    ? node.TweenShakePosition(1f, 0.2f, 20)
                    : node.TweenPath([new(1f, 0f, 0f), new(1f, 1f, 0f)], 0.8f),
            };
            t.SetLoops(-1, LoopType.Yoyo);
        }
        host.Step(120);
        // Stops the run if a tween ended or was never started, since the timing would then stand
        // for a smaller load.
        if (Tweens.ActiveCount != 500)
            throw new InvalidOperationException($"expected 500 running tweens, found {Tweens.ActiveCount}");
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void FrameWith500Tweens()
    {
        host.Host.Activate();
        host.Host.Frame(1f / 60f);
    }
}
