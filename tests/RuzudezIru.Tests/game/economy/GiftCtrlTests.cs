/*
 * Checks how GiftCtrl reacts to messages: PreloadComplete builds the orders held by GiftGlobal,
 * NewOnlineDay clears the day's sign-in, and GameStart or UserInfoChanged runs the guide once the
 * orders exist and the exchange is open. The host's record starts with Roblox chosen and the
 * sign-in done, and three rows are added before Init.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class GiftCtrlTests : IDisposable
{
    private readonly EconomyHost host = new(new Preferences { curGiftRewardType = GiftRewardType.Roblox, isFinshSignIn = true });
    private readonly GiftCtrl ctrl = new();

    public GiftCtrlTests()
    {
        host.WatchUi(UICtrlMsg.OpenGiftChooseGameUI);
        EconomyHost.GiftRows(EconomyHost.Row(1), EconomyHost.Row(2), EconomyHost.Row(3));
        ctrl.Init();
    }

    public void Dispose()
    {
        ctrl.Dispose();
        host.Dispose();
    }

    private static void Send(uint id) => CtrlDispatcher.Instance.Dispatch(id, null);

    [Fact]
    public void The_loading_end_builds_the_orders_and_a_new_online_day_clears_todays_sign_in()
    {
        Send(CtrlMsg.PreloadComplete);
        Send(CtrlMsg.NewOnlineDay);

        Assert.Same(ctrl, GiftCtrl.Instance);
        Assert.Equal(3, GiftGlobal.Instance.GiftInfoList!.Count);
        Assert.False(host.Prefs.isFinshSignIn);
    }

    [Fact]
    public void Choosing_another_game_moves_only_the_orders_not_redeemed_and_commits_once()
    {
        Send(CtrlMsg.PreloadComplete);
        // An order past normal counts as redeemed and keeps PUBG_Mobile, the game new orders are
        // built with.
        host.Prefs.giftDataList[0].giftState = GiftState.task;
        // Drops the commit made while the orders were built.
        host.GiftListCommits = 0;

        host.Prefs.curGiftRewardType = GiftRewardType.Free_Fire;

        Assert.Equal([GiftRewardType.PUBG_Mobile, GiftRewardType.Free_Fire, GiftRewardType.Free_Fire],
            host.Prefs.giftDataList.Select(g => g.giftRewardType));
        Assert.Equal(1, host.GiftListCommits);
        // The orders already match the chosen game, so a second pass must not commit.
        GiftCtrl.KeepOrdersOnChosenGame();
        Assert.Equal(1, host.GiftListCommits);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_guide_runs_once_per_start_after_the_orders_are_built_and_only_with_the_exchange_open(bool open, int opened)
    {
        host.LoginInfo(open);
        // The orders are not built yet, so this start must not use up the one guide run.
        Send(CtrlMsg.GameStart);
        Assert.False(ctrl.GuideChecked);

        Send(CtrlMsg.PreloadComplete);
        Send(CtrlMsg.GameStart);
        Send(CtrlMsg.UserInfoChanged);
        Send(CtrlMsg.GameStart);

        Assert.Equal(opened, host.Sent.Count);
        Assert.Equal(open, ctrl.GuideChecked);
    }

    [Fact]
    public void An_exchange_opened_later_by_a_user_info_change_runs_the_guide_then()
    {
        Send(CtrlMsg.PreloadComplete);
        Send(CtrlMsg.GameStart);
        // The GameStart above found the exchange closed and left the guide unchecked, so it can
        // still run.
        host.LoginInfo(true);

        Send(CtrlMsg.UserInfoChanged);

        Assert.Single(host.Sent);
    }
}
