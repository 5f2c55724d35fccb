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
        anim.SkeletonData = data;
        anim.State!.Start += e => seen.Add("start " + e.Animation.Name);
        anim.State.End += e => seen.Add("end " + e.Animation.Name);
        anim.State.Complete += e => seen.Add("complete " + e.Animation.Name);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Entries_advance_by_the_state_and_entry_time_scales_and_loop()
    {
        TrackEntry e = anim.State!.SetAnimation(0, "a", true);
        anim.State.TimeScale = 2f;
        e.TimeScale = 0.5f;

        host.StepBy(0.25f);
        host.StepBy(0.3f);

        Assert.Equal(0.05f, e.TrackTime, 4);
        Assert.Equal(["start a", "complete a"], seen);
    }

    [Fact]
    public void A_finished_entry_stays_current_and_completes_once_until_a_queued_one_takes_over()
    {
        anim.State!.SetAnimation(0, "a", false);
        for (int i = 0; i < 4; i++)
            host.StepBy(0.25f);
        Assert.Equal("a", anim.AnimationName);

        anim.State.AddAnimation(0, "b", false, 0f);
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
        s.SetSlotsToSetupPose();
        Assert.Equal("gold_sword", s.FindSlot("hand")!.Attachment);
        s.SetToSetupPose();
        Assert.Equal(1, s.SetupPoseCount);
    }
}
