/*
 * Drives SceneMgr through entering the main scene, switching, refusing a switch and disposing, and
 * checks the order and timing of what the scenes are told. The constructor registers three
 * recording scenes, 0 to 2, that write to one shared list, while the inherited recorder keeps the
 * messages and log lines. Entering the main scene completes in the next frame and a full switch
 * only after a wait, so tests step frames before they look for a completion, and clear the list
 * where only later calls matter.
 */
using OrvexCore;
using RuzudezIru.Tests.Ui;

namespace RuzudezIru.Tests.Core.Scenes;

public sealed class SceneMgrTests : FrameworkFixture
{
    private readonly List<(string Entry, float Time)> calls = new();
    private readonly SceneMgr mgr;

    public SceneMgrTests()
    {
        // after the fixture's reset, which forgets the previous instance
        mgr = SceneMgr.Instance;
        for (int i = 0; i < 3; i++)
            mgr.RegisterScene(new RecordingScene(i, calls));
    }

    private List<string> Calls => calls.Select(c => c.Entry).ToList();

    [Fact]
    public void The_main_scene_enters_at_once_and_completes_next_frame_after_its_switch_message()
    {
        mgr.InitMainScene("arg");

        Assert.True(Rec.IndexOf("log [SceneMgr]Start To Init Main Scene 0 Idx") >= 0);
        Assert.Equal(1, Rec.Count("ShowLoadingUI "));
        Assert.Equal(["enter 0"], Calls);
        Host.Step();

        Assert.Equal(["enter 0", "complete 0 arg"], Calls);
        Assert.True(Rec.IndexOf("SceneSwitchComplete 0") >= 0);
        Assert.Equal(0, mgr.GetCurrentSceneIndex());
    }

    [Fact]
    public void The_switch_complete_message_comes_before_the_scene_hears_of_it()
    {
        int messageAt = -1;
        // Notes how many calls the scenes had received when the message arrived: 1 means that the
        // enter was there and the complete was not.
        Action<object?> listener = _ => messageAt = calls.Count;
        AppDispatcher.Instance.AddListener(AppMsg.SceneSwitchComplete, listener);
        mgr.InitMainScene(null);
        Host.Step();
        AppDispatcher.Instance.RemoveListener(AppMsg.SceneSwitchComplete, listener);

        Assert.Equal(1, messageAt);
        Assert.Equal("complete 0 ", calls[1].Entry);
    }

    [Fact]
    public void A_full_switch_exits_and_enters_at_once_then_empties_the_cache_and_completes_after_the_wait()
    {
        mgr.InitMainScene(null);
        Host.Step();
        // Leaves one entry in the asset cache to show when the switch empties it: the count is
        // still 1 right after SwitchScene and 0 after the wait.
        ResMgr.Instance.LoadAsset("Never/There");
        TestView view = OpenClosingView();
        calls.Clear();
        float start = Now;
        mgr.SwitchScene(1, "x");

        Assert.Equal(["exit 0", "enter 1"], Calls);
        Assert.Equal(1, mgr.GetCurrentSceneIndex());
        Assert.False(view.isOpen);
        Assert.Equal(1, ResMgr.Instance.LoadedAssetCount);
        Run(0.5f);

        Assert.Equal(["exit 0", "enter 1", "complete 1 x"], Calls);
        // The switch waits at least 0.1 s before it completes; the 1e-4 allows for float rounding.
        Assert.True(calls[2].Time - start >= 0.1f - 1e-4f);
        Assert.True(Rec.IndexOf("SceneSwitchComplete 1") >= 0);
        Assert.Equal(0, ResMgr.Instance.LoadedAssetCount);
    }

    [Fact]
    public void Two_overlapping_switches_both_complete_and_enter_main_runs_the_full_routine_to_scene_zero()
    {
        mgr.InitMainScene(null);
        Host.Step();
        mgr.SwitchScene(1, null);
        mgr.SwitchScene(2, null);
        Run(0.5f);
        // The second switch does not cancel the first, so scene 1 is still reported complete
        // although scene 2 is already current.
        Assert.Equal(["SceneSwitchComplete 0", "SceneSwitchComplete 1", "SceneSwitchComplete 2"], Rec.Where("SceneSwitchComplete"));

        GameMgr.EnterMain();
        Assert.Equal(0, mgr.GetCurrentSceneIndex());
        Host.Step();
        // One frame would be enough for InitMainScene but not for a full switch, so a count still
        // at 3 shows which routine EnterMain took.
        Assert.Equal(3, Rec.Where("SceneSwitchComplete").Count);
        Run(0.5f);

        Assert.Equal("SceneSwitchComplete 0", Rec.Where("SceneSwitchComplete")[^1]);
        Assert.True(Rec.IndexOf("log [GameMgr]EnterMain") >= 0);
    }

    /// <summary>
    /// Index 0 is already the current scene. Index 5 is not registered, so the lookup logs its own
    /// error first and the switch then logs that it got no scene.
    /// </summary>
    [Theory]
    [InlineData(0, "[SceneMgr]Set Scene Failed: Switch Repetitive Scene", null)]
    [InlineData(5, "[SceneMgr]No Have This Scene: 5", "[SceneMgr]Set Scene Failed: Scene Is Null")]
    public void A_refused_switch_changes_nothing(int index, string firstError, string? secondError)
    {
        mgr.InitMainScene(null);
        Host.Step();
        TestView view = OpenClosingView();
        // Drops what the set-up wrote, so that the errors and calls checked below belong to the
        // refused switch alone.
        Host.Log.Clear();
        calls.Clear();
        mgr.SwitchScene(index, null);
        Run(0.5f);

        List<string> errors = Host.Log.Errors.ToList();
        Assert.Equal(secondError == null ? [firstError] : [firstError, secondError], errors);
        Assert.Empty(calls);
        Assert.Equal(0, mgr.GetCurrentSceneIndex());
        Assert.True(view.isOpen);
    }

    [Fact]
    public void Before_the_main_scene_the_current_scene_is_none_with_an_error()
    {
        Assert.Null(mgr.GetCurrentScene());
        Assert.Equal(-1, mgr.GetCurrentSceneIndex());
        Assert.Equal(2, Host.Log.Errors.Count);
    }

    [Fact]
    public void Dispose_disposes_every_scene_without_exiting_the_current_one()
    {
        mgr.InitMainScene(null);
        calls.Clear();
        mgr.Dispose();

        // Sorted, so the order of disposal is left open; an "exit 0" in the list would make the
        // comparison fail.
        Assert.Equal(["dispose 0", "dispose 1", "dispose 2"], Calls.Order());
    }

    [Fact]
    public void The_first_registration_of_an_index_stays_and_init_without_scenes_is_silent()
    {
        var other = new List<(string, float)>();
        // A second scene for index 0, with a list of its own: that list staying empty shows which
        // of the two was entered.
        mgr.RegisterScene(new RecordingScene(0, other));
        mgr.InitMainScene(null);
        Assert.Empty(other);
        Assert.Equal(["enter 0"], Calls);

        SceneMgr.Instance.Dispose();
        // After Dispose, Instance gives a manager without scenes, so InitMainScene has nothing to
        // enter and does not even log its start line.
        SceneMgr fresh = SceneMgr.Instance;
        Host.Log.Clear();
        fresh.InitMainScene(null);
        Assert.Empty(Host.Log.Entries);
    }

    // a screen that a scene switch closes
    private static TestView OpenClosingView()
    {
        UIMgr.Instance!.Init();
        var view = new TestView();
        view.config.closeOnSwitchScene = true;
        view.Open();
        Assert.True(view.isOpen);
        return view;
    }
}
