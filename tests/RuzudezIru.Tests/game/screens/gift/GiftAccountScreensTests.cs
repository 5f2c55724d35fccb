/*
 * Drives the account screens of the gift flow: linking, changing, the link tip and the link
 * success. A test sets the guide step, opens a screen by its message, types or presses through the
 * view's controls, then checks the open screens, the recorded messages, the guide step and the
 * bound account. GiftScreens holds the fixture, and the constructor gives it one gift before a
 * test runs. Open empties the message record, so later checks see only what followed the opening.
 * Dispose must run, because the fixture listens on shared dispatchers.
 */
using OrvexCore;
using RuzudezIru.Tests.Game.Economy;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class GiftAccountScreensTests : IDisposable
{
    /// <summary>
    /// The record starts at the account step of the guide; tests about another step overwrite
    /// gGuide before they open a screen.
    /// </summary>
    private readonly GiftScreens f = new(new Preferences { curGiftRewardType = GiftRewardType.Roblox, gGuide = (int)GiftGuide.g_linkAccount });

    public GiftAccountScreensTests() => f.Gifts([EconomyHost.Row(1, price: 10)], new GiftData { id = 1 });

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Reads the view from the ctrl after the message was dispatched, and fails with the logged
    /// errors if there is none, which tells more than a null reference would.
    /// </summary>
    private T Open<T>(SingleViewUICtrl<T> ctrl, uint id, object? arg = null) where T : UIViewBase
    {
        f.Send(id, arg);
        T view = ctrl.OpenView ?? throw new Xunit.Sdk.XunitException(typeof(T).Name + " did not open: " + string.Join(" | ", f.Log.Errors));
        f.Sent.Clear();
        return view;
    }

    [Theory]
    [InlineData("   ", false)]
    [InlineData("", false)]
    [InlineData("line\nbreak", false)]
    [InlineData("a@b", true)]
    [InlineData("  Player_7 ", true)]
    public void Link_refuses_a_blank_or_broken_account_with_the_tip_and_accepts_any_other(string typed, bool accepted)
    {
        GiftLinkAccountUI view = Open(f.LinkAccount, UICtrlMsg.OpenGiftLinkAccountUI);
        view.com!.input4!.Text = typed;

        view.com.btn_next5!.OnClick.Call();

        // A refused account leaves the screen open, so the count of open link screens is zero
        // exactly when the text was accepted.
        Assert.Equal(accepted, f.Screens.Open<GiftLinkAccountUI>().Count == 0);
        Assert.Equal(accepted ? [] : new string?[] { LangueStr.Get("Account not right.") }, f.Tips);
        // The account is stored trimmed: "  Player_7 " becomes "Player_7". After a refusal nothing
        // is bound and the getter returns an empty string.
        Assert.Equal(accepted ? typed.Trim() : "", GiftGlobal.Instance.GetBoundAccount());
    }

    [Fact]
    public void A_linked_account_counts_the_first_choice_once_then_waits_and_opens_the_link_success()
    {
        GiftLinkAccountUI view = Open(f.LinkAccount, UICtrlMsg.OpenGiftLinkAccountUI);
        view.com!.input4!.Text = "me";

        view.com.btn_next5!.OnClick.Call();

        Assert.Equal(GiftGuide.g_linkAccount_click, f.Player.gGuide);
        (uint id, object? arg) = Assert.Single(f.Sent, s => s.Id == UICtrlMsg.OpenGiftAccountWaitUI);
        Assert.Equal("账号", f.Stat("account_num"));
        Assert.True(f.Player.isSelectUserModel);
        // The wait message carries its follow-up as an Action. The record is emptied first, so the
        // one id found afterwards can only come from that call.
        f.Sent.Clear();
        ((Action)arg!)();
        Assert.Equal([UICtrlMsg.OpenGiftLinkSuccessUI], f.SentIds);

        Open(f.LinkAccount, UICtrlMsg.OpenGiftLinkAccountUI).PlayAsGuest();
        // The second choice, made as a guest, must add neither key, so the single event left is
        // the one from linking.
        Assert.Single(f.Stats.Events, e => e.Name == "pindora_guide" && e.Properties.Any(p => p.Key is "account_num" or "guest_num"));
    }

    [Fact]
    public void A_guest_goes_straight_to_the_gift_page_at_the_first_gift_step()
    {
        GiftLinkAccountUI view = Open(f.LinkAccount, UICtrlMsg.OpenGiftLinkAccountUI);

        view.com!.button6!.OnClick.Call();

        Assert.Empty(f.Screens.Open<GiftLinkAccountUI>());
        Assert.Equal(GiftGuide.g_giftStep1, f.Player.gGuide);
        Assert.Equal("游客", f.Stat("guest_num"));
        Assert.Single(f.Screens.Open<GiftRedeemUI>());
        // The close message is skipped because its place in the order does not matter here; of the
        // others, opening the gift page must come first.
        Assert.Equal(UICtrlMsg.OpenGiftRedeemUI, f.SentIds.First(id => id != UICtrlMsg.CloseGiftLinkAccountUI));
    }

    [Theory]
    [InlineData(GiftGuide.g_linkAccount, 0)]
    [InlineData(GiftGuide.g_linkAccount_click, 1)]
    [InlineData(GiftGuide.g_giftFinish, 1)]
    public void Change_account_shows_the_link_look_only_before_the_account_step(GiftGuide step, int page)
    {
        f.Player.gGuide = step;

        // Page 0 is the link look and page 1 the normal one; the switch happens as soon as the
        // step leaves g_linkAccount.
        Assert.Equal(page, Open(f.ChangeAccount, UICtrlMsg.OpenGiftChangeAccountUI).com!.ctrl0!.SelectedIndex);
    }

    [Fact]
    public void Change_account_with_a_waiting_gift_redeems_it_and_without_one_opens_the_account_wait()
    {
        f.Player.gGuide = GiftGuide.g_giftFinish;
        // The gift costs 10, so 100 diamonds are enough and the redeem cannot stop at the price.
        f.Player.diamon = 100;
        GiftInfo gift = GiftGlobal.Instance.GiftInfoList![0];
        GiftChangeAccountUI view = Open(f.ChangeAccount, UICtrlMsg.OpenGiftChangeAccountUI, gift);
        view.com!.input4!.Text = "new one";

        view.com.btn_next5!.OnClick.Call();

        Assert.Equal(GiftState.task, gift.State);
        Assert.Contains(UICtrlMsg.OpenGiftRedeemWaitUI, f.SentIds);
        Assert.Empty(f.Screens.Open<GiftChangeAccountUI>());

        // Opened again without a gift. Open also empties the record, so the messages of the redeem
        // above cannot be mistaken for this confirm.
        view = Open(f.ChangeAccount, UICtrlMsg.OpenGiftChangeAccountUI);
        view.com!.input4!.Text = "other";
        view.com.btn_next5!.OnClick.Call();
        (uint _, object? arg) = Assert.Single(f.Sent, s => s.Id == UICtrlMsg.OpenGiftAccountWaitUI);
        // Unlike the link screen, this one sends the account wait without a follow-up action.
        Assert.Null(arg);
        Assert.Equal("other", GiftGlobal.Instance.GetBoundAccount());
    }

    [Theory]
    [InlineData(GiftGuide.g_giftStep1, true)]
    [InlineData(GiftGuide.g_giftFinish, false)]
    public void Closing_change_account_during_the_guide_brings_the_guide_back_at_its_second_step(GiftGuide step, bool back)
    {
        f.Player.gGuide = step;
        GiftChangeAccountUI view = Open(f.ChangeAccount, UICtrlMsg.OpenGiftChangeAccountUI);

        view.com!.btnClose!.OnClick.Call();

        Assert.Empty(f.Screens.Open<GiftChangeAccountUI>());
        Assert.Equal(back, f.SentIds.Contains(UICtrlMsg.OpenGiftGuideUI));
        // Closing at g_giftStep1 moves the guide on to g_giftStep2; a finished guide keeps its
        // step and its overlay stays away.
        Assert.Equal(back ? GiftGuide.g_giftStep2 : step, f.Player.gGuide);
        // a close with nothing open changes nothing
        f.Sent.Clear();
        f.Send(UICtrlMsg.CloseGiftChangeAccountUI);
        // The one id recorded is the test's own close message, so the ctrl sent nothing in reply.
        Assert.Equal([UICtrlMsg.CloseGiftChangeAccountUI], f.SentIds);
    }

    [Fact]
    public void The_link_tip_needs_its_gift_and_goes_on_to_change_account_with_it()
    {
        // Sent without an argument on purpose: the ctrl logs the error and opens no view.
        f.Send(UICtrlMsg.OpenGiftTipLinkUI);
        Assert.Contains("[GiftTipLickUICtrl] args is null.", f.Log.Errors);
        Assert.Empty(f.Screens.Open<GiftTipLinkUI>());

        GiftInfo gift = GiftGlobal.Instance.GiftInfoList![0];
        GiftTipLinkUI view = Open(f.TipLink, UICtrlMsg.OpenGiftTipLinkUI, gift);
        view.com!.btn_next4!.OnClick.Call();

        Assert.Empty(f.Screens.Open<GiftTipLinkUI>());
        // The very same gift object must travel from the tip through the message into the next
        // view; an equal copy would fail here and below.
        Assert.Same(gift, Assert.Single(f.Sent, s => s.Id == UICtrlMsg.OpenGiftChangeAccountUI).Arg);
        Assert.Same(gift, f.ChangeAccount.OpenView!.gift);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Link_success_shows_the_account_and_either_button_goes_to_the_gift_page(bool next)
    {
        // The account is bound before the screen opens, as the view is expected to show it right
        // away.
        GiftGlobal.Instance.BindAccount("linked-me");
        f.Player.gGuide = GiftGuide.g_linkAccount_click;
        GiftLinkSuccessUI view = Open(f.LinkSuccess, UICtrlMsg.OpenGiftLinkSuccessUI);
        Assert.Equal("linked-me", view.com!.text3!.Text);
        Assert.NotNull(view.com.loader1!.Texture);

        (next ? view.com.btn_next5! : view.com.btnClose!).OnClick.Call();

        Assert.Empty(f.Screens.Open<GiftLinkSuccessUI>());
        // Both buttons move the guide from g_linkAccount_click to g_giftStep1, so closing is no
        // way to skip the gift page.
        Assert.Equal(GiftGuide.g_giftStep1, f.Player.gGuide);
        Assert.Single(f.Screens.Open<GiftRedeemUI>());
    }
}
