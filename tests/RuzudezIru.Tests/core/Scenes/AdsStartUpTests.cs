/*
 * Starts the whole game on a simulated host and then drives its ad, channel and statistics objects
 * through their static access points. The constructor brings the game past a successful login
 * before each test, and Dispose shuts the host down afterwards. The tests read the outcome from
 * the channel's log lines, the stored preferences and the manager's state.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Scenes;

/// <summary>The ad and statistics wiring as the real start-up makes it: the desktop channel, the shipped tables, the registered ctrls.</summary>
public sealed class AdsStartUpTests : IDisposable
{
    private readonly GameHost game;

    public AdsStartUpTests()
    {
        game = new GameHost(settings: TestLogin.ServerSettings());
        TestLogin.NoNetwork();
        // The network and the clock are replaced before Boot, so the start-up already runs without
        // a connection and at a fixed date.
        DateTimeUtil.UseClock(new FixedDeviceClock(new DateTime(2024, 5, 1, 12, 0, 0)));
        game.Boot();
        // The login must be under way before it can be answered, hence the bounded wait before
        // Succeed.
        Assert.True(game.Test.StepUntil(() => TestLogin.Started(game), maxFrames: 60));
        TestLogin.Succeed();
        game.Test.StepFor(3f);
    }

    [Fact]
    public void A_video_button_is_rewarded_through_the_channel_manager_on_the_desktop_channel()
    {
        var answers = new List<bool>();

        RewardVideoAd.Show(answers.Add);
        // Lets two frames pass so that the channel's answer can reach the callback; exactly one
        // true is expected.
        game.Test.Step(2);

        Assert.Equal([true], answers);
        Assert.True(game.Log.Contains("[BaseChannel]展示视频广告 placementKey:INDEX_REWARD"));
        Assert.False(ChannelMgr.Instance.IsVideoPending);
    }

    [Fact]
    public void The_phones_answers_reach_the_channel_manager_and_the_session_statistics_go_to_the_channel()
    {
        BaseChannel channel = Channel.Current!;

        // The value must arrive in two places: in the preferences under the channel key, and back
        // at the channel as a user status line.
        channel.CallBack!.onSdkChannel("abc");
        channel.CallBack.sendAdwords();
        game.Test.Step(2);

        Assert.Equal("abc", PrefsUtil.ReadString(ChannelMgr.SDK_CHANNEL_KEY));
        Assert.True(game.Log.Contains("[BaseChannel]logUserStatus name:sdkChannel value:abc"));
        // the shown scene reported the exchange switch through the user session's direct mode
        Assert.True(game.Log.ContainsStart("[BaseChannel]logUserStatus name:PayPal_turn_on value:"));
        // offline: the session refuses the referrer, which waits for the next login
        Assert.Contains("[ChannelMgr]OnSendAdwords refused, sent again at the next login", game.Log.Warnings);
        Assert.Equal("PC_Debug", ChannelMgr.Instance.UnsentReferrer);
    }

    [Fact]
    public void The_pacing_and_error_ctrls_are_registered_with_their_table_row_and_model()
    {
        Assert.NotNull(InterstitialCtrl.Instance!.config);
        Assert.NotNull(NetworkErrorCtrl.Instance!.Model);
        Assert.NotNull(StatisticCtrl.Instance);
        Assert.NotNull(UserSessionCtrl.Instance);
        Assert.True(UserSessionCtrl.sendDirect);
        // No video was asked for in this test, so no poll is running.
        Assert.False(ChannelMgr.Instance.IsVideoPollRunning);
    }

    public void Dispose() => game.Dispose();
}
