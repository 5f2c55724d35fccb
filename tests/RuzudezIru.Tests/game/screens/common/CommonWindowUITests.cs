/*
 * Exercises the common window from request to close: a builder, a raw data message or the facade's
 * dialog call asks for a window, the started controller opens it, and the tests read its generated
 * component and click its buttons. Time moves when the fixture is stepped, so a check made before
 * a step sees the state at the start of an animation and one made after it sees the end. Several
 * windows can be open together, and the newest is the last in the fixture's list. Layer choices
 * are checked both on the window and on a static setting shared by later windows.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class CommonWindowUITests
{
    /// <summary>
    /// Shows the builder's window and returns the last entry of the open list, which is the newest
    /// one. The window controller must have been started on the fixture first, or there is nothing
    /// to index.
    /// </summary>
    private static CommonWindowUI Show(ScreenFixture f, CommonWindowBuilder builder)
    {
        builder.Show();
        return f.Open<CommonWindowUI>()[^1];
    }

    /// <summary>
    /// Without a confirm button the page is 0 and button5 is the visible one; with it the page is
    /// 1, button4 takes the confirm label and button5 is hidden. The close button follows its own
    /// flag on either page.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 1)]
    public void The_layout_page_close_button_and_buttons_follow_the_window_data(bool confirm, bool showClose, int page)
    {
        using var f = new ScreenFixture();
        f.Start(new CommonWindowUICtrl());
        CommonWindowBuilder builder = CommonWindowBuilder.Create("Title", "Are you sure?").SetShowClose(showClose)
            .SetButton("YES", "ui://A001_commonModule/icon_ad", null);
        if (confirm)
            builder.SetConfirmButton("LATER", null, null);

        CommonWindowUI window = Show(f, builder);

        QV304_commonWindow.com_commonWindow com = window.com!;
        Assert.Equal(page, com.ctrl0!.SelectedIndex);
        Assert.Equal("Are you sure?", com.text2!.Text);
        Assert.Equal(showClose, com.btnClose!.Visible);
        // The plain button's title is written to button5 and button3 alike, whichever page is
        // selected, so both are checked in all three cases.
        Assert.Equal(("YES", "YES"), (com.button5!.Title, com.button3!.Title));
        Assert.Equal("ui://A001_commonModule/icon_ad", com.button5.Icon);
        Assert.Equal(confirm, com.button4!.Title == "LATER");
        Assert.Equal(confirm, com.button4.InternalVisible);
        Assert.Equal(!confirm, com.button5.InternalVisible);
    }

    [Fact]
    public void The_buttons_take_touches_only_between_the_end_of_the_open_animation_and_the_start_of_closing()
    {
        using var f = new ScreenFixture();
        f.Start(new CommonWindowUICtrl());
        CommonWindowUI window = Show(f, CommonWindowBuilder.Create(null, "x").SetButton("OK", null, null));
        QV304_commonWindow.com_commonWindow com = window.com!;
        // A local function and not a stored array, so that each call reads the flags afresh at
        // that moment.
        bool[] Opaque() => [com.btnClose!.Opaque, com.button3!.Opaque, com.button4!.Opaque, com.button5!.Opaque];

        Assert.All(Opaque(), Assert.False);
        // The extra 0.05 seconds carries the clock past the end of the open animation and not just
        // up to it.
        f.StepFor(UIMgr.ANIM_DURATION + 0.05f);
        Assert.All(Opaque(), Assert.True);
        // No time passes between this message and the check, so touches have to stop as closing
        // starts and not when its animation ends.
        f.Send(UICtrlMsg.CloseCommonWindowUI);
        Assert.All(Opaque(), Assert.False);
    }

    [Fact]
    public void Two_windows_stay_on_screen_and_each_closes_by_its_own_buttons_while_the_close_message_takes_the_newest()
    {
        using var f = new ScreenFixture();
        CommonWindowUICtrl ctrl = f.Start(new CommonWindowUICtrl());
        CommonWindowUI first = Show(f, CommonWindowBuilder.Create(null, "first").SetButton("OK", null, null));
        CommonWindowUI second = Show(f, CommonWindowBuilder.Create(null, "second").SetButton("OK", null, null));
        CommonWindowUI third = Show(f, CommonWindowBuilder.Create(null, "third"));
        Assert.Equal(3, ctrl.OpenCount);

        // The button was given a null action, and such a button closes its own window. Clicking
        // the oldest window's button shows that the click is not routed to the newest.
        first.com!.button5!.OnClick.Call();
        Assert.True(first.isClosed);
        Assert.False(second.isClosed || third.isClosed);

        // With the first window closing, the third is the newest still open, so the message takes
        // it and leaves the second for its own close button.
        f.Send(UICtrlMsg.CloseCommonWindowUI);
        Assert.True(third.isClosed);
        Assert.False(second.isClosed);
        second.com!.btnClose!.OnClick.Call();
        Assert.True(second.isClosed);

        // The closed flags above are already true without a step; the open list is read once the
        // closing animation has had time to run.
        f.StepFor(UIMgr.ANIM_DURATION + 0.05f);
        Assert.Empty(f.Open<CommonWindowUI>());
        // Zero here means that the touch blocks of all three windows were given back; one release
        // missing would leave the world blocked.
        Assert.Equal(0, f.Ui.WorldTouchBlockCount);
    }

    [Fact]
    public void A_button_with_an_action_runs_it_with_the_window_handle_and_does_not_close_and_a_mask_click_does_nothing()
    {
        using var f = new ScreenFixture();
        f.Start(new CommonWindowUICtrl());
        var calls = new List<string>();
        CommonWindowHandle? opened = null;
        // The open callback stores its handle so that the button's callback can compare against
        // it: "yes True" appears in the list when both got equal handles. It also reads the text,
        // so the content must be filled in before the callback runs.
        CommonWindowUI window = Show(f, CommonWindowBuilder.Create(null, "x")
            .SetOnOpen(h =>
            {
                opened = h;
                calls.Add("open " + h.Window!.com!.text2!.Text);
            })
            .SetButton("YES", null, h => calls.Add("yes " + (h == opened))));

        // The mask click comes first and must add no entry; the list compared below would
        // otherwise hold more than the two expected ones.
        window.mask!.OnClick.Call();
        window.com!.button3!.OnClick.Call();

        Assert.Equal(["open x", "yes True"], calls);
        Assert.False(window.isClosed);
        // A button with an action leaves closing to that action, so the test closes the window
        // through the handle.
        opened!.OnCloseUI(null);
        Assert.True(window.isClosed);
        // A click on a window that is already closed must not run the action again, so the count
        // stays at 2.
        window.com.button3.OnClick.Call();
        Assert.Equal(2, calls.Count);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_video_button_runs_its_action_once_and_only_after_a_watched_video(bool watched, int runs)
    {
        using var f = new ScreenFixture();
        f.Start(new CommonWindowUICtrl());
        ScriptedVideo video = ScriptedVideo.Install(watched);
        int paid = 0;
        // The data goes out as a message without a builder, which covers the path where the caller
        // fills in the window data itself.
        var data = new CommonWindowData { content = "watch?", button = BtnData<CommonWindowHandle>.VideoBtn(_ => paid++, "WATCH") };
        f.Send(UICtrlMsg.OpenCommonWindowUI, data);
        CommonWindowUI window = Assert.Single(f.Open<CommonWindowUI>());

        window.com!.button5!.OnClick.Call();

        // The video is shown once in both cases; the action is paid out once after a watched video
        // and not at all after an unwatched one.
        Assert.Equal((1, runs), (video.Shows, paid));
        Assert.Equal(BtnData<CommonWindowHandle>.VIDEO_ICON, window.com.button5.Icon);
    }

    [Fact]
    public void The_builder_sets_the_window_layer_and_a_new_builder_starts_again_on_top()
    {
        using var f = new ScreenFixture();
        f.Start(new CommonWindowUICtrl());
        CommonWindowBuilder tips = CommonWindowBuilder.Create(null, "on tips").SetLayer(UILayer.Tips);
        CommonWindowBuilder plain = CommonWindowBuilder.Create(null, "on top");
        // The static setting reads Top once the second builder exists, yet the first builder's
        // window still opens on Tips below. The chosen layer therefore has to travel with its
        // builder and cannot be read from the static at show time.
        Assert.Equal(UILayer.Top, CommonWindowUI.windowLayer);

        CommonWindowUI onTips = Show(f, tips);
        CommonWindowUI onTop = Show(f, plain);

        Assert.Equal((UILayer.Tips, UILayer.Top), (onTips.config.layer, onTop.config.layer));
    }

    [Fact]
    public void A_window_without_buttons_or_close_button_logs_and_keeps_its_close_button()
    {
        using var f = new ScreenFixture();
        f.Start(new CommonWindowUICtrl());

        // No button and a hidden close button would leave the player no way out, so the window
        // overrides the flag, shows its close button and logs a warning.
        CommonWindowUI window = Show(f, CommonWindowBuilder.Create(null, "stuck?").SetShowClose(false));

        Assert.True(window.com!.btnClose!.Visible);
        Assert.Contains(f.Host.Log.Warnings, w => w.Contains("keeps its close button", StringComparison.Ordinal));
        window.com.btnClose.OnClick.Call();
        Assert.True(window.isClosed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialog_request_shows_a_window_above_the_loading_screen_whose_buttons_close_it_and_run_their_action(bool confirm)
    {
        using var f = new ScreenFixture();
        f.Start(new CommonWindowUICtrl());
        var ran = new List<string>();

        // The confirm label lands on button4 and the cancel label on button3. The cancel label is
        // the last argument, after both actions.
        AppFacade.ShowCommonDialog(null, "Update?", "UPDATE", () => ran.Add("confirm"), () => ran.Add("cancel"), "QUIT");

        CommonWindowUI window = Assert.Single(f.Open<CommonWindowUI>());
        QV304_commonWindow.com_commonWindow com = window.com!;
        Assert.Equal((UILayer.System, false, CommonWindowUI.TWO_BUTTON_PAGE), (window.config.layer, com.btnClose!.Visible, com.ctrl0!.SelectedIndex));
        Assert.Equal(("Update?", "UPDATE", "QUIT"), (com.text2!.Text, com.button4!.Title, com.button3!.Title));
        // The dialog opens on System without leaving that layer behind in the static setting, so
        // an ordinary window opened later is not lifted above the loading screen.
        Assert.Equal(UILayer.Top, CommonWindowUI.windowLayer);
        f.StepFor(UIMgr.ANIM_DURATION + 0.05f);

        (confirm ? com.button4 : com.button3).OnClick.Call();

        Assert.Equal([confirm ? "confirm" : "cancel"], ran);
        Assert.True(window.isClosed);
    }

    [Fact]
    public void A_dialog_without_a_cancel_has_one_button_and_one_that_cannot_open_goes_on_as_confirmed()
    {
        using var f = new ScreenFixture();
        f.Start(new CommonWindowUICtrl());
        int confirmed = 0;

        // A null confirm label falls back to the OK string, and a null cancel action selects the
        // one-button page, where button5 carries the confirm action.
        AppFacade.ShowCommonDialog(null, "Done", null, () => confirmed++, null);
        CommonWindowUI window = Assert.Single(f.Open<CommonWindowUI>());
        Assert.Equal((CommonWindowUI.ONE_BUTTON_PAGE, QVStrConst.OK), (window.com!.ctrl0!.SelectedIndex, window.com.button5!.Title));
        f.StepFor(UIMgr.ANIM_DURATION + 0.05f);
        window.com.button5.OnClick.Call();
        Assert.Equal(1, confirmed);

        // With the UI manager disposed the dialog cannot open, and the call runs the confirm
        // action itself so that the caller's flow goes on. The count goes from 1 to 2; running the
        // cancel action would have added 10.
        UIMgr.Instance!.Dispose();
        AppFacade.ShowCommonDialog(null, "Again", "OK", () => confirmed++, () => confirmed += 10, "NO");
        Assert.Equal(2, confirmed);
        Assert.Contains(f.Host.Log.Errors, e => e.Contains("The dialog did not open", StringComparison.Ordinal));
    }
}
