/*
 * Measures a host frame in which several kinds of timer and tick callback all have work to do.
 * Setup creates the timers through TimerMgr and TickMgr and runs ten frames before measuring. The
 * callbacks only raise the shared fired counter, so the time goes mainly to scheduling. Simple
 * timers are kept alive by Renewing, which adds its entry again after each firing.
 */
using BenchmarkDotNet.Attributes;
using Engine.Testing;
using OrvexCore;
using Timer = OrvexCore.Timer;

namespace RuzudezIru.Bench;

/// <summary>
/// One host frame with busy timers: 100 self-renewing simple entries, 100 loop tasks and a frame task,
/// 100 repeating named timers and 100 tick callbacks, all firing every frame. The steady state should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class TimerBenchmarks
{
    private const int count = 100;

    private TestHost host = null!;
    private int fired;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost().Boot("Bench");
        TimerMgr mgr = TimerMgr.Instance!;
        mgr.Init();
        SimpleTimer simple = mgr.CreateSimpleTimer("bench", TimerTimeType.Time)!;
        Timer timer = mgr.CreateTimer("bench", TimerTimeType.Time)!;
        HeavyTimer heavy = mgr.CreateHeavyTimer("bench", TimerTimeType.Time)!;
        TickMgr ticks = TickMgr.Instance!;
        ticks.Init();
        ThreadMgr.Instance!.Init();

        Action<TimerTask> onTask = _ => fired++;
        Action onTick = () => fired++;
        for (int i = 0; i < count; i++)
        {
            var renew = new Renewing(simple, () => fired++);
            // The 0.001 s delay is far shorter than the measured frame of 1/60 s, about 0.0167 s,
            // so each timer is due again by the next frame.
            simple.AddTimer(0.001f, renew.Fire);
            timer.AddLoopTimer(0.001f, onTask);
            heavy.AddRepeatTimer("h" + i, 0.001f, onTick);
            // i % 10 spreads the 100 callbacks evenly over the values 0 to 9, ten on each.
            ticks.Add(onTick, TickType.TickUpdate, i % 10);
        }
        timer.AddFrameUpdateTimer(onTask);
        host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void BusyTimerFrame()
    {
        host.Host.Activate();
        host.Host.Frame(1f / 60f);
    }

    private sealed class Renewing
    {
        private readonly SimpleTimer timer;
        private readonly Action work;

        public Renewing(SimpleTimer timer, Action work)
        {
            this.timer = timer;
            this.work = work;
            // The delegate is made once and kept; passing Run itself on each renewal would create
            // a new delegate every time and show up as allocation.
            Fire = Run;
        }

        public Action Fire { get; }

        private void Run()
        {
            work();
            // Added again only after the work has run, so each instance has one pending entry at a
            // time.
            timer.AddTimer(0.001f, Fire);
        }
    }
}
