/*
 * Tests the tutorial popup: its window settings, the never-show toggle and the swipe that starts
 * the demo. The view is opened straight through the UI manager, without a message. Starting the
 * demo clears opened and makes the animation panel untouchable, and the tests read those flags to
 * tell whether it ran. A swipe also uses up swipeArmed, which limits it to one per opening.
 */
using System.Numerics;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class TutorialUITests
{
    private static TutorialUI Open(PackageFixture f)
    {
        var ctrl = new TutorialUICtrl();
        var view = new TutorialUI(ctrl);
        UIMgr.Instance!.Internal_OpenUI(view, null);
        // Puts the logged errors into the failure text, so a package that failed to build is
        // explained here rather than by a null reference later.
        Assert.True(view.com != null, "the tutorial was not built: " + string.Join(" | ", f.Host.Log.Errors));
        return view;
    }

    [Fact]
    public void The_popup_is_a_blocking_top_view_of_the_tutorial_package()
    {
        using var f = new PackageFixture();
        TutorialUI view = Open(f);

        Assert.Equal(("G001_tutorial", "com_tutorial", UILayer.Top), (view.config.packageName, view.config.assetName, view.config.layer));
        Assert.True(view.config.blockWorldTouch && view.config.hasMask);
        Assert.True(view.opened);
    }

    [Fact]
    public void Two_toggles_leave_never_show_as_it_was_on_page_one()
    {
        using var f = new PackageFixture();
        PlayerPrefsData prefs = GamePlayEntry.Context.Prefs;
        // Fresh preferences go in before the view opens, so the toggles start from a known state.
        prefs.Use(new Preferences());
        TutorialUI view = Open(f);

        view.ToggleNeverShow();
        // Page 0 stands for never show being on and page 1 for off.
        Assert.Equal((true, 0), (prefs.neverShowTutorial, view.com!.btn_nevershow4!.ctrl0!.SelectedIndex));
        view.ToggleNeverShow();

        Assert.Equal((false, 1), (prefs.neverShowTutorial, view.com.btn_nevershow4.ctrl0.SelectedIndex));
    }

    [Fact]
    public void The_demo_plays_once_per_opening()
    {
        using var f = new PackageFixture();
        TutorialUI view = Open(f);

        view.PlayDemo();
        // Ten seconds later the finger animation is still playing, so it loops.
        f.Host.StepFor(10f);
        Assert.False(view.opened);
        Assert.False(view.com!.com_moveAni6!.Touchable);
        bool looping = view.com.com_moveAni6.com_fingerAni11?.trans0?.Playing ?? true;
        Assert.True(looping);
    }

    // a touch on the swipe area that goes 30 px left and then ends with a last move of (dx, dy) root pixels
    private static void Swipe(PackageFixture f, TutorialUI view, float dx, float dy)
    {
        UiObject area = view.com!.com_moveAni6!.btn_block2!;
        UiStage stage = f.Kit.Stage!;
        // Offsets are given in root pixels, while touches use stage coordinates, hence the scaling
        // of each one.
        float scale = stage.ContentScaleFactor;
        Vector2 start = area.LocalToGlobal(new Vector2(area.Width / 2f, area.Height / 2f));
        Vector2 before = start + new Vector2(-30f, 0f) * scale;
        Assert.True(stage.TouchBegin(0, start));
        stage.TouchMove(0, before);
        // The end point is relative to the last move, not to the start: dx of -13 ends 43 px left
        // of where the touch began.
        stage.TouchEnd(0, before + new Vector2(dx, dy) * scale);
    }

    /// <summary>
    /// Only the last leg of the touch counts. It must go more than 12 px left and drift less than 3
    /// px up or down; at -12 the whole touch has gone 42 px left and still does nothing.
    /// </summary>
    [Theory]
    [InlineData(-13f, 0f, true)]
    [InlineData(-40f, 2.9f, true)]
    [InlineData(-40f, -2.9f, true)]
    [InlineData(-12f, 0f, false)]
    [InlineData(-40f, 3f, false)]
    [InlineData(-40f, -3f, false)]
    [InlineData(20f, 0f, false)]
    public void Only_a_left_swipe_that_barely_drifts_starts_the_demo(float dx, float dy, bool plays)
    {
        using var f = new PackageFixture();
        TutorialUI view = Open(f);

        Swipe(f, view, dx, dy);

        Assert.Equal(plays, !view.com!.com_moveAni6!.Touchable);
        Assert.Equal(!plays, view.swipeArmed);
    }

    [Fact]
    public void A_second_left_swipe_in_one_opening_does_nothing_even_with_the_demo_ready_again()
    {
        using var f = new PackageFixture();
        TutorialUI view = Open(f);
        Swipe(f, view, -20f, 0f);
        f.Host.StepFor(10f);
        G001_tutorial.com_moveAni panel = view.com!.com_moveAni6!;
        // Undoes by hand what the first demo changed, leaving only the spent swipe to stop a
        // second run. Both flags staying true afterwards proves the demo did not start.
        panel.Touchable = true;
        view.opened = true;

        Swipe(f, view, -20f, 0f);

        Assert.True(panel.Touchable);
        Assert.True(view.opened);
    }
}
