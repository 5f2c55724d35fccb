/*
 * Checks how a UiTransition plays, repeats, stops and reports, by driving a test host in
 * quarter-second frames. Each test builds its own UiFixture, takes a transition from a newly
 * created component, starts it and steps the host, since time passes only with frames. Most
 * figures rest on t0 of the test package, whose labels lie at 0 s (start), 0.5 s (fadeStart), 1 s
 * (fadeEnd) and 1.5 s (done). The components are not added to the stage, so playback here does not
 * depend on being drawn.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiTransitionTests
{
    /// <summary>
    /// A quarter is exact in binary, so summed steps land on 0.5, 1 and 1.5 s without drift; the
    /// checks made right on a boundary rely on that.
    /// </summary>
    private const float QUARTER = 0.25f;

    /// <summary>
    /// Steps whole frames until at least the given time has passed, so a time between two frames is
    /// rounded up: 1.6 s gives 7 frames, which is 1.75 s.
    /// </summary>
    private static void Run(UiFixture f, float seconds)
    {
        for (float t = 0f; t < seconds; t += QUARTER)
            f.Host.StepBy(QUARTER);
    }

    [Fact]
    public void Plays_key_frames_and_tweens_on_time_and_hooks_each_label_once()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiTransition t0 = main.GetTransition("t0")!;
        UiObject image = main.GetChild("image0")!, close = main.GetChild("btnClose")!;
        var hooks = new List<(string, int)>();
        // Each hook stores the frame in which it ran, so the test can check both the order of the
        // labels and their timing.
        foreach (string label in new[] { "start", "fadeStart", "fadeEnd", "done" })
            t0.SetHook(label, () => hooks.Add((label, f.Host.FrameCount)));
        int completed = 0;
        int start = f.Host.FrameCount;

        t0.Play(1, 0f, () => completed++);
        Assert.Equal(new Vector2(50, 60), close.Position);        // a key frame at 0 applies at once
        Assert.Equal(1.5f, t0.TotalDuration);

        f.Host.StepBy(QUARTER);
        Assert.Equal(1f, image.Alpha);                            // the fade has not begun
        f.Host.StepBy(QUARTER);                                   // 0.5 s
        Assert.Equal(0f, image.Alpha);
        f.Host.StepBy(QUARTER);                                   // 0.75 s: half way (linear)
        Assert.Equal(0.5f, image.Alpha, 4);
        f.Host.StepBy(QUARTER);
        Assert.Equal(1f, image.Alpha);
        f.Host.StepBy(QUARTER);
        // At 1.25 s the fade is over but the last label is still ahead, so the end of the last
        // tween must not count as completion.
        Assert.Equal(0, completed);
        f.Host.StepBy(QUARTER);                                   // 1.5 s

        Assert.Equal(1, completed);
        Assert.False(t0.Playing);
        Assert.Equal(["start", "fadeStart", "fadeEnd", "done"], hooks.ConvertAll(h => h.Item1));
        // At 0.25 s a frame, labels at 0, 0.5, 1 and 1.5 s fall 0, 2, 4 and 6 frames after Play.
        // The first has the frame count read before Play, so its hook ran without waiting for a
        // step.
        Assert.Equal([start, start + 2, start + 4, start + 6], hooks.ConvertAll(h => h.Item2));
    }

    /// <summary>
    /// A single step passes the whole 1.5 s, so all four labels fall due together. Their hooks must
    /// still run in time order, and the fade must be clamped to its end value.
    /// </summary>
    [Fact]
    public void One_long_frame_applies_every_item_it_passes_in_order()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiTransition t0 = main.GetTransition("t0")!;
        var hooks = new List<string>();
        foreach (string label in new[] { "start", "fadeStart", "fadeEnd", "done" })
            t0.SetHook(label, () => hooks.Add(label));
        bool done = false;

        t0.TimeScale = 20f;
        t0.Play(1, 0f, () => done = true);
        f.Host.StepBy(QUARTER);                                   // 5 s of transition time

        Assert.Equal(["start", "fadeStart", "fadeEnd", "done"], hooks);
        Assert.Equal(1f, main.GetChild("image0")!.Alpha);          // no overshoot past the end value
        Assert.True(done);
    }

    [Fact]
    public void SetValue_rewrites_the_key_frame_and_SetTarget_moves_it_to_another_object()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiTransition t0 = main.GetTransition("t0")!;

        Assert.True(t0.SetValue("start", 300, 400));
        Assert.True(t0.SetValue("fadeEnd", 0.5f));
        // An unknown label gives false here and NaN from GetLabelTime below, rather than an
        // exception.
        Assert.False(t0.SetValue("nothing", 1));
        Assert.True(t0.SetTarget("start", main.GetChild("graph8")!));
        t0.Play();
        // Two seconds outlast the 1.5 s transition, so the values read below are final ones.
        Run(f, 2f);

        Assert.Equal(new Vector2(300, 400), main.GetChild("graph8")!.Position);
        // The start key frame now writes to graph8, so btnClose keeps its authored position.
        Assert.Equal(new Vector2(10, 10), main.GetChild("btnClose")!.Position);
        Assert.Equal(0.5f, main.GetChild("image0")!.Alpha, 4);
        Assert.Equal(1f, t0.GetLabelTime("fadeEnd"));
        Assert.Equal(0.5f, t0.GetLabelTime("fadeStart"));
        Assert.True(float.IsNaN(t0.GetLabelTime("nothing")));
    }

    /// <summary>
    /// Two passes of 1.5 s end exactly at 3 s, with starts at 0 and 1.5 s and one completion. With
    /// -1 the passes start at 0, 1.5, 3, 4.5, 6, 7.5 and 9 s, seven within 10 s, and completion is
    /// not reported.
    /// </summary>
    [Theory]
    [InlineData(2, 3f, 2, true)]
    [InlineData(-1, 10f, 7, false)]
    public void Plays_the_given_number_of_passes_or_loops_until_stopped(int times, float seconds, int passes, bool completes)
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiTransition t0 = main.GetTransition("t0")!;
        int starts = 0, completions = 0;
        t0.SetHook("start", () => starts++);

        t0.Play(times, 0f, () => completions++);
        Run(f, seconds);

        Assert.Equal(passes, starts);                             // a loop begins its next pass on the boundary
        Assert.Equal(completes ? 1 : 0, completions);
        Assert.Equal(!completes, t0.Playing);
        t0.Stop();
        Assert.False(t0.Playing);
        Assert.Equal(completes ? 1 : 0, completions);              // stopping does not report completion
    }

    [Fact]
    public void Ignoring_the_time_scale_plays_while_the_game_is_paused()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiTransition t0 = main.GetTransition("t0")!;
        UiTransition spin = ((UiComponent)main.GetChild("com_inner5")!).GetTransition("spin")!;
        // With the clock's scale at 0, scaled time stands still. Only t0 opts out of it, so spin,
        // started alongside, is the control: it stays playing but its target does not turn.
        f.Host.Clock.TimeScale = 0f;
        t0.IgnoreEngineTimeScale = true;
        bool done = false;

        t0.Play(1, 0f, () => done = true);
        spin.Play();
        Run(f, 1.6f);

        Assert.True(done);
        Assert.True(spin.Playing);
        Assert.Equal(0f, ((UiComponent)main.GetChild("com_inner5")!).GetChild("text0")!.Rotation);
    }

    /// <summary>
    /// The first play would end at 1 s of delay plus 1.5 s, so at 2.5 s. The two runs add up to 2.5
    /// s as well, so a surviving first callback would show in the list.
    /// </summary>
    [Fact]
    public void A_delay_holds_the_start_and_replaying_drops_the_earlier_callback()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiTransition t0 = main.GetTransition("t0")!;
        var calls = new List<string>();

        t0.Play(1, 1f, () => calls.Add("first"));
        Run(f, 0.5f);
        // Half the delay has passed. Even the key frame at time 0 has to wait for it, so the
        // button is still at its authored position.
        Assert.Equal(new Vector2(10, 10), main.GetChild("btnClose")!.Position);
        t0.Play(1, 0f, () => calls.Add("second"));
        Run(f, 2f);

        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void Stop_with_complete_jumps_to_the_end_values()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiTransition t0 = main.GetTransition("t0")!;
        bool done = false;
        t0.Play(1, 0f, () => done = true);
        Run(f, 0.75f);

        // The transition is halfway through the fade here, with alpha near 0.5. No frame is
        // stepped after this, so the final alpha and the callback both come from the Stop call
        // itself.
        t0.Stop(setToComplete: true, processCallback: true);

        Assert.Equal(1f, main.GetChild("image0")!.Alpha);
        Assert.True(done);
    }

    [Fact]
    public void Stopping_before_items_are_reached_applies_their_values_only()
    {
        using var f = new UiFixture();
        var player = new RecordingSoundPlayer();
        // The recorder is installed before the object is created, so sounds from creation onwards
        // would be caught too.
        f.Kit.Config.SoundPlayer = player;
        var auto = (UiComponent)UiPackages.CreateObject(UiFixture.PACKAGE, "com_auto")!;
        auto.GetTransition("pulse")!.Stop();
        UiObject glow = auto.GetChild("glow")!;
        // The resting position is read before show starts, to prove later that Stop left no offset
        // behind on glow.
        Vector2 home = glow.Position;
        UiTransition show = auto.GetTransition("show")!;

        // The one-second delay keeps every item of show unreached, and no frame is stepped, so
        // whatever changes below was done by Stop.
        show.Play(1, delay: 1f);
        show.Stop(setToComplete: true);

        // Jumping to the end sets lasting values, such as the label's text, but plays no sound and
        // starts no nested transition.
        Assert.Empty(player.Played);
        Assert.False(((UiComponent)auto.GetChild("inner")!).GetTransition("spin")!.Playing);
        Assert.Equal("shown", auto.GetChild("label")!.Text);
        Assert.Equal(home, glow.Position);
    }

    /// <summary>
    /// A gear keeps one position per controller page. If the write of (50, 60) by the transition
    /// were stored as page 0, returning to that page would give (50, 60) instead of the authored
    /// (10, 10).
    /// </summary>
    [Fact]
    public void A_transition_s_writes_leave_the_pages_of_the_target_s_gears_as_authored()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiObject close = main.GetChild("btnClose")!;
        UiController c1 = main.GetController("c1")!;

        main.GetTransition("t0")!.Play();
        Assert.Equal(new Vector2(50, 60), close.Position);
        c1.SelectedIndex = 1;
        Assert.Equal(new Vector2(200, 300), close.Position);
        c1.SelectedIndex = 0;
        Assert.Equal(new Vector2(10, 10), close.Position);

        // The difference is who writes: SetXY outside a transition is stored for the selected
        // page, so (30, 40) survives the trip to page 1 and back.
        close.SetXY(30, 40);                                      // a write by code still updates the page
        c1.SelectedIndex = 1;
        c1.SelectedIndex = 0;
        Assert.Equal(new Vector2(30, 40), close.Position);
    }

    [Fact]
    public void Disposing_the_owner_stops_playback()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiTransition t0 = main.GetTransition("t0")!;
        bool done = false;
        t0.Play(1, 0f, () => done = true);

        // The owner goes while t0 is at its beginning. The 2 s run then covers the full duration,
        // so a transition still being advanced would reach its end and set done.
        main.Dispose();
        Run(f, 2f);

        Assert.False(done);
        Assert.False(t0.Playing);
    }
}
