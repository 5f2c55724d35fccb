/*
 * Pins the timing of the game loading overlay: a hidden first half second, then a spinner, then a
 * close by itself about five seconds later. Each test starts a GameLoadingUICtrl in its own
 * ScreenFixture, opens the overlay through a message or an AppFacade call, and steps the clock to
 * just before and just after a limit. Counters in the passed actions show whether and how often
 * they ran.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class GameLoadingUITests
{
    public static readonly TheoryData<string> openers = ["10037", "lost connection", "show", "show for"];

    /// <summary>
    /// Maps a readable case name to one of the four ways to open the overlay. With wait left null
    /// they must all behave alike, which lets one theory cover them.
    /// </summary>
    private static void Open(string how, DelayedAction? wait = null)
    {
        switch (how)
        {
            case "10037":
                UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGameLoadingUI, wait);
                break;
            case "lost connection":
                UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGameLoadingUIOnLost, wait);
                break;
            case "show":
                AppFacade.ShowGameLoading();
                break;
            default:
                AppDispatcher.Instance.Dispatch(AppMsg.ShowGameLoadingTimed, wait);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(openers))]
    public void Without_a_wait_the_spinner_shows_after_half_a_second_and_the_overlay_closes_itself_five_seconds_later(string how)
    {
        using var f = new ScreenFixture();
        f.Start(new GameLoadingUICtrl());

        Open(how);
        GameLoadingUI view = Assert.Single(f.Open<GameLoadingUI>());
        Assert.Equal(("CS603_gameWindows", "com_gameLoading", UILayer.System, true),
            (view.config.packageName, view.config.assetName, view.config.layer, view.config.hasMask));
        Assert.False(view.com!.image0!.Visible);
        // The steps add up to 0.45 (hidden), 0.55 (spinner), 5.45 (still open) and 5.55 seconds
        // (closed), so they bracket the limits at 0.5 and 5.5 without landing on them.
        f.StepFor(0.45f);
        Assert.False(view.com.image0.Visible);
        f.StepFor(0.1f);
        Assert.True(view.com.image0.Visible);
        Assert.True(view.com.trans0!.Playing);
        f.StepFor(4.9f);
        Assert.Single(f.Open<GameLoadingUI>());
        f.StepFor(0.1f);
        Assert.Empty(f.Open<GameLoadingUI>());
    }

    [Fact]
    public void The_action_runs_when_the_overlay_closes_itself_and_a_wait_of_zero_keeps_it_up_until_a_close_message()
    {
        using var f = new ScreenFixture();
        f.Start(new GameLoadingUICtrl());
        int ran = 0;

        // A wait of 2 does not shorten the overlay's life: it is still up at 5.45 seconds and gone
        // by 5.55, as without a wait.
        AppFacade.ShowGameLoadingTimed(2f, () => ran++);
        f.StepFor(5.45f);
        Assert.Equal(0, ran);
        f.StepFor(0.1f);
        Assert.Equal(1, ran);
        Assert.Empty(f.Open<GameLoadingUI>());

        AppFacade.ShowGameLoadingTimed(0f, () => ran++);
        f.StepFor(20f);
        Assert.Single(f.Open<GameLoadingUI>());
        AppFacade.HideGameLoading();
        Assert.Empty(f.Open<GameLoadingUI>());
        Assert.Equal(1, ran);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void An_early_close_shows_nothing_more_and_runs_no_action(float closeAfter)
    {
        using var f = new ScreenFixture();
        f.Start(new GameLoadingUICtrl());
        int ran = 0;
        AppFacade.ShowGameLoadingTimed(3f, () => ran++);
        GameLoadingUI view = f.Open<GameLoadingUI>()[0];

        f.StepFor(closeAfter);
        f.Send(UICtrlMsg.CloseGameLoadingUI);
        f.StepFor(6f);

        Assert.Equal(0, ran);
        // The closed view is still held here, so its last spinner state can be read: hidden after
        // a close at 0.3 seconds, visible after one at 2.
        Assert.Equal(closeAfter > GameLoadingUI.SPINNER_DELAY, view.com!.image0!.Visible);
        Assert.Empty(f.Open<GameLoadingUI>());
    }

    [Fact]
    public void A_second_open_while_the_overlay_shows_changes_nothing()
    {
        using var f = new ScreenFixture();
        f.Start(new GameLoadingUICtrl());
        int first = 0, second = 0;
        AppFacade.ShowGameLoadingTimed(1f, () => first++);
        f.StepFor(3f);

        // Had this zero wait replaced the first one, the overlay would stay up; instead it closes
        // within 3 + 2.6 = 5.6 seconds of the first open and the second action is dropped.
        AppFacade.ShowGameLoadingTimed(0f, () => second++);
        AppFacade.ShowGameLoading();

        Assert.Single(f.Open<GameLoadingUI>());
        f.StepFor(2.6f);
        Assert.Equal((1, 0), (first, second));
        Assert.Empty(f.Open<GameLoadingUI>());
    }
}
