/*
 * Fixes the behaviour of GameTimerHelper step chains: a step runs, then control moves on only when
 * it calls Next or NextAfter, and the completion callback follows the last step. Each test records
 * names in a shared list, so order and timing can be read from it.
 */
using Engine.Timing;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Res;

/// <summary>What the resource and screen code relies on from the step chains of the framework core.</summary>
public sealed class FrameworkContractTests : CoreHostFixture
{
    private readonly List<string> calls = new();

    public FrameworkContractTests()
    {
        TimerMgr.Instance!.Init();
        Frame();
    }

    private Action<GameTimerStep> Step(string name) => s =>
    {
        calls.Add(name);
        s.Next();
    };

    [Fact]
    public void A_step_added_with_false_is_skipped()
    {
        new GameTimerHelper(() => calls.Add("done")).Add(false, Step("skipped")).Add(true, Step("kept")).Run();

        Assert.Equal(["kept", "done"], calls);
    }

    /// <summary>
    /// The first frame falls short of the 0.5 second delay; the second reaches it.
    /// </summary>
    [Fact]
    public void Run_with_a_delay_starts_the_first_step_after_that_many_seconds()
    {
        new GameTimerHelper().Add(Step("first")).Run(0.5f);

        Frame();
        Assert.Empty(calls);
        Frame();
        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void NextAfter_moves_to_the_next_step_that_many_seconds_later()
    {
        new GameTimerHelper()
            .Add(s =>
            {
                calls.Add("a");
                s.NextAfter(0.3f);
            })
            .Add(Step("b"))
            .Run();

        // 0.29 seconds is just under the 0.3 asked for; another 0.02 makes 0.31 and lets "b" run.
        Host.StepBy(0.29f);
        Assert.Equal(["a"], calls);
        Host.StepBy(0.02f);
        Assert.Equal(["a", "b"], calls);
    }
}
