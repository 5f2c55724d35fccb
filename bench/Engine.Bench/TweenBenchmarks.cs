using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Testing;
using Engine.Tweening;

namespace Engine.Bench;

/// <summary>
/// One host frame with 500 running tweens (moves, scales, rotations, floats, a path and shakes, all looping without
/// end), and starting a tween taken from the pool. Both should show 0 bytes allocated.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private readonly Action<float> sink = static _ => { };
    private readonly Action onComplete = static () => { };
    private TestHost running = null!;
    private TestHost recycling = null!;
    private TransformNode recycled = null!;

    [GlobalSetup]
    public void Setup()
    {
        running = new TestHost().Boot("Bench");
        Tweens.Init();
        for (int i = 0; i < 500; i++)
        {
            TransformNode node = new SceneObject("t" + i).Transform;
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
        running.Step(120);

        recycling = new TestHost().Boot("Bench");
        Tweens.Init();
        Tweens.DefaultRecyclable = true;
        recycled = new SceneObject("recycled").Transform;
        for (int i = 0; i < 4; i++)
            StartRecycledTween();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        running.Dispose();
        recycling.Dispose();
    }

    [Benchmark]
    public void FrameWith500Tweens()
    {
        running.Host.Activate();
        running.Host.Frame(1f / 60f);
    }

    /// <summary>Start, kill and sweep back into the pool: one idle frame included.</summary>
    [Benchmark]
    public void StartRecycledTween()
    {
        recycling.Host.Activate();
        recycled.TweenMoveX(1f, 0.5f).SetEase(Ease.OutQuad).SetDelay(0.1f).OnComplete(onComplete).Kill();
        recycling.Host.Frame(1f / 60f);
    }
}
