/*
 * Checks the UI timers by stepping the host in quarter seconds and counting the callbacks. The
 * step of 0.25 is exact in binary, so four steps make exactly one second and no call slips to the
 * next frame.
 */
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiTimersTests
{
    [Theory]
    [InlineData(1, 5, 1)]
    [InlineData(3, 5, 3)]
    [InlineData(0, 5, 5)]            // 0 repeats until removed
    public void A_timer_fires_every_interval_its_repeat_count(int repeat, int seconds, int fired)
    {
        using var f = new UiFixture();
        var calls = new List<object?>();
        // Naming Tick again may create a new delegate, equal in target and method but not the same
        // instance. Exists, Remove and a repeated Add must therefore match callbacks by equality.
        void Tick(object? p) => calls.Add(p);

        f.Kit.Timers.Add(1f, repeat, Tick, "param");
        for (int i = 0; i < seconds * 4; i++)
            f.Host.StepBy(0.25f);

        Assert.Equal(fired, calls.Count);
        Assert.All(calls, p => Assert.Equal("param", p));
        // A finite timer is gone after its last call; one with repeat 0 stays registered.
        Assert.Equal(repeat == 0, f.Kit.Timers.Exists(Tick));
    }

    [Fact]
    public void Adding_a_waiting_callback_again_restarts_it_and_remove_stops_it()
    {
        using var f = new UiFixture();
        int calls = 0;
        void Tick(object? p) => calls++;

        f.Kit.Timers.Add(1f, 0, Tick);
        f.Host.StepBy(0.25f);
        f.Host.StepBy(0.25f);
        f.Host.StepBy(0.25f);
        // At 0.75 s the countdown starts afresh, so the next call is due at 1.75 s. Had the second
        // Add made another timer, the old one would have fired on the next step.
        f.Kit.Timers.Add(1f, 0, Tick);                                  // restarts: no call at 1 s
        f.Host.StepBy(0.25f);
        Assert.Equal(0, calls);
        for (int i = 0; i < 3; i++)
            f.Host.StepBy(0.25f);
        Assert.Equal(1, calls);
        f.Kit.Timers.Remove(Tick);
        for (int i = 0; i < 8; i++)
            f.Host.StepBy(0.25f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Timers_run_while_the_game_time_is_stopped()
    {
        using var f = new UiFixture();
        int calls = 0;
        f.Host.Clock.TimeScale = 0f;

        f.Kit.Timers.Add(0.5f, 1, _ => calls++);
        f.Host.StepBy(0.25f);
        f.Host.StepBy(0.25f);

        Assert.Equal(1, calls);
    }
}
