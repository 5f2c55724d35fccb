/*
 * Checks the life cycle of a task from start hook through updates to finish and reset, and the Run
 * call that drives it over frames. The tests build a ScriptedTask whose script letters give its
 * update results in turn (r running, s success, f failure) and whose hooks write to the shared
 * trace list. Some tests call Tick by hand, while others call Run and step frames, for which the
 * constructor initialises the coroutine manager.
 */
using OrvexCore;
using TaskStatus = OrvexCore.TaskStatus;

namespace RuzudezIru.Tests.Core.Tasks;

public class TaskNodeTests : CoreHostFixture
{
    private readonly List<string> trace = new();

    public TaskNodeTests()
    {
        CoroutineMgr.Instance!.Init();
        Frame();
    }

    [Fact]
    public void A_task_finished_by_its_start_hook_skips_the_update_and_Run_calls_back_inside_the_call()
    {
        var task = new ScriptedTask("t", "", trace) { FinishOnStart = true };
        Assert.Equal(TaskStatus.Success, task.Tick(null));
        Assert.Equal(0, task.Updates);
        Assert.Equal(1f, task.Progress);

        var other = new ScriptedTask("u", "", trace) { FinishOnStart = true };
        var results = new List<bool>();
        other.Run(this, results.Add);
        Assert.Equal([true], results);
    }

    [Fact]
    public void Finish_on_a_task_that_is_not_running_only_calls_the_ignored_hook()
    {
        var task = new ScriptedTask("t", "", trace);
        task.Finish(false);
        Assert.Equal(["t:ignored"], trace);
        Assert.Equal(TaskStatus.None, task.Status);
    }

    [Fact]
    public void The_tick_after_a_finish_reports_it_and_the_next_one_starts_again()
    {
        var task = new ScriptedTask("t", "", trace);
        Assert.Equal(TaskStatus.Running, task.Tick(null));
        // Finishing between two ticks stores the outcome but does not hand it over. The next tick
        // returns the failure without an update, and the tick after that begins a new run, which
        // is why the trace shows a second start.
        task.Finish(false);
        Assert.Equal(0f, task.Progress);
        Assert.Equal(TaskStatus.Failure, task.Tick(null));
        Assert.Equal(TaskStatus.Running, task.Tick(null));
        Assert.Equal(["t:start", "t:update", "t:finish", "t:start", "t:update"], trace);
    }

    [Fact]
    public void Run_ticks_once_per_frame_and_calls_back_with_the_outcome()
    {
        var task = new ScriptedTask("t", "rrf", trace);
        var results = new List<bool>();
        task.Run(this, results.Add);
        // Run has already made the first tick inside the call, so two frames bring the count to
        // three updates: r, r, then f.
        Frame();
        Assert.Empty(results);
        Frame();
        Assert.Equal([false], results);
        Assert.Equal(3, task.Updates);
        Run(1f);
        Assert.Equal(3, task.Updates);
    }

    [Fact]
    public void Run_on_a_running_task_replaces_the_callback_without_a_second_routine()
    {
        var task = new ScriptedTask("t", "rrs", trace);
        var first = new List<bool>();
        var second = new List<bool>();
        task.Run(this, first.Add);
        task.Run(this, second.Add);
        Run(0.5f);
        // One tick inside the first Run plus one in each of the two 0.25 second frames makes
        // three. A second routine would have added ticks of its own.
        Assert.Equal(3, task.Updates);
        Assert.Empty(first);
        Assert.Equal([true], second);
    }

    [Fact]
    public void A_reset_task_starts_on_its_next_tick_even_when_it_finished_on_its_start_tick()
    {
        var task = new ScriptedTask("t", "s", trace);
        Assert.Equal(TaskStatus.Success, task.Tick(null));
        // Reset has to drop the stored outcome, so that the next tick goes through start, update
        // and finish again.
        task.Reset();
        Assert.Equal(TaskStatus.None, task.Status);
        trace.Clear();
        Assert.Equal(TaskStatus.Success, task.Tick(null));
        Assert.Equal(["t:start", "t:update", "t:finish"], trace);
    }
}
