/*
 * Checks the track entries of a SkeletonAnimation, the order of their events, and the skeleton's
 * skins and slots. The constructor builds data with animations a (0.5 s) and b (1 s) and
 * subscribes recorders that write each start, end and complete into one list. The tests set or
 * queue entries, step the host and compare that list, so they pin the order of events as well as
 * their number.
 */
using Engine.Animation;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Animation;

public sealed class SkeletonTracksTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");
    private readonly List<string> seen = new();
    private readonly SkeletonAnimation anim;

    public SkeletonTracksTests()
    {
        anim = new SceneObject("s").AddComponent<SkeletonAnimation>();
        var data = new SkeletonData().AddAnimation("a", 0.5f).AddAnimation("b", 1f);
        data.Slots.Add(("hand", "sword"));
        var skin = new SkeletonSkin("gold");
        skin.Attachments["hand"] = "gold_sword";
        data.Skins.Add(skin);
        // The data has to be assigned before State is used, and the recorders subscribe here
        // first, so they note an event before a handler added by a test reacts to it.
        anim.SkeletonData = data;
        anim.State!.Start += e => seen.Add("start " + e.Animation.Name);
        anim.State.End += e => seen.Add("end " + e.Animation.Name);
        anim.State.Complete += e => seen.Add("complete " + e.Animation.Name);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Entries_advance_by_the_state_and_entry_time_scales_and_loop()
    {
        // The two scales multiply to 2 * 0.5 = 1, so the entry advances 0.55 s; wrapping at 0.5
        // raises one complete and leaves 0.05.
        TrackEntry e = anim.State!.SetAnimation(0, "a", true);
        anim.State.TimeScale = 2f;
        e.TimeScale = 0.5f;

        host.StepBy(0.25f);
        host.StepBy(0.3f);

        Assert.Equal(0.05f, e.TrackTime, 4);
        Assert.Equal(["start a", "complete a"], seen);
    }

    [Fact]
    public void An_ended_entry_is_handed_out_again_with_nothing_of_its_last_use()
    {
        SkeletonTracks state = anim.State!;
        TrackEntry first = state.SetAnimation(0, "a", true);
        first.TimeScale = 3f;
        // At time scale 3 this step covers 0.6 s, past the end of a, hence the first complete in
        // the list.
        host.StepBy(0.2f);
        state.SetAnimation(0, "b", false);

        TrackEntry again = state.SetAnimation(0, "a", false);
        // The entry released when b took over is reused, so a reference kept past its end event
        // may come to describe a different playback; time, scale and loop flag must be reset.
        Assert.Same(first, again);
        Assert.Equal(0f, again.TrackTime);
        Assert.Equal(1f, again.TimeScale);
        Assert.False(again.Loop);
        host.StepBy(0.25f);
        host.StepBy(0.3f);
        Assert.Equal(["start a", "complete a", "end a", "start b", "end b", "start a", "complete a"], seen);
    }

    [Fact]
    public void An_end_handler_that_sets_the_track_again_keeps_the_queued_entry_from_starting()
    {
        SkeletonTracks state = anim.State!;
        state.SetAnimation(0, "a", false);
        state.AddAnimation(0, "b", false, 0f);
        bool once = true;
        // Runs inside the change from a to b. Setting the track there drops the queued b, which
        // gets an end without ever having started, and the flag lets the handler replace the track
        // only once.
        state.End += e =>
        {
            if (once && e.Animation.Name == "a")
            {
                once = false;
                state.SetAnimation(0, "a", true);
            }
        };

        host.StepBy(0.25f);
        host.StepBy(0.3f);
        host.StepBy(0.1f);

        Assert.Equal(["start a", "complete a", "end a", "end b", "start a"], seen);
        Assert.Equal("a", anim.AnimationName);
        Assert.True(state.GetCurrent(0)!.Loop);
    }

    [Fact]
    public void A_finished_entry_stays_current_and_completes_once_until_a_queued_one_takes_over()
    {
        anim.State!.SetAnimation(0, "a", false);
        // Four steps make 1 s, twice the length of a, yet it completes only once and stays
        // current.
        for (int i = 0; i < 4; i++)
            host.StepBy(0.25f);
        Assert.Equal("a", anim.AnimationName);

        anim.State.AddAnimation(0, "b", false, 0f);
        // With nothing left of a to wait for, the queued b takes over in this step; it is 1 s
        // long, so it is ended before it can complete.
        host.StepBy(0.25f);
        anim.State.SetAnimation(0, "a", false);
        anim.State.ClearTracks();

        Assert.Equal(["start a", "complete a", "end a", "start b", "end b", "start a", "end a"], seen);
        Assert.Null(anim.AnimationName);
    }

    [Fact]
    public void Unknown_animations_and_skins_throw_and_setup_pose_restores_slots()
    {
        Assert.Throws<ArgumentException>(() => anim.State!.SetAnimation(0, "zzz", false));
        Assert.Throws<ArgumentException>(() => anim.Skeleton!.SetSkin("zzz"));

        Skeleton s = anim.Skeleton!;
        s.SetSkin("gold");
        Assert.Equal("gold_sword", s.FindSlot("hand")!.Attachment);
        s.SetAttachment("hand", null);
        // Restoring goes by the active skin: the slot gets gold_sword back, not the sword of the
        // bare data.
        s.SetSlotsToSetupPose();
        Assert.Equal("gold_sword", s.FindSlot("hand")!.Attachment);
        s.SetToSetupPose();
        // One slots-only reset and one full reset have run by now, and the count is 1.
        Assert.Equal(1, s.SetupPoseCount);
    }
}
