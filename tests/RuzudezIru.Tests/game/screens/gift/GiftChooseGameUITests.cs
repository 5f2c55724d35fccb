/*
 * Checks the screen where the player picks the game the gift rewards are for. Pressing a game
 * button changes only the view's selection; confirming writes it to the player record, moves the
 * gifts not yet redeemed and sends the follow-up messages, while closing drops it. The constructor
 * stores one open and one redeemed gift, both for Free Fire, and Open clears the recorded messages
 * so that tests see only what a press causes. What confirming opens next depends on the guide step
 * and on whether an account is bound.
 */
using G017_gameRedeem;
using OrvexCore;
using RuzudezIru.Tests.Game.Economy;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class GiftChooseGameUITests : IDisposable
{
    private readonly GiftScreens f = new(new Preferences { curGiftRewardType = GiftRewardType.Free_Fire, gGuide = (int)GiftGuide.g_start });

    /// <summary>
    /// Gift 2 is already in stage task, which lets a test tell gifts that follow a new choice from
    /// those that keep their game.
    /// </summary>
    public GiftChooseGameUITests() =>
        f.Gifts([EconomyHost.Row(1), EconomyHost.Row(2)], new GiftData { id = 1, giftRewardType = GiftRewardType.Free_Fire },
            new GiftData { id = 2, giftState = GiftState.task, giftRewardType = GiftRewardType.Free_Fire });

    public void Dispose() => f.Dispose();

    private GiftChooseGameUI Open()
    {
        f.Send(UICtrlMsg.OpenGiftChooseGameUI);
        GiftChooseGameUI view = f.ChooseGame.OpenView ?? throw new Xunit.Sdk.XunitException(string.Join(" | ", f.Log.Errors));
        f.Sent.Clear();
        return view;
    }

    [Fact]
    public void Six_game_buttons_show_their_titles_and_pictures_and_the_chosen_game_is_marked()
    {
        GiftChooseGameUI view = Open();

        Assert.Equal(["PUBG Mobile", "Mobile legends", "Free Fire", "Roblox", "Brawl Stars", "PokemonGo"], view.Buttons.Select(b => b.Title));
        // Picture names count from 1 and buttons from 0, so button 2, Free Fire, must show
        // Title_3.
        for (int b = 0; b < view.Buttons.Count; b++)
            Assert.Same(QVResGlobal.Instance.GetUITextureByPath("Sprite/Gift/Title_" + (b + 1)), view.Buttons[b].loader0!.Texture);
        // Needed beside the loop above, since two missing textures would be null on both sides and
        // pass as the same.
        Assert.All(view.Buttons, b => Assert.NotNull(b.loader0!.Texture));
        Assert.Equal([0, 0, 1, 0, 0, 0], view.Buttons.Select(b => b.ctrl0!.SelectedIndex));

        view.Buttons[4].OnClick.Call();
        Assert.Equal(GiftRewardType.Brawl_Stars, view.selection);
        Assert.Equal([0, 0, 0, 0, 1, 0], view.Buttons.Select(b => b.ctrl0!.SelectedIndex));
        // Choosing a game leaves the screen open, and a second open message adds no second view.
        Assert.Single(f.Screens.Open<GiftChooseGameUI>());
        f.Send(UICtrlMsg.OpenGiftChooseGameUI);
        Assert.Single(f.Screens.Open<GiftChooseGameUI>());
    }

    /// <summary>
    /// Page 1 is the guide look. It holds through g_linkAccount and gives way from
    /// g_linkAccount_click on.
    /// </summary>
    [Theory]
    [InlineData(GiftGuide.g_start, 1)]
    [InlineData(GiftGuide.g_linkAccount, 1)]
    [InlineData(GiftGuide.g_linkAccount_click, 0)]
    [InlineData(GiftGuide.g_giftFinish, 0)]
    public void The_guide_look_shows_until_the_account_step(GiftGuide step, int page)
    {
        f.Player.gGuide = step;

        Assert.Equal(page, Open().com!.ctrl0!.SelectedIndex);
    }

    [Fact]
    public void Confirming_during_the_guide_stores_the_game_moves_open_gifts_counts_once_and_opens_the_link_step()
    {
        GiftChooseGameUI view = Open();
        view.Buttons[3].OnClick.Call();

        view.com!.btn_next3!.OnClick.Call();

        Assert.Empty(f.Screens.Open<GiftChooseGameUI>());
        Assert.Equal(GiftRewardType.Roblox, f.Player.curGiftRewardType);
        // Only the gift still open follows the choice to Roblox; the one in stage task keeps Free
        // Fire.
        Assert.Equal([GiftRewardType.Roblox, GiftRewardType.Free_Fire], f.Player.giftDataList.Select(g => g.giftRewardType));
        Assert.Equal("Roblox", f.Stat("choose_gametype"));
        // The order is part of the check: the choice is announced and the list refreshed before
        // the link screen is asked for.
        Assert.Equal([UICtrlMsg.GiftRedeemGameChosen, UICtrlMsg.GiftRedeemRefresh, UICtrlMsg.OpenGiftLinkAccountUI],
            f.SentIds.Where(id => id != UICtrlMsg.CloseGiftChooseGameUI));
        Assert.Equal(GiftGuide.g_linkAccount, f.Player.gGuide);

        // The guide now stands at g_linkAccount, so a second confirm must not report the choice
        // again.
        Open().com!.btn_next3!.OnClick.Call();
        Assert.Single(f.Stats.Events, e => e.Properties.Any(p => p.Key == "choose_gametype"));
    }

    /// <summary>
    /// With the guide finished, the bound account alone decides whether the link screen follows;
    /// the choice is announced in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void After_the_guide_the_link_step_opens_only_without_a_bound_account(bool bound, bool linkOpens)
    {
        f.Player.gGuide = GiftGuide.g_giftFinish;
        if (bound)
            GiftGlobal.Instance.BindAccount("someone");
        GiftChooseGameUI view = Open();

        view.com!.btn_next3!.OnClick.Call();

        Assert.Equal(linkOpens, f.SentIds.Contains(UICtrlMsg.OpenGiftLinkAccountUI));
        Assert.Contains(UICtrlMsg.GiftRedeemGameChosen, f.SentIds);
        Assert.Equal(GiftGuide.g_giftFinish, f.Player.gGuide);
    }

    [Fact]
    public void Close_stores_nothing()
    {
        GiftChooseGameUI view = Open();
        // Picks a game other than the stored one, as otherwise the unchanged record below would
        // prove nothing.
        view.Buttons[0].OnClick.Call();

        view.com!.btnClose!.OnClick.Call();

        Assert.Empty(f.Screens.Open<GiftChooseGameUI>());
        Assert.Equal(GiftRewardType.Free_Fire, f.Player.curGiftRewardType);
        Assert.DoesNotContain(UICtrlMsg.GiftRedeemGameChosen, f.SentIds);
    }
}
