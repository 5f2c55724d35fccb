/*
 * Boots the game to its board and then triggers payouts and popups by the same calls and messages
 * that the game uses. Balances are compared with a value read just before the payout, since the
 * starting balance is not set here. Both tests end by checking that nothing was logged as an error
 * along the way.
 */
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Game.Play;

namespace RuzudezIru.Tests.Game.Screens;

/// <summary>The title bar, the flights and the reward popups through the real launcher over the shipped assets and tables.</summary>
public sealed class RewardStartUpTests
{
    /// <summary>
    /// Returns a fresh list for each call, so a condition that is polled while stepping sees the
    /// screens open at that moment. The game must have been booted first, or there is no UI
    /// manager.
    /// </summary>
    private static List<T> Open<T>() where T : UIViewBase => UIMgr.Instance!.OpenUIs.OfType<T>().ToList();

    [Fact]
    public void The_title_bar_shows_with_the_game_and_a_payout_flies_into_its_counter()
    {
        using TestHost host = GamePlayStartUpTests.BootToBoard(language: null);
        TitleBarUI bar = Assert.Single(Open<TitleBarUI>());
        double before = PlayerPrefsData.Instance.diamon;
        int finished = 0;

        Assert.Same(bar.Counter, QVRewardConst.DiamondText);
        Assert.Equal(QVCtrl.GetDiamondText(), bar.Counter!.Text);
        PlayerDataGlobal.Instance.ShowDiamond(25, 360, 900, true, _ => finished++);
        Assert.Single(Open<RewardTrasitionUI>());
        // Gives the flight up to 300 frames, about five seconds at 60 frames a second.
        Assert.True(host.StepUntil(() => Open<RewardTrasitionUI>().Count == 0, maxFrames: 60 * 5), "the flight never ended");

        Assert.Equal(1, finished);
        Assert.Equal(before + 25, PlayerPrefsData.Instance.diamon);
        Assert.Equal(QVCtrl.GetDiamondText(), bar.Counter.Text);
        Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void The_reward_popups_open_on_their_messages_over_the_shipped_tables()
    {
        using TestHost host = GamePlayStartUpTests.BootToBoard(language: null);

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenSignInUI, null);
        SignInUI signIn = Assert.Single(Open<SignInUI>());
        Assert.Equal(7, NewSignsVOModel.Instance.GetVOList().Count);
        signIn.com!.btnClose!.OnClick.Call();

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenFlipCardUI, null);
        // Unlike the sign-in popup, this one opens after a delay, so it can't be looked up right
        // after the message.
        host.StepFor(0.4f);
        FlipCardUI flip = Assert.Single(Open<FlipCardUI>());
        Assert.Equal(3, flip.RevealQueue.Count);
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CloseFlipCardUI, null);

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenBigDiamonUI, null);
        host.StepFor(0.4f);
        BigDiamonUI big = Assert.Single(Open<BigDiamonUI>());
        Assert.True(big.baseReward > 1f);
        // Read before the claim, because the payout may reach the balance well before the popup
        // closes.
        double before = PlayerPrefsData.Instance.diamon;
        big.com!.btn_getMore2!.OnClick.Call();
        // The popup closes only once the claim has run its course, so waiting for that makes the
        // balance check below reliable.
        Assert.True(host.StepUntil(() => big.isClosed, maxFrames: 60 * 5), "the big reward never paid");

        Assert.True(PlayerPrefsData.Instance.diamon > before);
        Assert.Empty(host.Log.Errors);
    }
}
