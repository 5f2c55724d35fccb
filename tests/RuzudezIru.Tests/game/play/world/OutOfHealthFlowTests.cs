/*
 * Plays the last move of a game with pointer input on a fully started host and follows the screens
 * that result: tip and mask, revival window, then a new board with its banner. Each screen is
 * awaited before the next check, because the flow runs on timers over many frames.
 */
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Play;

/// <summary>The out-of-health flow through the real launcher: the registered ctrls answer the world's screens.</summary>
public sealed class OutOfHealthFlowTests
{
    [Fact]
    public void The_last_heart_spent_shows_the_tip_over_a_mask_then_the_revival_window_and_play_again_starts_a_new_board_with_the_go_banner()
    {
        using TestHost host = GamePlayStartUpTests.BootToBoard(language: null);
        GamePlayWorld world = GamePlayEntry.World!;
        UIMgr ui = UIMgr.Instance!;
        world.board.ClearAll();
        // Gives each cell its own number, 30 at (0, 0) up to 54 at (4, 4), so the swap forms no
        // group and just spends the heart.
        for (int x = 0; x < world.board.dimension; x++)
            for (int y = 0; y < world.board.dimension; y++)
                world.createBlockSys.CreateBlock(new Cell(x, y), 30 + 5 * x + y);
        world.context.Prefs.health = 1;
        world.context.Prefs.exp = 777;

        var from = new Cell(0, 0);
        var to = new Cell(1, 0);
        host.PointerDown(GamePlayStartUpTests.ScreenPointOf(world.board, from));
        // A frame passes between pointer events so that each is handled on its own.
        host.Step();
        host.PointerMove(GamePlayStartUpTests.ScreenPointOf(world.board, to));
        host.Step();
        host.PointerUp(GamePlayStartUpTests.ScreenPointOf(world.board, to));
        Assert.True(host.StepUntil(() => ui.OpenUIs.OfType<TipsUI>().Any(), maxFrames: 60 * 5), "no tip came");

        Assert.Equal(GamePlayWorld.NO_TIMES_LEFT, ui.OpenUIs.OfType<TipsUI>().Single().text1!.Text);
        Assert.Equal(UILayer.Tips, ui.OpenUIs.OfType<CommonMaskUI>().Single().config.layer);
        Assert.False(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        Assert.True(host.StepUntil(() => ui.OpenUIs.OfType<RevivalUI>().Any(), maxFrames: 60 * 3), "no revival window came");
        Assert.Empty(ui.OpenUIs.OfType<CommonMaskUI>());
        RevivalUI revival = ui.OpenUIs.OfType<RevivalUI>().Single();
        Assert.Equal("777", revival.com!.text3!.Text);
        Assert.True(world.context.Prefs.hasFinishLastGame);

        // Closing the revival window is what starts the new game.
        revival.com.btnClose!.OnClick.Call();

        Assert.Equal((5, 0, false), (world.context.Prefs.health, world.context.Prefs.exp, world.context.Prefs.hasFinishLastGame));
        // The swap left (0, 1) alone, so it held 31 until now; a new board deals only 1 to 5.
        Assert.NotEqual(31, world.board.GetBlock(new Cell(0, 1))?.number);
        host.StepFor(RevivalUICtrl.BANNER_DELAY + 0.05f);
        Assert.Equal(EncourageUI.URL_PREFIX + EncourageUI.GO, ui.OpenUIs.OfType<EncourageUI>().Single().com!.loader0!.Url);
        host.StepFor(UIMgr.ANIM_DURATION);
        Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        Assert.NotEmpty(((FlipCardUICtrl)ModuleMgr.Instance.GetUICtrl(UICtrlNames.FlipCardUICtrl)!).flipRewards);
        Assert.Empty(host.Log.Errors);
    }
}
