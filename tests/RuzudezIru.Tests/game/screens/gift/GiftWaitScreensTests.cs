/*
 * Tests the timed gift screens, the success view and the guide view by sending open messages
 * through a shared GiftScreens fixture and stepping its clock. Each wait is checked by its end
 * effect: an action run, a tip, or the message that opens the next view. The fixture field is
 * created anew for each test case, because xUnit builds one class instance per case and disposes
 * it afterwards.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class GiftWaitScreensTests : IDisposable
{
    private readonly GiftScreens f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_account_wait_runs_its_action_once_at_the_end_of_the_wait_and_closes()
    {
        int runs = 0;
        f.Send(UICtrlMsg.OpenGiftAccountWaitUI, (Action)(() => runs++));
        Assert.Single(f.Screens.Open<GiftAccountWaitUI>());

        // Brackets the end of the wait: nothing has run at 1.5 seconds and the action has run by
        // 3.5. The further second below shows that it does not run again.
        f.Screens.StepFor(1.5f);
        Assert.Equal(0, runs);
        f.Screens.StepFor(2f);

        Assert.Equal(1, runs);
        Assert.Empty(f.Tips);
        f.Screens.StepFor(1f);
        Assert.Empty(f.Screens.Open<GiftAccountWaitUI>());
        Assert.Equal(1, runs);
    }

    [Fact]
    public void The_account_wait_without_an_action_says_the_account_changed()
    {
        f.Send(UICtrlMsg.OpenGiftAccountWaitUI);
        f.Screens.StepFor(3f);

        // Comparing the whole list also proves that the tip is shown once and that no other tip
        // joins it.
        Assert.Equal([LangueStr.Get("Change account successful.")], f.Tips);
        Assert.Empty(f.Screens.Open<GiftAccountWaitUI>());
    }

    [Theory]
    [InlineData(null, 10000)]
    [InlineData(25, 25)]
    public void The_redeem_wait_ends_in_the_success_view_with_its_amount(int? amount, int shown)
    {
        // A null amount falls back to 10000, while 25 is passed on as it is; the same number must
        // reach both the message argument and the label, as "+10000" or "+25".
        f.Send(UICtrlMsg.OpenGiftRedeemWaitUI, amount);
        f.Screens.StepFor(3f);

        Assert.Equal(shown, Assert.Single(f.Sent, s => s.Id == UICtrlMsg.OpenGiftRedeemSuccessUI).Arg);
        Assert.Empty(f.Screens.Open<GiftRedeemWaitUI>());
        GiftRedeemSuccessUI success = Assert.Single(f.Screens.Open<GiftRedeemSuccessUI>());
        Assert.Equal("+" + shown, success.com!.text3!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_success_view_shows_the_amount_with_the_games_pictures_and_either_button_closes_it(bool next)
    {
        f.Send(UICtrlMsg.OpenGiftRedeemSuccessUI, 500);
        GiftRedeemSuccessUI view = f.RedeemSuccess.OpenView!;

        Assert.Equal("+500", view.com!.text3!.Text);
        Assert.Same(QVResGlobal.Instance.GetUITextureByPath("Sprite/Gift/Reward_4"), view.com.loader5!.Texture);
        Assert.Same(QVResGlobal.Instance.GetUITextureByPath("Sprite/Gift/ValueMain_4"), view.com.loader4!.Texture);
        (next ? view.com.btn_next7! : view.com.btnClose!).OnClick.Call();
        Assert.Empty(f.Screens.Open<GiftRedeemSuccessUI>());
    }

    [Fact]
    public void A_wait_whose_component_lacks_the_label_ends_at_once_with_a_warning()
    {
        int runs = 0;

        // With no component there is nothing to time, so the action must run inside this call;
        // otherwise the flow behind the wait would hang.
        GiftWaitLabel.Hook(null, () => runs++, "Test");

        Assert.Equal(1, runs);
        Assert.Contains(f.Log.Warnings, w => w.Contains("endWait"));
    }

    [Theory]
    [InlineData(GiftGuide.g_giftStep1, 0)]
    [InlineData(GiftGuide.g_giftStep2, 1)]
    [InlineData(GiftGuide.g_giftStep3, 2)]
    [InlineData(GiftGuide.g_giftFinish, 3)]
    public void The_guide_view_turns_to_the_page_of_the_step_and_keeps_it_for_other_steps(GiftGuide step, int page)
    {
        f.Player.gGuide = GiftGuide.g_linkAccount;
        f.Send(UICtrlMsg.OpenGiftGuideUI);
        GiftGuideUI view = f.Guide.OpenView!;
        // Page 2 is set by hand so that a refresh on a step without a page of its own, here
        // g_linkAccount, can be seen to leave it alone.
        view.com!.ctrl0!.SelectedIndex = 2;
        view.Refresh();
        Assert.Equal(2, view.com.ctrl0.SelectedIndex);

        // No Refresh call follows: the open view has to react to the changed step by itself.
        f.Player.gGuide = step;

        Assert.Equal(page, view.com.ctrl0.SelectedIndex);
    }

    [Fact]
    public void A_touch_on_the_guide_view_moves_the_guide_on()
    {
        f.Player.gGuide = GiftGuide.g_giftStep1;
        GiftGlobal.Instance.Init();
        f.Send(UICtrlMsg.OpenGiftGuideUI);

        f.Guide.OpenView!.com!.graph0!.OnTouchBegin.Call();

        Assert.Equal(GiftGuide.g_giftStep2, f.Player.gGuide);
    }
}
