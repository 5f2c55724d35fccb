using BenchmarkDotNet.Attributes;
using Engine.Platform;
using Engine.Scene;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Bench;

/// <summary>
/// The debugger console: a message captured into a full log page (its record recycled from the pool), and one host
/// frame with the console shown as its icon or as the full window on the log page with 100 lines.
/// </summary>
[MemoryDiagnoser]
public class DebuggerBenchmarks
{
    private TestHost host = null!;
    private DebuggerConsoleMB console = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost();
        ProcessState.Reset();
        console = new SceneObject("AssistConsole").AddComponent<DebuggerConsoleMB>();
        host.Step();
        for (int i = 0; i < 100; i++)
            EngineLog.Log("[Bench]line " + i);
        host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void MessageCaptured()
    {
        host.Host.Activate();
        EngineLog.Log("[Bench]one more line");
    }

    [Benchmark]
    public void IconFrame()
    {
        host.Host.Activate();
        console.ShowFullWindow = false;
        host.Host.Frame(1f / 60f);
    }

    [Benchmark]
    public void FullWindowFrame()
    {
        host.Host.Activate();
        console.ShowFullWindow = true;
        host.Host.Frame(1f / 60f);
    }
}
