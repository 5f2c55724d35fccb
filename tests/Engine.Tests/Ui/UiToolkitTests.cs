/*
 * Covers the parts around the stage that the UI kit brings together: fonts, transitions, sounds,
 * movie clips, windows and tweens. Objects are mostly built from the fixture's test package, time
 * is advanced in steps of 0.25 s, and the state is compared after a known number of steps. Sound
 * tests either put a recording player into the kit's configuration or leave it unset, so that the
 * stage plays through engine audio.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Audio;
using Engine.Tweening;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiToolkitTests
{
    [Fact]
    public void Fonts_keep_the_first_registration_and_a_missing_name_gives_an_empty_dynamic_font()
    {
        using var f = new UiFixture();
        UiFontRegistry fonts = f.Kit.Fonts;
        var first = new UiFont("framd", "asset one");

        Assert.True(fonts.Register(first));
        // A second font under a taken name is refused with false and the first stays, whereas an
        // alias adds another name for the same instance.
        Assert.False(fonts.Register(new UiFont("framd", "asset two")));
        Assert.True(fonts.Register(first, alias: "Impact"));

        Assert.Same(first, fonts.Get("framd"));
        Assert.Same(first, fonts.Get("Impact"));
        UiFont missing = fonts.Get("nothing");
        Assert.True(missing.IsDynamic);
        Assert.Null(missing.Asset);
        Assert.Same(missing, fonts.Get("nothing"));
    }

    [Fact]
    public void An_auto_play_transition_loops_from_the_build_and_stops_with_its_owner()
    {
        using var f = new UiFixture();
        var auto = (UiComponent)UiPackages.CreateObject(UiFixture.PACKAGE, "com_auto")!;
        UiObject glow = auto.GetChild("glow")!;

        // Nothing calls Play: building the component starts the transition. Alpha is 0.5 after 0.5
        // s and again after 1.5 s, which fits a pass of one second that starts over.
        f.Host.StepBy(0.25f);
        f.Host.StepBy(0.25f);
        Assert.Equal(0.5f, glow.Alpha, 4);
        for (int i = 0; i < 4; i++)
            f.Host.StepBy(0.25f);
        Assert.Equal(0.5f, glow.Alpha, 4);                             // 1.5 s: half way through the second pass
        Assert.True(auto.GetTransition("pulse")!.Playing);

        auto.Dispose();
        // The step after Dispose would advance a transition that was still running, so the check
        // also covers the frame that follows the disposal.
        f.Host.StepBy(0.25f);
        Assert.False(auto.GetTransition("pulse")!.Playing);
    }

    [Fact]
    public void Sound_nested_transition_text_and_shake_items_play_and_the_shake_puts_the_target_back()
    {
        using var f = new UiFixture();
        var player = new RecordingSoundPlayer();
        f.Kit.Config.SoundPlayer = player;
        f.Kit.Config.GlobalSoundVolume = 0.5f;
        var auto = (UiComponent)UiPackages.CreateObject(UiFixture.PACKAGE, "com_auto")!;
        // The auto-play transition also drives glow, so it is stopped to leave the object to the
        // one under test.
        auto.GetTransition("pulse")!.Stop();
        var inner = (UiComponent)auto.GetChild("inner")!;
        UiObject glow = auto.GetChild("glow")!;
        Vector2 home = glow.Position;

        auto.GetTransition("show")!.Play();
        // The sound and the nested transition have started by the time Play returns, before any
        // frame has run. The text is set by 0.5 s, the shake is under way at 0.75 s and over at 1
        // s.
        Assert.Equal(["ui://t001testsnd01@0.25"], player.Played);
        Assert.True(inner.GetTransition("spin")!.Playing);
        f.Host.StepBy(0.25f);
        f.Host.StepBy(0.25f);
        var label = (UiTextField)auto.GetChild("label")!;
        Assert.Equal("shown", label.Text);
        Assert.True(label.IsAuthoredText);
        f.Host.StepBy(0.25f);
        Assert.NotEqual(home, glow.Position);                           // shaking
        f.Host.StepBy(0.25f);
        // The comparison is exact: the shake must restore the stored position, not merely end
        // close to it, or repeated shakes would make the object wander.
        Assert.Equal(home, glow.Position);

        f.Kit.Config.SoundEnabled = false;
        auto.GetTransition("show")!.Play();
        // The transition plays again with sound off, so the list must still hold just the entry
        // from the first run.
        Assert.Single(player.Played);
    }

    [Fact]
    public void A_click_plays_the_button_sound_at_the_configured_volume()
    {
        using var f = new UiFixture();
        var player = new RecordingSoundPlayer();
        f.Kit.Config.SoundPlayer = player;
        f.Kit.Config.ButtonSound = "ui://t001testsnd01";
        f.Kit.Config.ButtonSoundVolumeScale = 0.8f;
        var button = (UiButton)f.Kit.Packages.CreateObjectFromUrl(UiFixture.BUTTON_URL)!;

        // The sound goes with the click call, like the listeners: two clicks are fired but one
        // entry is recorded, at the button volume of 0.8.
        button.FireClick(downEffect: false, clickCall: true);
        button.FireClick(downEffect: false);                           // no click call: silent

        Assert.Equal(["ui://t001testsnd01@0.8"], player.Played);
    }

    [Fact]
    public void Without_a_player_set_the_stage_plays_sound_items_through_engine_audio()
    {
        using var f = new UiFixture();
        // Clips need a registered loader before the first click, or the sound item could not be
        // loaded as a clip.
        f.Host.Host.Resources.Loaders.Register(ResourceKind.Clip, SoundClip.FromEntry);
        UiStage stage = f.Stage();
        f.Kit.Config.ButtonSound = "ui://t001testsnd01";
        f.Kit.Config.GlobalSoundVolume = 0.5f;
        var button = (UiButton)f.Kit.Packages.CreateObjectFromUrl(UiFixture.BUTTON_URL)!;

        button.FireClick(downEffect: false, clickCall: true);
        button.FireClick(downEffect: false, clickCall: true);

        var playing = new List<SoundSource>();
        // The sources are components on the stage's own scene object. Two playing at once show
        // that a second click takes another source instead of restarting the first.
        for (int i = 0; i < stage.SceneObject.ComponentCount; i++)
            if (stage.SceneObject.GetComponentAt(i) is SoundSource { IsPlaying: true } source)
                playing.Add(source);
        Assert.Equal(2, playing.Count);                                    // the second click does not cut the first
        Assert.All(playing, s => Assert.Equal(("click", 0.5f), (s.Clip!.Name, s.Volume)));
    }

    [Fact]
    public void A_movie_clip_steps_its_frames_on_game_time()
    {
        using var f = new UiFixture();
        var clip = (UiMovieClip)UiPackages.CreateObject(UiFixture.PACKAGE, "mc_spark")!;

        // One step of 0.25 s moves the clip on by one frame, so five steps over 4 frames give 5
        // mod 4 = 1.
        for (int i = 0; i < 5; i++)
            f.Host.StepBy(0.25f);
        Assert.Equal(1, clip.Frame);                                    // 5 frames of 4 wrap to 1
        clip.Playing = false;
        f.Host.StepBy(0.25f);
        Assert.Equal(1, clip.Frame);
    }

    [Fact]
    public void Windows_show_on_the_root_by_sorting_order_and_a_touch_lifts_one_among_equals()
    {
        using var f = new UiFixture();
        var low = new UiWindow { Name = "low", SortingOrder = 100 };
        var top = new UiWindow { Name = "top", SortingOrder = 900 };
        var other = new UiWindow { Name = "other", SortingOrder = 100 };
        float x = 0f;
        // The windows are placed at x 0, 50 and 100 in array order, and each is 100 wide. Showing
        // "other" last still puts it below "top", because the sorting order ranks first and the
        // order of showing decides only among equals.
        foreach (UiWindow w in new[] { low, top, other })
        {
            var content = new UiComponent();
            content.SetSize(100, 100);
            w.ContentPane = content;
            w.SetXY(x, 0);
            x += 50f;                                                   // low and other overlap at x 50..100
            w.Show();
        }
        UiStage stage = UiStage.Ensure();
        Assert.Equal(["low", "other", "top"], Names(stage.Root));
        // Moves "top" out of the way, so that the touch below concerns "low" alone.
        top.SetXY(400, 0);

        stage.TouchBegin(0, new Vector2(15, 15));                       // root (10, 10): only on "low"
        stage.TouchEnd(0, new Vector2(15, 15));
        Assert.Equal(["other", "low", "top"], Names(stage.Root));       // lifted, still below the higher order

        top.Hide();
        Assert.False(top.IsShowing);
        Assert.Equal(["other", "low"], Names(stage.Root));
    }

    [Fact]
    public void Engine_tweens_move_scale_turn_and_fade_ui_objects()
    {
        using var f = new UiFixture();
        var box = new UiGraph();
        box.SetScale(0.65f, 0.65f);
        bool done = false;

        // OutBack overshoots its target on the way, so the exact comparison with one proves that
        // the last step sets the end value. Four tweens on different properties run together on
        // one object, and two steps of 0.25 s complete them.
        box.TweenScale(Vector2.One, 0.5f).SetEase(Ease.OutBack).OnComplete(() => done = true);
        box.TweenPosition(new Vector2(100, 50), 0.5f);
        box.TweenRotation(720f, 0.5f);
        box.TweenAlpha(0f, 0.5f);
        for (int i = 0; i < 2; i++)
            f.Host.StepBy(0.25f);

        Assert.True(done);
        Assert.Equal(Vector2.One, box.Scale);
        Assert.Equal(new Vector2(100, 50), box.Position);
        // The angle is kept as two full turns and not wrapped to 0.
        Assert.Equal(720f, box.Rotation);
        Assert.Equal(0f, box.Alpha);
    }

    /// <summary>
    /// Lists the child names from the bottom of the stack to the top, which is how the window order
    /// is compared.
    /// </summary>
    private static List<string> Names(UiComponent c)
    {
        var names = new List<string>();
        for (int i = 0; i < c.NumChildren; i++)
            names.Add(c.GetChildAt(i).Name);
        return names;
    }
}
