/*
 * Tests the coroutine manager's frame waits, conditional jobs, stopping and error handling. The
 * constructor initialises the manager and passes one frame, so each test starts at frame 1. Note
 * builds actions that write their name and the current frame into calls, which lets a test check
 * whether, when and how often an action ran. The shared condition field is read by the jobs'
 * lambdas, so changing it in mid-test ends their wait.
 */
using System.Collections;
using Engine.Scene;
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Routines;

public class CoroutineMgrTests : CoreHostFixture
{
    private readonly CoroutineMgr mgr;
    private readonly List<string> calls = new();
    private bool condition;

    public CoroutineMgrTests()
    {
        mgr = CoroutineMgr.Instance!;
        mgr.Init();
        Frame();
    }

    /// <summary>
    /// The frame number is read when the action runs, not when Note is called: an action run at
    /// frame 3 writes f@3.
    /// </summary>
    private Action Note(string name) => () => calls.Add(name + "@" + FrameClock.FrameCount);

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void Waiting_zero_frames_or_less_calls_before_returning(int frames)
    {
        mgr.WaitForFrames(frames, Note("f"));
        Assert.Equal(["f@1"], calls);
    }

    [Fact]
    public void Waiting_two_frames_calls_once_two_frames_later()
    {
        mgr.WaitForFrames(2, Note("f"));
        Frame();
        Assert.Empty(calls);
        Frame();
        // One frame more than needed, so that a second call would show up in the list as f@4.
        Frame();
        Assert.Equal(["f@3"], calls);
    }

    /// <summary>
    /// The flag is the value of condition at which the wait is over: an until job ends on true, a
    /// while job on false.
    /// </summary>
    public static TheoryData<string, bool> ConditionJobs => new()
    {
        { "until", true },
        { "while", false },
    };

    [Theory]
    [MemberData(nameof(ConditionJobs))]
    public void A_job_is_only_built_and_once_started_runs_by_the_next_frame_when_its_wait_is_already_over(string kind, bool value)
    {
        condition = value;
        IEnumerator job = kind == "until" ? mgr.StartJobUntil(() => condition, Note("a")) : mgr.StartJobWhile(() => condition, Note("a"));
        Run(1f);
        // Building the job returns an enumerator and runs nothing, even with the condition already
        // met. The frames passed here still count, which is why the stamp below is 6.
        Assert.Empty(calls);

        mgr.StartRoutine(job);
        Frame();
        Assert.Equal(["a@6"], calls);
    }

    [Theory]
    [MemberData(nameof(ConditionJobs))]
    public void A_job_waits_for_its_condition_and_passes_its_object(string kind, bool over)
    {
        condition = !over;
        var seen = new List<int>();
        IEnumerator job = kind == "until"
            ? mgr.StartJobUntil<int>(() => condition, seen.Add, 42)
            : mgr.StartJobWhile<int>(() => condition, seen.Add, 42);
        mgr.StartRoutine(job);
        Run(1f);
        Assert.Empty(seen);
        condition = over;
        Frame();
        Assert.Equal([42], seen);
        // More time passes with the condition still met, to show that the action is not repeated.
        Run(1f);
        Assert.Single(seen);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("routine")]
    [InlineData("all")]
    [InlineData("destroy")]
    public void A_stopped_waiting_job_never_runs_its_action(string how)
    {
        // condition is still false here, so the job is waiting when it is stopped; it is set to
        // true only afterwards, when a job still alive would run.
        IEnumerator job = mgr.StartJobUntil(() => condition, Note("a"));
        RoutineHandle handle = mgr.StartRoutine(job);
        mgr.WaitForFrames(3, Note("frames"));
        Frame();
        switch (how)
        {
            case "handle": mgr.StopRoutine(handle); break;
            case "routine": mgr.StopRoutine(job); break;
            case "all": mgr.StopAllRoutine(); break;
            default: EngineObject.DestroyNow(mgr.SceneObject); break;
        }
        condition = true;
        Run(2f);
        // Stopping by handle or by enumerator ends only that job, so the frame wait begun at frame
        // 1 still calls at 1 + 3 = 4. Stopping all, or destroying the manager's scene object, ends
        // that wait too.
        if (how is "handle" or "routine")
            Assert.Equal(["frames@4"], calls);
        else
            Assert.Empty(calls);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_others_go_on()
    {
        condition = true;
        // One job throws in its condition and the next in its action, so both places where caller
        // code runs are covered; the frame wait must still finish at frame 3.
        mgr.StartRoutine(mgr.StartJobUntil(() => throw new InvalidOperationException("condition boom"), Note("bad")));
        mgr.StartRoutine(mgr.StartJobUntil(() => condition, () => throw new InvalidOperationException("action boom")));
        mgr.WaitForFrames(2, Note("good"));
        Run(1f);
        Assert.Equal(["good@3"], calls);
        Assert.Contains(Host.Log.Errors, m => m.Contains("condition boom"));
        Assert.Contains(Host.Log.Errors, m => m.Contains("action boom"));
    }

    [Fact]
    public void Jobs_cannot_be_restarted()
    {
        // Reset is not supported on these enumerators, so a repeat needs a newly built job.
        Assert.Throws<NotSupportedException>(() => mgr.StartJobUntil(() => true, null).Reset());
        Assert.Throws<NotSupportedException>(() => mgr.StartJobWhile<int>(() => true, null, 1).Reset());
    }
}
