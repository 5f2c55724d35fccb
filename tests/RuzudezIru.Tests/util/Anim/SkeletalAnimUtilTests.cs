/*
 * Checks the SkeletalAnimUtil helpers against real scene components instead of mocks. Most tests
 * get an animated skeleton from Make, call the static helpers on it, then read the track entry,
 * skeleton or scene nodes directly to see what changed. Where playback has to advance, the test
 * moves time itself through Host.StepBy, which comes from the HostTest base, so durations and
 * delays work out to exact values. The animation lengths set in Make are therefore part of the
 * expected numbers in the queue and listener tests.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Scene;
using Engine.Shapes;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Util.Anim;

public sealed class SkeletalAnimUtilTests : HostTest
{
    /// <summary>
    /// "Idle" and "idle" differ only in case, so a test that expects one of them also shows that
    /// the lookup respects case. "arm" names "root" as its parent, which the bone hierarchy test
    /// relies on. "broken" lasts 0.5 s, the length of two 0.25 s steps; changing it shifts the
    /// queue and listener results.
    /// </summary>
    private static SkeletonAnimation Make(string name = "hero")
    {
        var data = new SkeletonData();
        data.AddAnimation("Idle", 1f).AddAnimation("idle", 1f).AddAnimation("broken", 0.5f).AddAnimation("walk", 2f);
        data.Bones.Add(new BoneData("root", null));
        data.Bones.Add(new BoneData("arm", "root"));
        var o = new SceneObject(name);
        SkeletonAnimation anim = o.AddComponent<SkeletonAnimation>();
        anim.SkeletonData = data;
        return anim;
    }

    /// <summary>
    /// Each row holds the helper to call, the animation name and the expected loop flag. PlayIdle
    /// takes no name, so in its row the name is purely the expected result: capital "Idle", not
    /// "idle".
    /// </summary>
    public static TheoryData<string, string, bool> PlayPaths => new()
    {
        { "PlayOnce", "broken", false },
        { "PlayLoop", "walk", true },
        { "PlayIdle", "Idle", true },
        { "Restart", "idle", false },
    };

    [Theory]
    [MemberData(nameof(PlayPaths))]
    public void Play_paths_use_track_zero_with_their_loop_flag(string path, string name, bool loop)
    {
        SkeletonAnimation anim = Make();
        // Track 0 starts out busy with a loop already at 0.7 s, so the later check for time 0
        // proves that the helper began a fresh playback. In the PlayLoop row "walk" is already
        // running, and it must still go back to 0.
        SkeletalAnimUtil.PlayLoop(anim, "walk").TrackTime = 0.7f;

        TrackEntry entry = path switch
        {
            "PlayOnce" => SkeletalAnimUtil.PlayOnce(anim, name),
            "PlayLoop" => SkeletalAnimUtil.PlayLoop(anim, name),
            "PlayIdle" => SkeletalAnimUtil.PlayIdle(anim),
            _ => SkeletalAnimUtil.Restart(anim, name),
        };

        // The returned entry must be the very object now current on the track, because callers
        // adjust playback through it.
        Assert.Same(entry, SkeletalAnimUtil.GetCurrentEntry(anim));
        Assert.Equal((0, name, loop, 0f), (entry.TrackIndex, entry.Animation.Name, entry.Loop, entry.TrackTime));
        Assert.True(SkeletalAnimUtil.IsPlaying(anim, name));
    }

    [Fact]
    public void Play_idle_on_an_object_without_a_component_does_nothing()
    {
        // The plain object has no skeleton component, so this call passes simply by not throwing.
        // The second call gets only the scene object and has to find the component on it.
        SkeletalAnimUtil.PlayIdle(new SceneObject("plain"));
        SkeletonAnimation anim = Make();
        SkeletalAnimUtil.PlayIdle(anim.SceneObject);

        Assert.Equal("Idle", SkeletalAnimUtil.GetAnimationName(anim));
    }

    [Fact]
    public void Queued_animations_follow_after_the_current_one_with_their_delay()
    {
        SkeletonAnimation anim = Make();
        SkeletalAnimUtil.PlayOnce(anim, "broken");
        // "broken" ends at 0.5 s, and by then the two steps have used up exactly that time. The
        // queued entry is then already current but still has its 0.25 s delay to wait, which shows
        // as a track time of -0.25. "Idle" is queued behind it and must not take its place.
        TrackEntry queued = SkeletalAnimUtil.Queue(anim, "walk", true, 0.25f);
        SkeletalAnimUtil.QueueLoop(anim, "Idle");

        Assert.Equal("broken", SkeletalAnimUtil.GetAnimationName(anim));
        Host.StepBy(0.25f);
        Host.StepBy(0.25f);

        Assert.Same(queued, SkeletalAnimUtil.GetCurrentEntry(anim));
        Assert.True(queued.Loop);
        Assert.Equal(-0.25f, queued.TrackTime, 4);
    }

    [Fact]
    public void Seeking_freezes_the_entry_and_an_empty_track_gives_null()
    {
        SkeletonAnimation anim = Make();

        // Nothing has been played yet, so track 0 has no entry to move. The helpers answer null
        // here, and callers have to allow for that.
        Assert.Null(SkeletalAnimUtil.SeekTrack(anim, 0, 1f, true));
        Assert.Null(SkeletalAnimUtil.ShowFrame(anim, 15));
        Assert.Null(SkeletalAnimUtil.GetCurrentEntry(anim));

        SkeletalAnimUtil.PlayLoop(anim, "walk");
        // Frame 15 at 0.033333335 s a frame is 0.5 s. A time scale of 0 on the entry holds the
        // pose there, while the component's own time scale is a separate value.
        TrackEntry shown = SkeletalAnimUtil.ShowFrame(anim, 15)!;
        Assert.Equal((15 * 0.033333335f, 0f), (shown.TrackTime, shown.TimeScale));
        Assert.Equal(0.5f, shown.TrackTime, 5);

        // The entry arrives with time scale 0 from ShowFrame and must still have it after moving
        // to 0.2 s.
        TrackEntry moved = SkeletalAnimUtil.SeekEntry(shown, 0.2f, false)!;
        Assert.Equal((0.2f, 0f), (moved.TrackTime, moved.TimeScale));
        // 60 frames at 30 a second make 2 s; the comparison is rounded to 5 decimals because the
        // seconds per frame are a rounded float.
        Assert.Equal(2f, SkeletalAnimUtil.FramesToSeconds(60), 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_scale_pause_and_reset(bool flag)
    {
        SkeletonAnimation anim = Make();
        SkeletalAnimUtil.SetTimeScale(anim, 2.5f);
        Assert.Equal(2.5f, SkeletalAnimUtil.GetTimeScale(anim));
        SkeletalAnimUtil.Pause(anim);
        Assert.Equal(0f, SkeletalAnimUtil.GetTimeScale(anim));

        // The scale is 0 at this point, after 2.5 and then the pause. Reset gives 1 with either
        // flag value, so it does not bring back the 2.5 from before the pause.
        SkeletalAnimUtil.ResetTimeScale(anim, flag);

        Assert.Equal(1f, SkeletalAnimUtil.GetTimeScale(anim));
    }

    /// <summary>
    /// A scale of -0.5 mirrors the skeleton too, yet counts as not flipped, since the test is for
    /// exactly -1. SetFlipped writes plain 1 or -1, so the -0.5 row ends at -1 and its size is
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(-1f, true)]
    [InlineData(-0.5f, false)]
    [InlineData(1f, false)]
    public void Only_an_exact_minus_one_scale_is_flipped(float scaleX, bool flipped)
    {
        SkeletonAnimation anim = Make();
        anim.Skeleton!.ScaleX = scaleX;

        Assert.Equal(flipped, SkeletalAnimUtil.IsFlipped(anim));
        SkeletalAnimUtil.SetFlipped(anim, !flipped);
        Assert.Equal(flipped ? 1f : -1f, anim.Skeleton.ScaleX);
    }

    [Fact]
    public void Tint_helpers_keep_or_replace_the_colour()
    {
        SkeletonAnimation anim = Make();
        SkeletalAnimUtil.SetColor(anim, new Color(0.2f, 0.4f, 0.6f, 1f));

        // Only the alpha changes here. SetAlpha below starts from the same coloured tint and puts
        // white in its place, so the two are not interchangeable on a tinted skeleton.
        SkeletalAnimUtil.SetAlphaKeepTint(anim, 0.5f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), anim.Skeleton!.Tint);
        SkeletalAnimUtil.SetAlpha(anim, 0.3f);
        Assert.Equal(new Color(1f, 1f, 1f, 0.3f), anim.Skeleton.Tint);
    }

    [Fact]
    public void Listeners_are_added_and_removed()
    {
        SkeletonAnimation anim = Make();
        var seen = new List<string>();
        // The handlers are held in locals so that the remove calls get the same delegates as the
        // add calls; a lambda written out a second time would be a different delegate.
        Action<TrackEntry> start = e => seen.Add("start " + e.Animation.Name);
        Action<TrackEntry> end = e => seen.Add("end " + e.Animation.Name);
        Action<TrackEntry> complete = e => seen.Add("complete " + e.Animation.Name);
        Action<TrackEntry, SkeletonEvent> user = (e, ev) => seen.Add("event " + ev.Name);
        SkeletalAnimUtil.OnStart(anim, start);
        SkeletalAnimUtil.OnEnd(anim, end);
        SkeletalAnimUtil.OnComplete(anim, complete);
        SkeletalAnimUtil.OnEvent(anim, user);

        SkeletalAnimUtil.PlayOnce(anim, "broken");
        anim.State!.FireEvent(0, new SkeletonEvent("hit"));
        // Two steps of 0.25 s bring "broken" to its 0.5 s end, which raises complete. The end
        // event comes only with the clearing of the track, hence its place last in the list.
        Host.StepBy(0.25f);
        Host.StepBy(0.25f);
        SkeletalAnimUtil.ClearTrack0(anim);
        SkeletalAnimUtil.RemoveOnStart(anim, start);
        SkeletalAnimUtil.RemoveOnEnd(anim, end);
        SkeletalAnimUtil.RemoveOnComplete(anim, complete);
        SkeletalAnimUtil.RemoveOnEvent(anim, user);
        // The second round runs with the listeners gone: start, event or end would appear in the
        // list again if its handler were still attached.
        SkeletalAnimUtil.PlayOnce(anim, "broken");
        anim.State.FireEvent(0, new SkeletonEvent("hit"));
        SkeletalAnimUtil.ClearTracks(anim);

        Assert.Equal(["start broken", "event hit", "complete broken", "end broken"], seen);
    }

    [Fact]
    public void Bounding_box_child_gets_its_components_in_order()
    {
        SkeletonAnimation anim = Make();
        // With the skeleton away from the origin, a child left at world zero would have a local x
        // of -5, so the zero check below has meaning.
        anim.Transform.Position = new System.Numerics.Vector3(5f, 0f, 0f);

        SceneObject box = SkeletalAnimUtil.AttachBoundingBox(anim, "arm", "shield");

        Assert.Equal("boxBone", box.Name);
        Assert.Same(anim.Transform, box.Transform.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, box.Transform.LocalPosition);
        Assert.Equal(4, box.ComponentCount);
        // The components are read by index because their order is part of the result: body, shape,
        // bone follower, then box follower.
        Assert.IsType<PhysicsBody2D>(box.GetComponentAt(0));
        Assert.IsType<PolygonShape2D>(box.GetComponentAt(1));
        BoneFollower follower = Assert.IsType<BoneFollower>(box.GetComponentAt(2));
        BoundingBoxFollower boxFollower = Assert.IsType<BoundingBoxFollower>(box.GetComponentAt(3));
        Assert.Equal(("arm", BoneFollowerScaleMode.WorldUniform, "shield"), (follower.BoneName, follower.ScaleMode, boxFollower.SlotName));
    }

    [Fact]
    public void Bone_hierarchy_spawns_under_the_skeleton_in_follow_mode()
    {
        SkeletonAnimation anim = Make();

        // The spawned nodes mirror the parent links of the bone data, so "arm" is the first child
        // of "root". The call also leaves a SkeletonUtility on the skeleton's own object.
        TransformNode root = SkeletalAnimUtil.SpawnBoneHierarchy(anim)!;

        Assert.Equal("root", root.SceneObject.Name);
        Assert.Same(anim.Transform, root.Parent);
        SkeletonUtilityBone arm = root.GetChild(0).SceneObject.GetComponent<SkeletonUtilityBone>()!;
        Assert.Equal(("arm", SkeletonUtilityMode.Follow, true, true, true), (arm.BoneName, arm.Mode, arm.Position, arm.Rotation, arm.Scale));
        Assert.NotNull(anim.GetComponent<SkeletonUtility>());
    }

    [Fact]
    public void Ui_graphic_plays_once_on_its_own_state()
    {
        var o = new SceneObject("ui");
        SkeletonGraphic graphic = o.AddComponent<SkeletonGraphic>();
        // The UI component gets its own small data set, with no bones, and keeps its own animation
        // state, so the result is read from the graphic itself.
        graphic.SkeletonData = new SkeletonData().AddAnimation("idle", 1f);

        TrackEntry entry = SkeletalAnimUtil.PlayOnce(graphic, "idle");

        Assert.Same(graphic, SkeletalAnimUtil.GetUiGraphic(o));
        Assert.False(entry.Loop);
        Assert.Equal("idle", graphic.AnimationName);
    }
}
