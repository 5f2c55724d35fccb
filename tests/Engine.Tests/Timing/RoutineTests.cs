/*
 * Checks when routines start, resume and end, measured in frames. Steps writes the frame number
 * into the shared trace at its start and after each wait; a test starts it on the holder, steps
 * the host and compares the trace. xUnit builds a new instance of the class for each test, so the
 * host, holder and trace begin fresh, and Dispose shuts the host down.
 */
using System.Collections;
using Engine.Scene;
using Engine.Testing;
using Engine.Timing;

namespace Engine.Tests.Timing;

public class RoutineTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");
    private readonly Holder holder;
    private readonly List<string> trace = new();

    /// <summary>
    /// Field initialisers run before this body, so the host is already booted when the scene object
    /// is made.
    /// </summary>
    public RoutineTests() => holder = new SceneObject("holder").AddComponent<Holder>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Being an iterator, it runs nothing until first advanced, so "start" marks the first step and
    /// not the call. It yields the same wait object each time and ends straight after the last
    /// resume.
    /// </summary>
    private IEnumerator Steps(object? wait, int resumes = 1)
    {
        trace.Add("start@" + FrameClock.FrameCount);
        for (int i = 0; i < resumes; i++)
        {
            yield return wait;
            trace.Add("resume@" + FrameClock.FrameCount);
        }
    }

    [Fact]
    public void First_step_runs_inside_start_and_null_resumes_each_next_frame()
    {
        host.Step();
        holder.StartRoutine(Steps(null, resumes: 2));
        // The entry exists before another Step, which proves that StartRoutine itself ran the
        // first step.
        Assert.Equal(["start@1"], trace);
        host.Step(3);
        Assert.Equal(["start@1", "resume@2", "resume@3"], trace);
    }

    [Fact]
    public void End_of_frame_resumes_in_the_same_frame()
    {
        // The routine has to start from inside a frame for this check, so a component starts it in
        // OnFrame.
        var inFrame = new SceneObject("f").AddComponent<StartsInFrame>();
        inFrame.Routine = Steps(Wait.EndOfFrame);
        host.Step();
        Assert.Equal(["start@1", "resume@1"], trace);
    }

    [Theory]
    [InlineData(1f, 0.5f, 30)]    // normal speed: 0.5 s = 30 frames of 1/60
    [InlineData(2f, 0.5f, 15)]    // double speed halves the frames
    public void Scaled_seconds_follow_the_time_scale(float scale, float seconds, int frames)
    {
        FrameClock.TimeScale = scale;
        holder.StartRoutine(Steps(Wait.Seconds(seconds)));
        // One frame short must leave only the start entry; the next Step then pins the exact
        // frame.
        host.Step(frames - 1);
        Assert.Single(trace);
        host.Step(1);
        Assert.Equal(2, trace.Count);
    }

    [Fact]
    public void At_time_scale_zero_scaled_waits_freeze_and_real_waits_proceed()
    {
        FrameClock.TimeScale = 0f;
        holder.StartRoutine(Steps(Wait.Seconds(0.1f)));
        var realTrace = new List<string>();
        holder.StartRoutine(Real(realTrace));
        // Sixty frames outlast the real wait of 0.5 s, while scaled time stands still.
        host.Step(60);
        Assert.Single(trace);
        Assert.Equal(["done"], realTrace);
        Assert.Equal(0f, FrameClock.Time);

        FrameClock.TimeScale = 1f;
        // 0.1 s is six frames; the seventh leaves room for rounding.
        host.Step(7);
        Assert.Equal(2, trace.Count);

        static IEnumerator Real(List<string> t)
        {
            yield return Wait.RealSeconds(0.5f);
            t.Add("done");
        }
    }

    [Fact]
    public void Until_while_async_and_nested_waits()
    {
        bool flag = false;
        var op = new FakeOperation();
        holder.StartRoutine(Steps(Wait.Until(() => flag)));
        holder.StartRoutine(Steps(Wait.While(() => !flag)));
        holder.StartRoutine(Steps(op));
        host.Step(3);
        // Three starts and no resume yet. The next frame releases the three waits together, giving
        // six.
        Assert.Equal(3, trace.Count);
        flag = true;
        op.IsDone = true;
        host.Step();
        Assert.Equal(6, trace.Count);

        trace.Clear();
        holder.StartRoutine(Outer());
        host.Step(3);
        // Frame 4 is current when Outer starts, and the nested routine takes its first step within
        // the same call. It ends in frame 5, and Outer goes on in that frame without losing
        // another.
        Assert.Equal(["outer", "start@4", "resume@5", "outer-done@5"], trace);

        IEnumerator Outer()
        {
            trace.Add("outer");
            yield return Steps(null);
            trace.Add("outer-done@" + FrameClock.FrameCount);
        }
    }

    [Fact]
    public void Waiting_on_another_routine_handle_resumes_after_it_ends()
    {
        // The inner wait takes about three frames, so ten are enough for both to end.
        RoutineHandle inner = holder.StartRoutine(Steps(Wait.Seconds(0.05f)));
        var log = new List<string>();
        holder.StartRoutine(WaitFor(inner, log));
        host.Step(10);
        Assert.False(inner.IsRunning);
        Assert.Equal(["joined"], log);

        static IEnumerator WaitFor(RoutineHandle h, List<string> log)
        {
            yield return h;
            log.Add("joined");
        }
    }

    [Fact]
    public void Stop_by_handle_by_routine_by_deactivation_and_by_destroy()
    {
        // A hundred resumes keep each routine alive far beyond the test, so only the stop can have
        // ended it.
        RoutineHandle a = holder.StartRoutine(Steps(null, 100));
        IEnumerator b = Steps(null, 100);
        holder.StartRoutine(b);
        host.Step();
        holder.StopRoutine(a);
        holder.StopRoutine(b);
        Assert.False(a.IsRunning);
        Assert.Equal(0, host.Host.Routines.Count);

        RoutineHandle c = holder.StartRoutine(Steps(null, 100));
        // Deactivation is checked at once, whereas the destroy below is checked after a frame.
        holder.SceneObject.SetActive(false);
        Assert.False(c.IsRunning);

        holder.SceneObject.SetActive(true);
        RoutineHandle d = holder.StartRoutine(Steps(null, 100));
        EngineObject.Destroy(holder.SceneObject);
        host.Step();
        Assert.False(d.IsRunning);
    }

    [Fact]
    public void A_throwing_step_ends_only_its_routine()
    {
        RoutineHandle bad = holder.StartRoutine(Throws());
        RoutineHandle good = holder.StartRoutine(Steps(null, 5));
        // The first frame resumes the bad routine and it throws. The error goes to the log instead
        // of out of Step, and the good one still has resumes left after two frames.
        host.Step(2);
        Assert.False(bad.IsRunning);
        Assert.True(good.IsRunning);
        Assert.Contains(host.Log.Errors, m => m.Contains("step failed"));

        static IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("step failed");
        }
    }

    private sealed class Holder : Component
    {
    }

    private sealed class StartsInFrame : Component
    {
        public IEnumerator? Routine { get; set; }

        /// <summary>
        /// Clearing Routine makes this a single start; otherwise the same enumerator would be
        /// started again each frame.
        /// </summary>
        protected override void OnFrame()
        {
            if (Routine == null)
                return;
            StartRoutine(Routine);
            Routine = null;
        }
    }

    /// <summary>
    /// An operation that the test finishes by hand, by setting IsDone.
    /// </summary>
    private sealed class FakeOperation : IAsyncOperation
    {
        public bool IsDone { get; set; }

        public float Progress => IsDone ? 1f : 0f;
    }
}
