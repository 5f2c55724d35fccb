/*
 * Checks the two halves of ThreadMgr: background jobs, limited to a fixed number at a time, and
 * actions queued for the main thread. The job tests fill all slots with jobs that block on gates,
 * then open one gate and watch a further job get in. The queue tests add actions with or without a
 * delay and step frames by hand, since queued actions run only when a frame is stepped. The
 * constructor initialises the manager and lets one frame pass before any test body runs.
 */
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Threads;

public class ThreadMgrTests : CoreHostFixture
{
    // a safety net against a hung test, never a pacing device
    private static readonly TimeSpan hang_limit = TimeSpan.FromSeconds(20);

    private readonly ThreadMgr mgr;
    private readonly List<string> calls = new();

    public ThreadMgrTests()
    {
        mgr = ThreadMgr.Instance!;
        mgr.Init();
        Frame();
    }

    /// <summary>
    /// A wait that runs out fails the test at once, so a lost signal shows up as an assertion and
    /// not as a hang.
    /// </summary>
    private static void Await(WaitHandle handle) => Assert.True(handle.WaitOne(hang_limit), "timed out");

    private static void Await(Thread thread) => Assert.True(thread.Join(hang_limit), "timed out");

    [Fact]
    public void A_ninth_job_waits_for_one_of_eight_running_jobs_to_end()
    {
        // pool threads may still be waking on the gates after the test: they are left to the finaliser
        var gate = new ManualResetEvent(false);
        // The first job has a gate of its own, so that exactly one slot can be freed while the
        // other seven jobs stay held.
        var firstGate = new ManualResetEvent(false);
        using var allStarted = new CountdownEvent(MAX);
        using var ninthDone = new ManualResetEvent(false);
        int finished = 0;
        // Minus one means the ninth job has not run. Zero would mean it started before any slot
        // was freed.
        int finishedWhenNinthStarted = -1;

        mgr.RunAsyncThread(() =>
        {
            allStarted.Signal();
            firstGate.WaitOne(hang_limit);
            Interlocked.Increment(ref finished);
        });
        // Counting from 1 allows for the job started above: 1 + 7 fills the eight slots.
        for (int i = 1; i < MAX; i++)
        {
            mgr.RunAsyncThread(() =>
            {
                allStarted.Signal();
                gate.WaitOne(hang_limit);
                Interlocked.Increment(ref finished);
            });
        }
        try
        {
            // The slots must be known to be full before the ninth job is offered, otherwise it
            // could take a free one.
            Assert.True(allStarted.Wait(hang_limit));
            Assert.Equal(MAX, mgr.RunningCount);

            using var callerReady = new ManualResetEvent(false);
            bool returned = false;
            // RunAsyncThread blocks its caller while the slots are full. The ninth call therefore
            // needs its own thread, as the test thread must stay free to open the gate.
            var caller = new Thread(() =>
            {
                callerReady.Set();
                mgr.RunAsyncThread(() =>
                {
                    finishedWhenNinthStarted = Volatile.Read(ref finished);
                    ninthDone.Set();
                });
                Volatile.Write(ref returned, true);
            });
            caller.Start();
            Await(callerReady);
            Assert.False(Volatile.Read(ref returned));

            firstGate.Set();
            Await(caller);
            Await(ninthDone);
            // The first job raises the counter before it ends, and the seven others are still
            // held. The ninth job must therefore read 1: 0 would mean it did not wait, and more
            // would mean other jobs had got through.
            Assert.Equal(1, finishedWhenNinthStarted);
        }
        finally
        {
            // Both gates are opened even when an assertion fails, so held jobs do not sit on pool
            // threads until the time limit.
            gate.Set();
            firstGate.Set();
        }
    }

    [Fact]
    public void A_failing_job_is_logged_and_frees_its_slot()
    {
        var gate = new ManualResetEvent(false);
        var failGate = new ManualResetEvent(false);
        using var allStarted = new CountdownEvent(MAX);
        using var ninthDone = new ManualResetEvent(false);

        mgr.RunAsyncThread(() =>
        {
            allStarted.Signal();
            failGate.WaitOne(hang_limit);
            throw new InvalidOperationException("job boom");
        });
        for (int i = 1; i < MAX; i++)
        {
            mgr.RunAsyncThread(() =>
            {
                allStarted.Signal();
                gate.WaitOne(hang_limit);
            });
        }
        try
        {
            Assert.True(allStarted.Wait(hang_limit));
            failGate.Set();
            mgr.RunAsyncThread(() => ninthDone.Set()); // blocks until the failing job has given its slot back
            Await(ninthDone);
            // Nothing waits for the log here, so the test also requires the error to be written by
            // the time the next job has run in the freed slot.
            Assert.Contains(Host.Log.Errors, m => m.Contains("job boom"));
        }
        finally
        {
            gate.Set();
            failGate.Set();
        }
    }

    [Fact]
    public void An_action_queued_from_a_worker_runs_on_the_main_thread_at_the_next_frame()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        int ranOn = -1;
        var worker = new Thread(() => mgr.RunMainThread(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        Await(worker);
        // The worker has ended and the action is in the queue, yet it must not have run on the
        // worker or before a frame.
        Assert.Equal(-1, ranOn);
        Frame();
        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void A_delayed_action_runs_in_the_first_frame_two_scaled_seconds_on_and_never_at_time_scale_zero()
    {
        float start = Now;
        float ranAt = -1f;
        mgr.RunMainThread(2f, () => ranAt = Now);
        FrameClock.TimeScale = 0f;
        // Forty frames go by, but at scale zero the scaled clock stands still, so none of them
        // counts towards the two seconds.
        Run(10f);
        Assert.Equal(-1f, ranAt);
        FrameClock.TimeScale = 1f;
        // Seven frames of 0.25 seconds make 1.75, and the next one reaches 2. Such steps are exact
        // in a float, which is why the times can be compared for equality.
        Run(1.75f);
        Assert.Equal(-1f, ranAt);
        Frame();
        Assert.Equal(start + 2f, ranAt);
    }

    [Fact]
    public void Queued_actions_run_in_order_and_ones_queued_by_them_wait_a_frame()
    {
        mgr.RunMainThread(() =>
        {
            calls.Add("A");
            mgr.RunMainThread(() => calls.Add("A2"));
        });
        mgr.RunMainThread(() => calls.Add("B"));
        // A negative delay counts as no delay: the action keeps its place behind B in the same
        // frame.
        mgr.RunMainThread(-1f, () => calls.Add("late"));
        Frame();
        Assert.Equal(["A", "B", "late"], calls);
        Frame();
        Assert.Equal(["A", "B", "late", "A2"], calls);
    }

    /// <summary>
    /// All three delays fall due in the first frame, as one frame is 0.25 seconds long. The same
    /// failure is thus tried for immediate and timed actions, while the 0.5 second action must hold
    /// out until the second frame.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(0.25f)]
    public void A_failing_action_is_logged_and_the_next_one_still_runs(float delay)
    {
        mgr.RunMainThread(delay, () => throw new InvalidOperationException("action boom"));
        mgr.RunMainThread(delay, () => calls.Add("next"));
        mgr.RunMainThread(0.5f, () => calls.Add("later"));
        Frame();
        Assert.Equal(["next"], calls);
        Assert.Contains(Host.Log.Errors, m => m.Contains("action boom"));
        Frame();
        Assert.Equal(["next", "later"], calls);
    }

    /// <summary>
    /// Taken from the manager, so the countdowns and loops follow its limit.
    /// </summary>
    private const int MAX = ThreadMgr.MAX_THREAD_COUNT;
}
