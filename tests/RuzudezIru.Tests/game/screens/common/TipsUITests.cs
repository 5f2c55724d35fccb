/*
 * Covers the toast: a text arrives by UI message or through the facade, the controller opens one
 * toast on the highest layer, and the toast closes itself when its transition ends. A text that
 * arrives while one is up is dropped, not queued. Other tests cover the transition's labels, a
 * toast that has no transition and falls back to a default time, the close message, and a
 * controller whose switch was off when it was initialised.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class TipsUITests
{
    /// <summary>
    /// The two routes to a toast; the theory runs once for each, and Show picks the route by
    /// comparing this string.
    /// </summary>
    public static readonly TheoryData<string> senders = ["ui message", "app event"];

    private static void Show(string sender, string text)
    {
        if (sender == "ui message")
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenTipsUI, text);
        else
            AppFacade.ShowTips(text);
    }

    [Theory]
    [MemberData(nameof(senders))]
    public void A_toast_shows_its_text_on_the_highest_layer_drops_a_second_one_and_closes_at_the_end_of_its_transition(string sender)
    {
        using var f = new ScreenFixture();
        f.Start(new TipsUICtrl());

        Show(sender, "hello");
        Show(sender, "second");

        TipsUI toast = Assert.Single(f.Open<TipsUI>());
        Assert.Equal(("C505_tips", "com_tips", UILayer.Highest), (toast.config.packageName, toast.config.assetName, toast.config.layer));
        Assert.Equal("hello", toast.text1!.Text);
        Assert.False(toast.component!.Opaque);
        // The length is read from the toast's own transition, so the steps below bracket its end,
        // at 0.1 seconds before and 0.1 after, whatever the package holds within the allowed
        // range.
        float length = toast.trans0!.TotalDuration;
        Assert.InRange(length, 1.5f, 2.5f);
        f.StepFor(length - 0.1f);
        Assert.Single(f.Open<TipsUI>());
        f.StepFor(0.2f);
        Assert.Empty(f.Open<TipsUI>());

        // Opening again proves that the controller let go of the closed toast; otherwise this text
        // would be dropped like the second one.
        Show(sender, "again");
        Assert.Equal("again", Assert.Single(f.Open<TipsUI>()).text1!.Text);
    }

    [Fact]
    public void The_toast_transition_fades_in_holds_and_fades_out_at_its_labels()
    {
        using var f = new ScreenFixture();
        var content = (C505_tips.com_tipContent)f.Build(C505_tips.com_tipContent.ItemUrl);

        Assert.Equal(0f, content.trans0!.GetLabelTime("in"));
        Assert.InRange(content.trans0.GetLabelTime("out"), 1.5f, 1.9f);
    }

    [Fact]
    public void A_toast_without_a_transition_closes_after_the_default_time_with_a_log_line_so_the_next_one_shows()
    {
        using var f = new ScreenFixture();
        TipsUICtrl ctrl = f.Start(new TipsUICtrl());
        // a toast built from another package's component has no content transition
        var toast = new TipsUI(ctrl);
        // This toast is opened directly and not by message, so it is handed to the controller by
        // hand. The controller then counts it as its current view, and the message at the end
        // shows that it was released on closing.
        ctrl.view = toast;
        toast.Open("no motion");

        Assert.Null(toast.trans0);
        Assert.Contains(f.Host.Log.Warnings, w => w.StartsWith("[TipsUI]No transition", StringComparison.Ordinal));
        f.StepFor(TipsUI.DEFAULT_SECONDS + 0.1f);
        Assert.Empty(f.Open<TipsUI>());
        f.Send(UICtrlMsg.OpenTipsUI, "next");
        Assert.Single(f.Open<TipsUI>());
    }

    [Fact]
    public void Ten_thousand_fifty_two_closes_the_toast()
    {
        using var f = new ScreenFixture();
        f.Start(new TipsUICtrl());
        f.Send(UICtrlMsg.OpenTipsUI, "hello");

        f.Send(UICtrlMsg.CloseTipsUI);

        Assert.Empty(f.Open<TipsUI>());
    }

    [Fact]
    public void With_its_switch_off_the_toast_ctrl_registers_no_listener_and_its_dispose_stays_harmless()
    {
        using var f = new ScreenFixture();
        // The switch is off during construction and Init and goes back on right after, since it is
        // static and shared. The toast must still not appear, so turning it on later adds no
        // listener.
        UICtrlSwitches.TipsUI = false;
        var ctrl = new TipsUICtrl();
        ctrl.Init();
        UICtrlSwitches.TipsUI = true;

        AppFacade.ShowTips("hello");
        // Nothing was registered, so this has no listener to remove and must still run without an
        // exception.
        ctrl.Dispose();

        Assert.Empty(f.Open<TipsUI>());
        // The defaults are compared by position, so reordering the switches breaks this check as
        // surely as changing a value.
        Assert.Equal([true, false, true, false, false, false, true], UICtrlSwitches.Defaults.Take(7));
        Assert.Equal(24, UICtrlSwitches.Defaults.Length);
    }
}
