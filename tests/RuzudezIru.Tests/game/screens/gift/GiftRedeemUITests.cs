/*
 * Checks the gift page itself with the guide finished: which gifts it lists, what a card shows in
 * each stage, the countdown, the header and the redeem button. PageWith installs pairs of row and
 * stored gift, builds the gift list and opens the page; Row fills in values a test does not care
 * about. Tests then change the player record, the clock or the chosen game and read the cards
 * again, since the page refills them while it stays open. The clock is fixed, so times come out
 * exact.
 */
using Engine.Ui;
using G017_gameRedeem;
using OrvexCore;
using RuzudezIru.Tests.Game.Economy;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class GiftRedeemUITests : IDisposable
{
    private readonly GiftScreens f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The var pattern matches any value and serves only to name the row, so each row gets its
    /// waiting hours.
    /// </summary>
    private static GiftRedeemVO Row(int id, int giftType = 1, int price = 5000, int videos = 3, int waitHours = 24) =>
        EconomyHost.Row(id, giftType, price, videos) is var row ? WithWait(row, waitHours) : row;

    /// <summary>
    /// Changes the row it is given and returns that same object.
    /// </summary>
    private static GiftRedeemVO WithWait(GiftRedeemVO row, int hours)
    {
        row.step2_waitTime = hours;
        return row;
    }

    /// <summary>
    /// Rows and stored gifts are split into two arrays here, and the tests give both halves of a
    /// pair the same id.
    /// </summary>
    private GiftRedeemUI PageWith(params (GiftRedeemVO Row, GiftData Data)[] gifts)
    {
        f.Gifts(gifts.Select(g => g.Row).ToArray(), gifts.Select(g => g.Data).ToArray());
        return f.OpenPage();
    }

    [Fact]
    public void Without_gifts_nothing_opens_and_a_second_open_while_the_page_is_up_is_ignored()
    {
        // No gift list has been built yet, so the ctrl logs an error and stays closed.
        f.Send(UICtrlMsg.OpenGiftRedeemUI);

        Assert.Contains("[GiftRedeemUICtrl] GiftInfoList is null.", f.Log.Errors);
        Assert.Empty(f.Screens.Open<GiftRedeemUI>());

        GiftRedeemUI page = PageWith((Row(1), new GiftData { id = 1 }));
        f.Send(UICtrlMsg.OpenGiftRedeemUI);
        Assert.Same(page, Assert.Single(f.Screens.Open<GiftRedeemUI>()));
        Assert.Equal(("G017_gameRedeem", "com_gameRedeem", UILayer.FullScreen), (page.config.packageName, page.config.assetName, page.config.layer));
        Assert.True(page.config.blockWorldTouch && page.config.hasMask && page.config.needUpdate);
    }

    /// <summary>
    /// Diamonds lose their fraction, never rounding up: 1234.56 shows as 1234 and 0.99 as 0. Videos
    /// left are 3 minus those watched, but not below zero, so 5 watched gives 0.
    /// </summary>
    public static TheoryData<double, int, bool, string, float, string> DiamondCards => new()
    {
        // diamonds, videos watched, row has an amount for the game, amount text, progress5, videos left
        { 1234.56, 1, true, "+25", 1234f, "2" },
        { 0.99, 0, true, "+25", 0f, "3" },
        { 50.0, 5, false, "+1000000", 50f, "0" },
    };

    [Theory]
    [MemberData(nameof(DiamondCards))]
    public void A_diamond_card_in_stage_normal_shows_amount_goal_progress_and_videos_left(double diamonds, int watched, bool hasAmount,
        string amount, float progress, string left)
    {
        f.Player.diamon = diamonds;
        GiftRedeemVO row = Row(1, price: 5000);
        if (!hasAmount)
            row.giftCount.Clear();
        GiftRedeemUI page = PageWith((row, new GiftData { id = 1, giftRewardType = GiftRewardType.Roblox, curTask = watched }));

        com_card card = Assert.Single(page.Cards);
        Assert.Equal((0, 0), (card.ctrl0!.SelectedIndex, card.ctrl1!.SelectedIndex));
        // When the row has no amount for the game, the card falls back to +1000000 and logs a
        // warning.
        Assert.Equal(amount, card.text2!.Text);
        Assert.Equal("5000", card.text4!.TemplateVars!["target"]);
        Assert.Equal((5000f, progress), (card.progress5!.Max, card.progress5.Value));
        // The bar is given the watched count as it is, so 5 of 3 stays 5; only the text of videos
        // left stops at zero.
        Assert.Equal((3f, (float)watched), (card.progress8!.Max, card.progress8.Value));
        Assert.Equal(left, card.text9!.TemplateVars!["ad"]);
        f.Player.CommitGiftDataList();
        // The commit above fills the cards a second time, and the missing amount must still be
        // warned about once, not once per refill.
        Assert.Equal(hasAmount ? 0 : 1, f.Log.Warnings.Count(w => w.Contains("has no amount for Roblox")));
    }

    /// <summary>
    /// The stage number picks the page, and a number past the last page stays on it: 7 shows page
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(GiftState.normal, 0)]
    [InlineData(GiftState.task, 1)]
    [InlineData(GiftState.rank, 2)]
    [InlineData(GiftState.success, 3)]
    [InlineData((GiftState)7, 3)]
    public void A_level_card_shows_the_level_and_the_stage_page_clamped(GiftState state, int page)
    {
        f.Player.pindoraLevel = 42;
        GiftRedeemUI view = PageWith((Row(1, giftType: 2, price: 60), new GiftData { id = 1, giftState = state, giftRewardType = GiftRewardType.Roblox }));

        com_card card = Assert.Single(view.Cards);
        // A gift of type 2 is measured by the player's level, so the bar holds 42 instead of the
        // diamonds.
        Assert.Equal((page, 1, 42f), (card.ctrl0!.SelectedIndex, card.ctrl1!.SelectedIndex, card.progress5!.Value));
    }

    [Fact]
    public void Stage_normal_always_shows_and_a_later_stage_only_for_the_chosen_game_with_its_own_pictures()
    {
        // Roblox is the chosen game. Gift 1 is for another game but still in stage normal, so it
        // shows; gift 2 is redeemed for another game and stays hidden; gift 3 is redeemed for
        // Roblox and shows.
        GiftRedeemUI page = PageWith(
            (Row(1), new GiftData { id = 1, giftRewardType = GiftRewardType.PUBG_Mobile }),
            (Row(2), new GiftData { id = 2, giftState = GiftState.task, giftRewardType = GiftRewardType.Free_Fire }),
            (Row(3), new GiftData { id = 3, giftState = GiftState.rank, giftRewardType = GiftRewardType.Roblox, curTask = 120 }));

        Assert.Equal([1, 3], page.ShownGifts.Select(g => g.giftData.id));
        Assert.Equal(2, page.com!.list12!.NumChildren);
        // a gift not redeemed shows the chosen game, a redeemed one its own
        Assert.All(page.Cards, c => Assert.Same(QVResGlobal.Instance.GetUITextureByPath("Sprite/Gift/Reward_4"), c.loader1!.Texture));
        // Gift 1 was stored for PUBG Mobile, but until it is redeemed it answers with the chosen
        // game.
        Assert.Equal(GiftRewardType.Roblox, page.ShownGifts[0].CurGiftReward);
        Assert.Equal(("120", "2"), (page.Cards[1].text11!.TemplateVars!["queuePlayers"], page.Cards[1].text11!.TemplateVars!["movePlayers"]));
        Assert.False(f.Log.Errors.Any(e => e.Contains("Sprite/Gift/")), string.Join(" | ", f.Log.Errors));

        // Setting the field alone is followed by the message, which makes the open page filter
        // again; gift 2 now comes in and gift 3 drops out.
        f.Player.curGiftRewardType = GiftRewardType.Free_Fire;
        f.Send(UICtrlMsg.GiftRedeemGameChosen);
        Assert.Equal([1, 2], page.ShownGifts.Select(g => g.giftData.id));
        Assert.Equal(2, page.com.list12.NumChildren);
    }

    [Theory]
    [InlineData(-10_000L, 24, "00:00:00")]      // the window ended 10 s ago
    [InlineData(0L, 100, "100:00:00")]
    [InlineData(-1L, 1, "00:59:59")]
    [InlineData(0L, 596, "596:00:00")]
    public void A_countdown_shows_the_time_left_never_below_zero_and_hours_past_a_day(long beganAgo, int hours, string text)
    {
        // For the first row the whole window is taken off as well: it began 24 hours and 10
        // seconds ago, so it is over. For the others beganAgo is the full offset; one millisecond
        // into an hour leaves 3,599,999 ms, shown as 00:59:59 because part seconds are dropped.
        long begin = GiftScreens.StartMillis + beganAgo - (beganAgo < -1L ? hours * GiftInfo.MILLIS_PER_HOUR : 0L);
        GiftRedeemUI page = PageWith((Row(1, waitHours: hours), new GiftData { id = 1, giftState = GiftState.task, giftRewardType = GiftRewardType.Roblox, beginTime = begin }));

        Assert.Equal(text, page.Cards[0].text10!.Text);
    }

    [Fact]
    public void The_countdown_moves_with_the_clock_every_frame()
    {
        GiftRedeemUI page = PageWith((Row(1, waitHours: 1), new GiftData { id = 1, giftState = GiftState.task, giftRewardType = GiftRewardType.Roblox, beginTime = GiftScreens.StartMillis }));
        Assert.Equal("01:00:00", page.Cards[0].text10!.Text);

        f.Clock.Advance(61);
        // A frame must run after the clock moves, as the text is rewritten by the page's update:
        // 3600 less 61 seconds is 3539, or 58:59.
        f.Screens.Host.Step(1);

        Assert.Equal("00:58:59", page.Cards[0].text10!.Text);
    }

    [Fact]
    public void The_header_shows_diamonds_game_pictures_and_the_account_and_follows_the_record()
    {
        f.Player.diamon = 12.5;
        GiftRedeemUI page = PageWith((Row(1), new GiftData { id = 1 }));
        com_gameRedeem com = page.com!;
        // Written by the test to show that, with no account bound, the page leaves this text alone
        // and only switches to page 1.
        com.text8!.Text = "authored";

        Assert.Equal(QVCtrl.GetDiamondText(), com.text5!.Text);
        Assert.Equal((1, "authored"), (com.ctrl0!.SelectedIndex, com.text8.Text));
        Assert.NotNull(com.loader1!.Texture);
        Assert.NotNull(com.loader6!.Texture);

        // Binding trims the name, and the open page shows it without a message from the test.
        Assert.True(GiftGlobal.Instance.BindAccount("  player#1 "));
        Assert.Equal((0, "player#1"), (com.ctrl0.SelectedIndex, com.text8.Text));
        f.Player.diamon = 2000;
        Assert.Equal(QVCtrl.GetDiamondText(), com.text5.Text);
        f.Player.diamon = 900;
        // The stored gift is changed in place and then committed; the card then counts 3 less 2
        // videos, so 1 is left.
        f.Player.giftDataList[0].curTask = 2;
        f.Player.CommitGiftDataList();
        Assert.Equal(("1", 900f), (page.Cards[0].text9!.TemplateVars!["ad"], page.Cards[0].progress5!.Value));
    }

    [Fact]
    public void A_cards_redeem_redeems_its_gift_only_in_stage_normal_and_a_pooled_card_loses_the_handler()
    {
        // Diamonds above the price of 5000 and a bound account are both set before the press, so
        // the redeem can go through.
        f.Player.diamon = 10_000;
        GiftRedeemUI page = PageWith((Row(1), new GiftData { id = 1, giftRewardType = GiftRewardType.Roblox }));
        GiftGlobal.Instance.BindAccount("me");

        page.Cards[0].button7!.OnClick.Call();

        Assert.Equal(GiftState.task, f.Player.giftDataList[0].giftState);
        Assert.Contains(f.SentIds, id => id == UICtrlMsg.OpenGiftRedeemWaitUI);
        // the task card reuses the pooled card: its button does nothing now
        Assert.True(page.Cards[0].button7!.OnClick.IsEmpty);
    }

    [Fact]
    public void While_the_guide_overlay_is_open_a_redeem_after_the_guide_only_moves_the_guide()
    {
        f.Player.diamon = 10_000;
        GiftRedeemUI page = PageWith((Row(1), new GiftData { id = 1, giftRewardType = GiftRewardType.Roblox }));
        GiftGlobal.Instance.BindAccount("me");
        // The guide step is already finished here; the open overlay alone makes the page block.
        f.Send(UICtrlMsg.OpenGiftGuideUI);
        Assert.True(page.IsGuideBlocking);

        page.Cards[0].button7!.OnClick.Call();

        // The setup would allow the redeem, as in the test before, so the unchanged state comes
        // from the overlay.
        Assert.Equal(GiftState.normal, f.Player.giftDataList[0].giftState);
    }
}
