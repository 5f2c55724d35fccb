using BenchmarkDotNet.Attributes;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Bench;

/// <summary>
/// One second's tick of the net timers with 30 local and 30 server countdowns running, none due: the messages,
/// scratch record and lists are made once, so the steady state should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class NetTimerBenchmarks
{
    private const int count = 30;

    private TestHost host = null!;
    private NetTimerCtrl ctrl = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost().Boot("Bench");
        ProcessState.Reset();
        var model = new NetTimerModel();
        ModuleMgr.Instance.AddModel(ModelNames.NetTimerModel, model);
        PlayerPrefsData.Instance.Use(new Preferences());
        ctrl = new NetTimerCtrl();
        ctrl.Init();
        for (int i = 0; i < count; i++)
        {
            ctrl.CreateLocalTimer(int.MaxValue, new TimerCallBackData { tag = "bench" });
            model.AddTimer(new NetTimerData { id = "server" + i, timeout = int.MaxValue }, persist: false);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ctrl.Dispose();
        host.Dispose();
    }

    [Benchmark]
    public void Tick() => ctrl.TickTimers();
}
