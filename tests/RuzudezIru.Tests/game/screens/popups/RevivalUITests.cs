/*
 * Tests the popup offered when a game ends, which leads to a revival after a video or to a
 * restart. OpenWithScores sets the player's scores, starts the ctrl and begins recording the
 * watched game and UI events before it opens the popup, so f.Heard lists in order what the popup's
 * buttons set off. Time is stepped by hand to check the delay after each choice.
 */
using OrvexCore;
using RuzudezIru.Tests.Game.Economy;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class RevivalUITests
{
    private static RevivalUI OpenWithScores(ScreenFixture f, int exp, int maxExp)
    {
        f.Player.exp = exp;
        f.Player.maxExp = maxExp;
        f.Start(new RevivalUICtrl());
        f.WatchGame(GameEvent.RevivalGame, GameEvent.RestartGame);
        f.WatchUi(UICtrlMsg.OpenEncourageUI);
        f.Send(UICtrlMsg.OpenRevivalUI);
        return Assert.Single(f.Open<RevivalUI>());
    }

    [Fact]
    public void The_popup_shows_the_scores_as_they_were_when_it_opened_and_a_second_open_is_ignored()
    {
        using var f = new ScreenFixture();
        RevivalUI popup = OpenWithScores(f, 1234, 5678);

        // Changed after the popup opened. The old 1234 must stay, and the second open must neither
        // refresh the texts nor make a new popup.
        f.Player.exp = 99;
        f.Send(UICtrlMsg.OpenRevivalUI);

        Assert.Same(popup, Assert.Single(f.Open<RevivalUI>()));
        Assert.Equal(("1234", "5678"), (popup.com!.text3!.Text, popup.com.text6!.Text));
        Assert.Equal(("G103_endGame", "com_playAgain", UILayer.Top), (popup.config.packageName, popup.config.assetName, popup.config.layer));
        Assert.True(popup.config.blockWorldTouch && popup.config.hasMask);
    }

    [Fact]
    public void A_watched_video_closes_the_popup_revives_three_tenths_later_and_reports_the_placement_once()
    {
        using var f = new ScreenFixture();
        ScriptedVideo.Install(watched: true);
        var stats = new RecordingSink();
        // The sink is set before the video runs, so the placement report lands in the recorder.
        QVStatistics.Sink = stats;
        RevivalUI popup = OpenWithScores(f, 10, 20);

        popup.com!.button8!.OnClick.Call();
        // A repeated click must not play or report twice; one revival event and one placement
        // report are expected.
        popup.com.button8.OnClick.Call();

        Assert.True(popup.isClosed);
        // Nothing is heard at 0.25 s and the revival is there at 0.35 s, so the delay of 0.3 s
        // starts when the popup closes.
        f.StepFor(0.25f);
        Assert.Empty(f.Heard);
        f.StepFor(0.1f);
        Assert.Equal(["game " + GameEvent.RevivalGame], f.Heard);
        Assert.Equal("视频：复活", stats.Single(QVStatistics.REWARDED_VIDEO)["placement_name"]);
    }

    [Fact]
    public void A_failed_video_leaves_the_popup_open_for_another_try()
    {
        using var f = new ScreenFixture();
        ScriptedVideo video = ScriptedVideo.Install(watched: false);
        RevivalUI popup = OpenWithScores(f, 10, 20);

        popup.com!.button8!.OnClick.Call();
        f.StepFor(1f);
        // The failure must release the button, so the second click plays the video again and the
        // show count reaches 2.
        popup.com.button8.OnClick.Call();

        Assert.Equal(2, video.Shows);
        Assert.False(popup.isClosed);
        Assert.Empty(f.Heard);
    }

    [Fact]
    public void Play_again_closes_the_popup_restarts_at_once_and_shows_the_go_banner_half_a_second_later()
    {
        using var f = new ScreenFixture();
        RevivalUI popup = OpenWithScores(f, 10, 20);

        popup.com!.btnClose!.OnClick.Call();
        // The second click comes after the close and must not restart the game twice.
        popup.com.btnClose.OnClick.Call();

        Assert.True(popup.isClosed);
        Assert.Equal(["game " + GameEvent.RestartGame], f.Heard);
        // The restart is heard without any step. The banner message is still missing at 0.45 s and
        // present at 0.55 s.
        f.StepFor(0.45f);
        Assert.Single(f.Heard);
        f.StepFor(0.1f);
        Assert.Equal(["game " + GameEvent.RestartGame, "ui " + UICtrlMsg.OpenEncourageUI], f.Heard);
    }

    [Fact]
    public void Its_close_message_closes_the_popup()
    {
        using var f = new ScreenFixture();
        RevivalUI popup = OpenWithScores(f, 1, 2);

        f.Send(UICtrlMsg.CloseRevivalUI);

        Assert.True(popup.isClosed);
        // Closing by message makes no choice for the player: neither revival nor restart is sent.
        Assert.Empty(f.Heard);
    }
}
