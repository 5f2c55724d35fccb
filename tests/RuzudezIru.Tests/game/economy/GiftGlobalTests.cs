/*
 * Covers GiftGlobal, which pairs the stored orders in the player's record with rows of the
 * GiftRedeem table. Init adds orders for rows that have none, builds GiftInfoList from the pairs
 * and starts a one-second tick. The bulk calls work on that list, so rows and stored orders must
 * be in place before Init or BuildGiftInfos. Other tests follow the guide step, kept in the record
 * as gGuide, and the account bound to a game. Results are read from the record, its commit count,
 * the watched UI messages and the log.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class GiftGlobalTests : IDisposable
{
    private readonly EconomyHost host = new(new Preferences { curGiftRewardType = GiftRewardType.Roblox });

    public GiftGlobalTests() => host.WatchUi(UICtrlMsg.GiftRedeemRefresh, UICtrlMsg.OpenGiftChooseGameUI, UICtrlMsg.OpenSignInUI, UICtrlMsg.OpenTutorialUI);

    public void Dispose() => host.Dispose();

    private static GiftGlobal Gifts => GiftGlobal.Instance;

    /// <summary>
    /// Adds straight to the list without a commit, so GiftListCommits counts just what GiftGlobal
    /// commits.
    /// </summary>
    private void Stored(params GiftData[] gifts) => host.Prefs.giftDataList.AddRange(gifts);

    [Fact]
    public void An_empty_stored_list_gets_one_order_per_row_in_table_order_committed_once()
    {
        // Ids out of numeric order show that the table's order is kept, not a sort by id.
        EconomyHost.GiftRows(EconomyHost.Row(4), EconomyHost.Row(2), EconomyHost.Row(7), EconomyHost.Row(1));

        Gifts.Init();

        Assert.Equal([4, 2, 7, 1], host.Prefs.giftDataList.Select(g => g.id));
        // A new order gets PUBG_Mobile although the record has Roblox chosen, and beginTime stays
        // 0 until it is redeemed.
        Assert.All(host.Prefs.giftDataList, g => Assert.Equal((GiftState.normal, GiftRewardType.PUBG_Mobile, 0, 0L), (g.giftState, g.giftRewardType, g.curTask, g.beginTime)));
        Assert.Equal(1, host.GiftListCommits);
        Assert.Equal([4, 2, 7, 1], Gifts.GiftInfoList!.Select(i => i.giftVO.id));
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3 }, 0)]          // complete: left as stored
    [InlineData(new[] { 1, 2 }, new[] { 1, 2, 3 }, 1)]             // one missing id appended, none doubled
    [InlineData(new[] { 1, 2, 9 }, new[] { 1, 2, 9, 3 }, 1)]       // equal counts, an id of the table missing
    public void Only_the_table_ids_missing_from_the_stored_list_are_appended(int[] stored, int[] expected, int commits)
    {
        EconomyHost.GiftRows(EconomyHost.Row(1), EconomyHost.Row(2), EconomyHost.Row(3));
        Stored(stored.Select(id => new GiftData { id = id, giftState = GiftState.task }).ToArray());

        // Comparing counts alone would stop at 3 against 3 in the last case and miss id 3. Id 9
        // has no row, yet its order stays in the record.
        Gifts.SyncGiftDataList();

        Assert.Equal(expected, host.Prefs.giftDataList.Select(g => g.id));
        Assert.Equal(commits, host.GiftListCommits);
    }

    [Fact]
    public void Without_a_table_or_a_stored_list_nothing_is_built_and_each_case_is_logged()
    {
        Gifts.Init();

        Assert.Null(Gifts.GiftInfoList);
        Assert.Contains("[GiftGlobal] voList is null .", host.Log.Errors);
        Assert.Contains("[GiftGlobal] GiftDataList.Count = 0 .", host.Log.Errors);
        // -1 is the answer when there is no diamond order left to price, and also when there is no
        // list.
        Assert.Equal(-1f, Gifts.GetNextDiamondGiftPrice());
        Gifts.OnTick();
        Gifts.AddTaskByVideoAll();
        Assert.Contains("[GiftGlobal] AddTaskByVideoAll before the gift list was built", host.Log.Errors);
    }

    [Fact]
    public void A_stored_gift_without_a_row_is_left_out_of_the_list_and_logged()
    {
        EconomyHost.GiftRows(EconomyHost.Row(1));
        Stored(new GiftData { id = 1 }, new GiftData { id = 5 });

        Gifts.BuildGiftInfos();

        Assert.Equal([1], Gifts.GiftInfoList!.Select(i => i.giftData.id));
        Assert.Contains("[GiftGlobal] GetGiftRedeemVO not id  = 5", host.Log.Errors);
    }

    [Fact]
    public void The_tick_raises_the_interstitial_cool_down_every_second_and_moves_orders_on_and_a_second_init_adds_no_timer()
    {
        EconomyHost.GiftRows(EconomyHost.Row(1, grace: 2, rate: 10));
        // Place 30 with 2 s of grace and 10 places per second: after 5 s, (5 - 2) * 10 = 30 places
        // are gone, so the order succeeds within the 6 s below.
        Stored(new GiftData { id = 1, giftState = GiftState.rank, curTask = 30, beginTime = EconomyHost.StartMillis });
        Gifts.Init();
        Gifts.Init();
        int before = QVGameConst.InterstitialCD;

        // Orders measure time by the device clock while the tick runs on host time, so both are
        // moved together.
        for (int second = 0; second < 6; second++)
        {
            host.Clock.Advance(1);
            host.Host.StepFor(1f);
        }
        // Half a second of slack lets the sixth tick fall due without reaching a seventh.
        host.Host.StepFor(0.5f);

        // A second timer from the repeated Init would raise this by about 12.
        Assert.Equal(before + 6, QVGameConst.InterstitialCD);
        Assert.Equal((GiftState.success, 0), (host.Prefs.giftDataList[0].giftState, host.Prefs.giftDataList[0].curTask));
    }

    [Fact]
    public void Videos_reach_every_order_and_a_new_game_reaches_only_the_ones_not_redeemed_with_one_commit()
    {
        // A row of five videos keeps order 1 in task after one video, so curTask still shows the
        // count of 1.
        EconomyHost.GiftRows(EconomyHost.Row(1, videos: 5), EconomyHost.Row(2), EconomyHost.Row(3));
        Stored(new GiftData { id = 1, giftState = GiftState.task, beginTime = EconomyHost.StartMillis },
            new GiftData { id = 2 }, new GiftData { id = 3 });
        Gifts.Init();
        host.GiftListCommits = 0;

        Gifts.AddTaskByVideoAll();
        Assert.Equal([1, 0, 0], host.Prefs.giftDataList.Select(g => g.curTask));
        Gifts.SetCardTypeAll(GiftRewardType.Brawl_Stars);

        Assert.Equal([GiftRewardType.PUBG_Mobile, GiftRewardType.Brawl_Stars, GiftRewardType.Brawl_Stars],
            host.Prefs.giftDataList.Select(g => g.giftRewardType));
        // One commit for the video and one for the new game; the repeated call below changes
        // nothing and adds none.
        Assert.Equal(2, host.GiftListCommits);
        Gifts.SetCardTypeAll(GiftRewardType.Brawl_Stars);
        Assert.Equal(2, host.GiftListCommits);
    }

    [Fact]
    public void The_next_diamond_price_skips_level_orders_and_redeemed_ones()
    {
        EconomyHost.GiftRows(EconomyHost.Row(1, price: 10), EconomyHost.Row(2, giftType: 2, price: 30), EconomyHost.Row(3, price: 50000));
        // Order 1 is already redeemed and order 2 has a level type, so the price of order 3 is the
        // answer, though 10 and 30 are lower.
        Stored(new GiftData { id = 1, giftState = GiftState.rank }, new GiftData { id = 2 }, new GiftData { id = 3 });
        Gifts.BuildGiftInfos();

        Assert.Equal(50000f, Gifts.GetNextDiamondGiftPrice());
        host.Prefs.giftDataList[2].giftState = GiftState.success;
        Assert.Equal(-1f, Gifts.GetNextDiamondGiftPrice());
    }

    [Fact]
    public void A_guide_step_is_stored_announced_and_reported_and_nothing_follows_the_finish()
    {
        Gifts.Init();

        Gifts.SetGuideStep(GiftGuide.g_giftStep3);
        Gifts.NextGuideStep();
        // The guide is finished by now, so neither this nor the next call may store, announce or
        // report a step.
        Gifts.SetGuideStep(GiftGuide.g_start);
        Gifts.NextGuideStep();

        Assert.Equal(GiftGuide.g_giftFinish, host.Prefs.gGuide);
        Assert.Equal([UICtrlMsg.GiftRedeemRefresh, UICtrlMsg.GiftRedeemRefresh], host.Sent.Select(s => s.Id));
        Assert.Equal(["g_giftStep3", "g_giftFinish"], host.Stats.Events.Select(e => e.Properties[0].Value));
        Assert.True(Gifts.IsGuideFinished);
    }

    /// <summary>
    /// g_linkAccount_click goes on to g_giftStep1, and the later steps tested here end at
    /// g_giftFinish. At g_start and g_linkAccount the account is still to be linked, so the guide
    /// goes back to g_start and opens the game choice.
    /// </summary>
    [Theory]
    [InlineData(GiftGuide.g_linkAccount_click, GiftGuide.g_giftStep1, false)]
    [InlineData(GiftGuide.g_giftStep1, GiftGuide.g_giftFinish, false)]
    [InlineData(GiftGuide.g_giftStep3, GiftGuide.g_giftFinish, false)]
    [InlineData(GiftGuide.g_giftFinish, GiftGuide.g_giftFinish, false)]
    [InlineData(GiftGuide.g_start, GiftGuide.g_start, true)]
    [InlineData(GiftGuide.g_linkAccount, GiftGuide.g_start, true)]
    public void The_guide_at_start_goes_on_to_the_start_up_popups_past_the_account_steps_and_starts_over_before_them(GiftGuide at, GiftGuide after, bool chooseGame)
    {
        host.Prefs.gGuide = at;
        host.LoginInfo(true);
        Gifts.Init();

        Gifts.CheckGuide();

        Assert.Equal(after, host.Prefs.gGuide);
        Assert.Equal(chooseGame, host.Sent.Any(s => s.Id == UICtrlMsg.OpenGiftChooseGameUI));
        // the start-up popups run only past the account steps
        Assert.Equal(!chooseGame, host.Sent.Any(s => s.Id == UICtrlMsg.OpenTutorialUI));
    }

    [Theory]
    [InlineData("   ", false, null)]
    [InlineData(null, false, null)]
    [InlineData(" ab ", true, "ab")]
    [InlineData("line\nbreak", false, null)]
    public void An_account_is_bound_trimmed_to_the_chosen_game_and_a_refused_one_shows_the_tip(string? text, bool bound, string? stored)
    {
        bool result = Gifts.BindAccount(text);

        Assert.Equal(bound, result);
        Assert.Equal(stored ?? "", Gifts.GetBoundAccount());
        Assert.Equal(bound ? [] : ["Account not right."], host.Tips);
        // Accounts are kept per game, so another chosen game finds none.
        host.Prefs.curGiftRewardType = GiftRewardType.PokemonGo;
        Assert.Equal("", Gifts.GetBoundAccount());
    }
}
