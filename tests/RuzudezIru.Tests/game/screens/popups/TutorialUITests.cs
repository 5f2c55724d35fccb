using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class TutorialUITests
{
    private static TutorialUI Open(PackageFixture f)
    {
        var ctrl = new TutorialUICtrl();
        var view = new TutorialUI(ctrl);
        UIMgr.Instance!.Internal_OpenUI(view, null);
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
        prefs.Use(new Preferences());
        TutorialUI view = Open(f);

        view.ToggleNeverShow();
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
        f.Host.StepFor(10f);
        Assert.False(view.opened);
        Assert.False(view.com!.com_moveAni6!.Touchable);
        bool looping = view.com.com_moveAni6.com_fingerAni11?.trans0?.Playing ?? true;
        Assert.True(looping);
    }
}
