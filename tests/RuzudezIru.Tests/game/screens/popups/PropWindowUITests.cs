/*
 * Tests the window that offers a prop in return for a watched video. A message carries the prop
 * type and a reward callback; the button plays the video scripted by ScriptedVideo, and a watched
 * one closes the window and runs the callback after 0.3 s. Reports are checked through the host
 * log, which the plain BaseChannel writes to, so Start installs that channel before the ctrl.
 */
using Engine.Hosting;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class PropWindowUITests
{
    private static PropWindowUICtrl Start(ScreenFixture f)
    {
        Channel.Init(new BaseChannel());
        return f.Start(new PropWindowUICtrl());
    }

    /// <summary>The channel's valued events, "key value", in order.</summary>
    private static List<string> Events(ScreenFixture f) =>
        f.Host.Log.Infos.Where(l => l.Contains("友盟带参数统计", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf("key:", StringComparison.Ordinal) + 4)..].Replace(" value:", " ", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// Counts the log lines that carry both the common event name and the prop video placement, so
    /// a double report shows up as 2.
    /// </summary>
    private static int PropPlacements(ScreenFixture f) =>
        f.Host.Log.Infos.Count(l => l.StartsWith("[BaseChannel]logNormalForJson name:quorvel_common_event", StringComparison.Ordinal)
            && l.Contains("\"placement_name\":\"视频：道具\"", StringComparison.Ordinal));

    [Fact]
    public void The_window_shows_the_prop_page_and_the_free_title()
    {
        using var f = new ScreenFixture();
        Start(f);

        f.Send(UICtrlMsg.OpenPropWindowUI, new PropWindowData(PropType.Hammer, () => { }));

        PropWindowUI window = Assert.Single(f.Open<PropWindowUI>());
        // The page index is the numeric value of the prop type; the prop bar test below relies on
        // the same mapping.
        Assert.Equal(2, window.com!.ctrl0!.SelectedIndex);
        Assert.Equal(LangueStr.Get("Free"), window.com.button5!.Title);
        Assert.Equal(("G101_propWindow", "com_propWindow", UILayer.Top), (window.config.packageName, window.config.assetName, window.config.layer));
    }

    [Fact]
    public void A_watched_video_reports_open_then_finish_closes_the_window_and_rewards_once_three_tenths_later()
    {
        using var f = new ScreenFixture();
        Start(f);
        ScriptedVideo.Install(watched: true);
        int first = 0, second = 0;
        f.Send(UICtrlMsg.OpenPropWindowUI, new PropWindowData(PropType.Increase, () => first++));
        PropWindowUI window = Assert.Single(f.Open<PropWindowUI>());

        window.com!.button5!.OnClick.Call();
        // A second click, then a second open and close, all fall within the delay before the
        // reward. None of them may repeat the report, replace the pending callback or cancel it.
        window.com.button5.OnClick.Call();
        f.Send(UICtrlMsg.OpenPropWindowUI, new PropWindowData(PropType.Decrease, () => second++));
        // Runs over whatever windows are open, so it works whether or not the second open produced
        // one.
        f.Open<PropWindowUI>().ForEach(w => w.com!.btnClose!.OnClick.Call());

        Assert.Equal(["video_ad_play PROP_Open", "video_ad_complete PROP_Finish"], Events(f));
        Assert.True(window.isClosed);
        // At 0.25 s the reward is still pending and at 0.35 s it has run, which brackets the 0.3 s
        // delay.
        f.StepFor(0.25f);
        Assert.Equal(0, first);
        f.StepFor(0.1f);
        Assert.Equal((1, 0), (first, second));
        Assert.Equal(1, PropPlacements(f));
    }

    [Fact]
    public void A_failed_video_reports_only_the_open_and_the_window_stays()
    {
        using var f = new ScreenFixture();
        Start(f);
        ScriptedVideo.Install(watched: false);
        int rewards = 0;
        f.Send(UICtrlMsg.OpenPropWindowUI, new PropWindowData(PropType.Hammer, () => rewards++));
        PropWindowUI window = Assert.Single(f.Open<PropWindowUI>());

        window.com!.button5!.OnClick.Call();
        // A full second is well past the reward delay, so a reward wrongly scheduled after a
        // failed video would have shown up.
        f.StepFor(1f);

        Assert.Equal(["video_ad_play PROP_Open"], Events(f));
        Assert.False(window.isClosed);
        Assert.Equal(0, rewards);
    }

    /// <summary>
    /// Both ways of closing must leave the callback unused and report no video event, since no
    /// video was started.
    /// </summary>
    [Theory]
    [InlineData("close button")]
    [InlineData("close message")]
    public void Closing_without_a_video_grants_nothing(string how)
    {
        using var f = new ScreenFixture();
        Start(f);
        int rewards = 0;
        f.Send(UICtrlMsg.OpenPropWindowUI, new PropWindowData(PropType.Hammer, () => rewards++));
        PropWindowUI window = Assert.Single(f.Open<PropWindowUI>());

        if (how == "close button")
            window.com!.btnClose!.OnClick.Call();
        else
            f.Send(UICtrlMsg.ClosePropWindowUI);
        f.StepFor(1f);

        Assert.True(window.isClosed);
        Assert.Equal(0, rewards);
        Assert.Empty(Events(f));
    }

    [Fact]
    public void A_second_open_while_the_window_shows_replaces_the_data_without_a_new_window()
    {
        using var f = new ScreenFixture();
        PropWindowUICtrl ctrl = Start(f);
        ScriptedVideo.Install(watched: true);
        var rewarded = new List<string>();
        f.Send(UICtrlMsg.OpenPropWindowUI, new PropWindowData(PropType.Hammer, () => rewarded.Add("hammer")));
        PropWindowUI window = Assert.Single(f.Open<PropWindowUI>());

        // The same window stays but now serves the second request. After the video only the
        // decrease callback runs, and the hammer callback is dropped with the data it came in.
        f.Send(UICtrlMsg.OpenPropWindowUI, new PropWindowData(PropType.Decrease, () => rewarded.Add("decrease")));
        Assert.Same(window, Assert.Single(f.Open<PropWindowUI>()));
        Assert.Equal(PropType.Decrease, ctrl.openData!.propType);
        window.com!.button5!.OnClick.Call();
        f.StepFor(0.35f);

        Assert.Equal(["decrease"], rewarded);
    }

    [Fact]
    public void From_the_prop_bar_an_empty_prop_opens_the_window_for_it_and_a_watched_video_refills_that_prop()
    {
        using var f = new ScreenFixture();
        // The engine component types are registered before the world is created.
        EngineComponents.RegisterAll(f.Host.Host.Components);
        Start(f);
        ScriptedVideo.Install(watched: true);
        var root = new SceneObject("[GamePlay]");
        GamePlayWorld world = GamePlayWorld.Create(root, GamePlayEntry.Context);
        world.EnterGame();
        // An empty count is what makes the prop button open this window instead of using the prop.
        world.propSys.model.SetCount(PropType.Increase, 0);

        world.propSys.OnPropButtonClicked(PropType.Increase);
        PropWindowUI window = Assert.Single(f.Open<PropWindowUI>());
        Assert.Equal((int)PropType.Increase, window.com!.ctrl0!.SelectedIndex);
        window.com.button5!.OnClick.Call();
        f.StepFor(0.35f);

        // The count started at 0, so after the reward it equals REWARD_COUNT itself.
        Assert.Equal(PropSystem.REWARD_COUNT, world.propSys.model.GetCount(PropType.Increase));
        // The scene root is made by the test rather than the fixture, so the test destroys it.
        EngineObject.Destroy(root);
    }
}
