/*
 * Walks the guide over the gift page, where the control to press next is moved from the page onto
 * the top layer. The order is choose game, change account, first card, close button, and each
 * press puts its control back and lifts the next. The guide step in the player record drives this,
 * so a test sets it before opening the page to start midway. Page builds the rows and stored gifts
 * and opens the page, and Lifted tells by a control's parent whether the guide holds it.
 */
using Engine.Ui;
using G017_gameRedeem;
using OrvexCore;
using RuzudezIru.Tests.Game.Economy;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class GiftRedeemGuideTests : IDisposable
{
    private readonly GiftScreens f = new(new Preferences { curGiftRewardType = GiftRewardType.Roblox, gGuide = (int)GiftGuide.g_giftStep1 });

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Each row is made from a stored gift's id, so a gift here cannot lack its row.
    /// </summary>
    private GiftRedeemUI Page(params GiftData[] stored)
    {
        f.Gifts(stored.Select(g => EconomyHost.Row(g.id)).ToArray(), stored);
        return f.OpenPage();
    }

    private GiftRedeemUI PageWithTwoGifts() => Page(new GiftData { id = 1 }, new GiftData { id = 2 });

    /// <summary>
    /// A missing control counts as not lifted, so tests can pass nullable fields without checking
    /// them first.
    /// </summary>
    private bool Lifted(UiObject? control) => control != null && control.Parent == f.Highest;

    [Fact]
    public void The_guide_walks_the_lifted_controls_from_choose_game_to_the_close_button()
    {
        GiftRedeemUI page = PageWithTwoGifts();
        com_gameRedeem com = page.com!;
        Assert.Single(f.Screens.Open<GiftGuideUI>());
        Assert.True(Lifted(com.button10));

        com.button10!.OnClick.Call();
        // Read as step, old control lifted, new control lifted: one press must do all three,
        // leaving just one of the two on the top layer.
        Assert.Equal((GiftGuide.g_giftStep2, false, true), (f.Player.gGuide, Lifted(com.button10), Lifted(com.button7)));
        Assert.Same(com, com.button10.Parent);

        com.button7!.OnClick.Call();
        com_card card = page.guideCard!;
        Assert.Equal((GiftGuide.g_giftStep3, false, true), (f.Player.gGuide, Lifted(com.button7), Lifted(card)));
        // The list's origin is taken to root space and from there into the layer's own, so the
        // lifted card appears exactly where it lay in the list.
        Assert.Equal(f.Highest.RootToLocal(com.list12!.LocalToRoot(System.Numerics.Vector2.Zero)), card.Position);

        // The card reacts to the touch itself, not to a click; the step is already g_giftFinish
        // while the close button still waits to be pressed.
        card.OnTouchBegin.Call();
        Assert.Equal(GiftGuide.g_giftFinish, f.Player.gGuide);
        Assert.Null(page.guideCard);
        Assert.Same(com.list12, card.Parent);
        // The touch handler must go with the lift, or a later touch on the card would run the
        // guide again.
        Assert.True(card.OnTouchBegin.IsEmpty);
        Assert.Equal(2, com.list12.NumChildren);
        // The returned card takes the first place again, so the list starts at its origin without
        // a gap.
        Assert.Equal(System.Numerics.Vector2.Zero, com.list12.GetChildAt(0).Position);
        Assert.Same(com, com.image4!.Parent);
        Assert.True(Lifted(com.button2));
        Assert.Equal(3, f.Screens.Open<GiftGuideUI>()[0].com!.ctrl0!.SelectedIndex);

        com.button2!.OnClick.Call();
        Assert.Contains(UICtrlMsg.CloseGiftGuideUI, f.SentIds);
        Assert.Empty(f.Screens.Open<GiftRedeemUI>());
        Assert.Empty(f.Screens.Open<GiftGuideUI>());
        Assert.DoesNotContain(com.button2, f.Highest.Children);
    }

    [Fact]
    public void A_card_step_without_a_card_is_logged_closes_the_overlay_and_ends_the_guide()
    {
        f.Player.gGuide = GiftGuide.g_giftStep3;
        // the only gift is redeemed for another game: nothing on the list
        GiftRedeemUI page = Page(new GiftData { id = 1, giftState = GiftState.task, giftRewardType = GiftRewardType.PUBG_Mobile });

        // With no card to lift, the guide ends instead of waiting for a touch that cannot come,
        // and the close button is lifted all the same.
        Assert.Contains("[GiftRedeemUI] guide is error.", f.Log.Errors);
        Assert.Equal(GiftGuide.g_giftFinish, f.Player.gGuide);
        Assert.Contains(UICtrlMsg.CloseGiftGuideUI, f.SentIds);
        Assert.Empty(f.Screens.Open<GiftGuideUI>());
        Assert.True(Lifted(page.com!.button2));
    }

    [Fact]
    public void While_the_guide_runs_close_does_nothing_and_a_cards_redeem_moves_the_guide_on()
    {
        // Enough diamonds for both gifts, so it is the guide and not the price that holds back the
        // redeem below.
        f.Player.diamon = 10_000;
        GiftRedeemUI page = PageWithTwoGifts();

        page.com!.button2!.OnClick.Call();
        Assert.Single(f.Screens.Open<GiftRedeemUI>());
        Assert.DoesNotContain(UICtrlMsg.CloseGiftGuideUI, f.SentIds);

        page.Cards[1].button7!.OnClick.Call();
        // The press counts as the guide's next step, from g_giftStep1 to g_giftStep2, and no gift
        // changes its state.
        Assert.Equal(GiftGuide.g_giftStep2, f.Player.gGuide);
        Assert.All(f.Player.giftDataList, g => Assert.Equal(GiftState.normal, g.giftState));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(10)]
    public void Once_the_guide_is_finished_the_header_buttons_open_their_screens(int button)
    {
        f.Player.gGuide = GiftGuide.g_giftFinish;
        GiftRedeemUI page = PageWithTwoGifts();

        (button == 7 ? page.com!.button7! : page.com!.button10!).OnClick.Call();

        // OpenPage does not clear the record, so the message that opened the page is filtered out.
        Assert.Equal([button == 7 ? UICtrlMsg.OpenGiftChangeAccountUI : UICtrlMsg.OpenGiftChooseGameUI], f.SentIds.Where(id => id != UICtrlMsg.OpenGiftRedeemUI));
        Assert.Equal(GiftGuide.g_giftFinish, f.Player.gGuide);
    }

    [Fact]
    public void The_lifted_card_stays_lifted_through_a_list_refresh_and_the_list_keeps_one_card_per_gift()
    {
        f.Player.gGuide = GiftGuide.g_giftStep3;
        GiftRedeemUI page = PageWithTwoGifts();
        com_card card = page.guideCard!;

        // Two ways to refresh the list are used, the committed record and the chosen game; neither
        // may pull the card off the top layer.
        f.Player.CommitGiftDataList();
        f.Send(UICtrlMsg.GiftRedeemGameChosen);

        Assert.True(Lifted(card));
        Assert.DoesNotContain(card, page.Cards);
        // The lifted card is not among the page's cards, yet the list still has two children, so
        // its place is kept filled.
        Assert.Equal(2, page.com!.list12!.NumChildren);

        card.OnTouchBegin.Call();
        // Putting the card back must not make a third child, nor list the same card twice.
        Assert.Equal(2, page.com.list12.NumChildren);
        Assert.Equal(2, page.Cards.Distinct().Count());
    }

    [Fact]
    public void A_page_closed_while_the_guide_has_a_control_lifted_takes_it_back()
    {
        f.Player.gGuide = GiftGuide.g_giftStep3;
        GiftRedeemUI page = PageWithTwoGifts();
        com_card card = page.guideCard!;

        f.Send(UICtrlMsg.CloseGiftRedeemUI);
        f.Screens.StepFor(1f);

        // The top layer outlives the page, so a card left there would stay on screen with no page
        // to own it.
        Assert.DoesNotContain(card, f.Highest.Children);
        Assert.Empty(f.Screens.Open<GiftRedeemUI>());
    }
}
