/*
 * Checks how the flip card controller ties its popup to the reward chain and how it picks the
 * reward row. A combo end after a level-up starts the chain in a real game world; the chain has to
 * hold through the opening delay and until the popup closes. The row tests need no popup, as
 * PickFlipReward works on the rows and a balance alone.
 */
using Engine.Hosting;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class FlipCardUICtrlTests
{
    [Theory]
    [InlineData("close button")]
    [InlineData("close message")]
    public void A_level_up_move_keeps_the_chain_until_the_popup_that_came_later_closes(string how)
    {
        using var f = new ScreenFixture();
        EngineComponents.RegisterAll(f.Host.Host.Components);
        // The row's 1000 diamonds have to reach the player's balance, or no row is picked and the
        // popup does not open.
        f.Start(new FlipCardUICtrl { flipRewards = [new FlipRewardVO { diamond = 1000, cardRange = [1, 1, 1], cardReward1 = [1, 2], cardReward2 = [2, 3], cardReward3 = [3, 4] }] });
        var context = new GameplayContext(Play.PlayerRecord.Fronting()) { ExchangeSwitch = () => true, Screens = new UiCtrlScreenRequests() };
        var root = new SceneObject("[GamePlay]");
        GamePlayWorld world = GamePlayWorld.Create(root, context);
        world.EnterGame();
        // Set by hand so that the combo end takes the level-up path without a level being played.
        world.leveledUp = true;

        world.OnComboEnd(3);

        // The chain is already waiting although no popup is up yet, so the opening delay leaves no
        // gap in which play could go on.
        Assert.True(world.IsRewardChainRunning);
        Assert.Empty(f.Open<FlipCardUI>());
        f.StepFor(FlipCardUICtrl.OPEN_DELAY + 0.05f);
        FlipCardUI popup = Assert.Single(f.Open<FlipCardUI>());
        Assert.Equal(("G018_rewardCard", "com_flipCard", UILayer.Top), (popup.config.packageName, popup.config.assetName, popup.config.layer));
        Assert.True(popup.config.hasMask && popup.config.blockWorldTouch && popup.config.openAnim && popup.config.closeAnim);
        Assert.True(world.IsRewardChainRunning);

        if (how == "close button")
            popup.com!.btnClose!.OnClick.Call();
        else
            f.Send(UICtrlMsg.CloseFlipCardUI);

        Assert.True(popup.isClosed);
        Assert.False(world.IsRewardChainRunning);
        // Touch on the world comes back only after the closing animation has had time to end.
        f.StepFor(UIMgr.ANIM_DURATION + 0.05f);
        Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        EngineObject.Destroy(root);
    }

    [Fact]
    public void A_close_without_an_open_finishes_nothing_and_does_not_fail()
    {
        using var f = new ScreenFixture();
        FlipCardUICtrl ctrl = f.Start(new FlipCardUICtrl());

        f.Send(UICtrlMsg.CloseFlipCardUI);

        Assert.Null(ctrl.step);
        Assert.Empty(f.Host.Log.Errors);
    }

    /// <summary>
    /// The limit is inclusive: 100 still takes the row of 100, 100.5 moves on to 500, and 2000 is
    /// above the last row and gets none. The first match wins, so the rows must be in ascending
    /// order.
    /// </summary>
    [Theory]
    [InlineData(0d, 100)]
    [InlineData(100d, 100)]
    [InlineData(100.5d, 500)]
    [InlineData(2000d, null)]
    public void The_flip_reward_is_the_first_row_whose_diamonds_reach_the_balance(double balance, int? row)
    {
        var ctrl = new FlipCardUICtrl
        {
            flipRewards = [new FlipRewardVO { diamond = 100 }, new FlipRewardVO { diamond = 500 }, new FlipRewardVO { diamond = 1000 }],
        };

        Assert.Equal(row, ctrl.PickFlipReward(balance)?.diamond);
        Assert.Null(new FlipCardUICtrl().PickFlipReward(0d));
    }

    [Fact]
    public void The_flip_reward_follows_the_players_diamond_balance()
    {
        using var f = new ScreenFixture();
        var ctrl = new FlipCardUICtrl { flipRewards = [new FlipRewardVO { diamond = 100 }, new FlipRewardVO { diamond = 500 }] };
        f.Player.diamon = 250.5d;

        // Without an argument the pick reads the player's own balance: 250.5 lands on 500, and 501
        // is past the last row.
        Assert.Equal(500, ctrl.PickFlipReward()?.diamond);
        f.Player.diamon = 501d;
        Assert.Null(ctrl.PickFlipReward());
    }
}
