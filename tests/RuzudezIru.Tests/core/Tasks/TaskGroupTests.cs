using OrvexCore;
using TaskStatus = OrvexCore.TaskStatus;

namespace RuzudezIru.Tests.Core.Tasks;

public class TaskGroupTests
{
    private readonly List<string> trace = new();
    private readonly object owner = new();

    private (TaskGroup Group, ScriptedTask[] Children) Make(TaskGroupMode mode, params string[] scripts)
    {
        var group = new TaskGroup(mode);
        var children = new ScriptedTask[scripts.Length];
        for (int i = 0; i < scripts.Length; i++)
        {
            children[i] = new ScriptedTask("c" + i, scripts[i], trace).Watch();
            group.AddChild(children[i]);
        }
        return (group, children);
    }

    [Fact]
    public void A_sequence_completes_children_that_finish_at_once_and_stops_at_a_running_one()
    {
        var (group, c) = Make(TaskGroupMode.RunInSequence, "s", "rs", "s");
        Assert.Equal(TaskStatus.Running, group.Tick(owner));
        Assert.Equal([true], c[0].Callbacks);
        Assert.Equal(1, c[1].Updates);
        Assert.Equal(0, c[2].Updates);

        Assert.Equal(TaskStatus.Success, group.Tick(owner));
        Assert.Equal([true], c[1].Callbacks);
        Assert.Equal([true], c[2].Callbacks);
        Assert.Equal(1f, group.Progress);
    }

    [Fact]
    public void A_sequence_with_a_failing_child_fails_then_calls_that_child_back_with_false()
    {
        var (group, c) = Make(TaskGroupMode.RunInSequence, "s", "f", "s");
        Assert.Equal(TaskStatus.Failure, group.Tick(owner));
        Assert.Equal([false], c[1].Callbacks);
        Assert.Equal(0, c[2].Updates);
    }

    [Fact]
    public void A_parallel_group_fails_at_once_when_a_child_fails_and_stops_ticking_the_others()
    {
        var (group, c) = Make(TaskGroupMode.RunInParallel, "rf", "r");
        Assert.Equal(TaskStatus.Running, group.Tick(owner));
        Assert.Equal(TaskStatus.Failure, group.Tick(owner));
        Assert.Equal([false], c[0].Callbacks);
        Assert.Equal(1, c[1].Updates);
        Assert.Empty(c[1].Callbacks);
    }

    [Fact]
    public void A_parallel_group_succeeds_once_every_child_has_and_calls_each_back_once()
    {
        var (group, c) = Make(TaskGroupMode.RunInParallel, "s", "rrs", "rs");
        Assert.Equal(TaskStatus.Running, group.Tick(owner));
        Assert.Equal(TaskStatus.Running, group.Tick(owner));
        Assert.Equal(TaskStatus.Success, group.Tick(owner));
        foreach (ScriptedTask child in c)
            Assert.Equal([true], child.Callbacks);
        Assert.Equal(1, c[0].Updates);
    }

    [Fact]
    public void A_group_without_children_succeeds_on_its_first_tick_with_a_defined_progress()
    {
        var group = new TaskGroup(TaskGroupMode.RunInSequence);
        Assert.Equal(0f, group.Progress);
        Assert.Equal(TaskStatus.Success, group.Tick(owner));
        Assert.Equal(1f, group.Progress);
    }

    [Fact]
    public void Reset_resets_the_children_and_starts_the_sequence_from_the_first_child()
    {
        var (group, c) = Make(TaskGroupMode.RunInSequence, "s", "r");
        group.Tick(owner);
        group.Reset();
        Assert.All(c, child => Assert.Equal(TaskStatus.None, child.Status));
        trace.Clear();
        group.Tick(owner);
        Assert.Equal(["c0:start", "c0:update", "c0:finish", "c1:start", "c1:update"], trace);
    }

    [Fact]
    public void Progress_is_the_mean_of_the_children()
    {
        var (group, _) = Make(TaskGroupMode.RunInParallel, "s", "r");
        group.Tick(owner);
        Assert.Equal(0.5f, group.Progress);
    }
}
