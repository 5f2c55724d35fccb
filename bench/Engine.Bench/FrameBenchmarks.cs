/*
 * Compares an empty host with one holding 1,000 Spinner components, both advanced by a fixed 1/60
 * second per frame. Setup steps each host ten times so that first-frame work is over before timing
 * starts. Both hosts are alive together, so each benchmark activates its own before running the
 * frame.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Bench;

/// <summary>One host frame: idle, and with 1,000 objects each running a frame hook.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private TestHost idle = null!;
    private TestHost busy = null!;

    [GlobalSetup]
    public void Setup()
    {
        idle = new TestHost().Boot("Bench");
        idle.Step(10);
        busy = new TestHost().Boot("Bench");
        for (int i = 0; i < 1000; i++)
            new SceneObject("o" + i).AddComponent<Spinner>();
        busy.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => busy.Dispose();

    [Benchmark]
    public void IdleFrame()
    {
        idle.Host.Activate();
        idle.Host.Frame(1f / 60f);
    }

    [Benchmark]
    public void ThousandObjectFrame()
    {
        busy.Host.Activate();
        busy.Host.Frame(1f / 60f);
    }

    private sealed class Spinner : Component
    {
        private float angle;

        protected override void OnFrame() => angle += 1f;
    }
}
