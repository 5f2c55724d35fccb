/*
 * Checks AnimatorUtil's helpers for clip events, clip lengths, body roots, playback, clip
 * overrides and playable graphs, along with the state name hashes. Most tests build an animator
 * with Make, usually with the two-state controller from Controller: Idle lasting 1 second and Run
 * lasting 0.8. They call a helper and read the result from the animator, its controller or its
 * clips. HostTest is the base class.
 */
using Engine.Animation;
using Engine.Scene;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Util.Anim;

public sealed class AnimatorUtilTests : HostTest
{
    /// <summary>
    /// A null controller is allowed and gives an animator that has nothing to play. Layer 5 is a
    /// non-default value, so the body root test can see whether the layer is passed on to new
    /// children.
    /// </summary>
    private static Animator Make(AnimatorController? controller)
    {
        var o = new SceneObject("body") { Layer = 5 };
        Animator animator = o.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// Idle is added first, and the reversed playback test depends on that order because it expects
    /// the first clip.
    /// </summary>
    private static AnimatorController Controller() => new AnimatorController()
        .AddState("Idle", new AnimationClip("Idle", 1f))
        .AddState("Run", new AnimationClip("Run", 0.8f));

    [Fact]
    public void Frames_to_seconds_in_single_precision_left_to_right()
    {
        // The expected value is built one float multiplication at a time: 1/30 × 60 is about 2, ×
        // 30 is about 60, and × 0.033333335 is about 2 again. Rounding happens after each step, so
        // another order could change the last bits and fail the exact comparison; the second
        // assertion allows for that rounding.
        float expected = 1f / 30;
        expected *= 60;
        expected *= 30;
        expected *= 0.033333335f;

        Assert.Equal(expected, AnimatorUtil.FramesToSeconds(60, 30));
        Assert.Equal(2f, AnimatorUtil.FramesToSeconds(60, 30), 5);
    }

    [Fact]
    public void Clip_event_goes_to_the_first_current_clip_of_that_name_only()
    {
        // Two clips share a name inside one state, which makes it visible that the event lands on
        // the first and not on both.
        var first = new AnimationClip("Hit", 1f);
        var second = new AnimationClip("Hit", 1f);
        Animator animator = Make(new AnimatorController().AddState("Hit", first, second));
        // The state has to be playing before events are added, because the helper searches the
        // animator's current clips.
        AnimatorUtil.PlayState(animator, "Hit");

        AnimatorUtil.AddClipEvent(animator, "Hit", 0.4f, "OnHit", 2.5f);
        // No current clip is called "Miss", so this call adds nothing; the single event found on
        // the first clip confirms it.
        AnimatorUtil.AddClipEvent(animator, "Miss", 0.1f, "OnMiss", 1f);

        AnimationEvent e = Assert.Single(first.Events);
        Assert.Equal(("OnHit", 2.5f, 0.4f), (e.FunctionName, e.FloatParameter, e.Time));
        Assert.Empty(second.Events);
    }

    /// <summary>
    /// Each row names a setup, a clip and the length expected. The first three rows lack the
    /// animator, the controller or the clip list; the next three have everything but ask for a
    /// null, empty or unknown name. The last row is the one success, at 0.8.
    /// </summary>
    public static TheoryData<string, string?, float> Lengths => new()
    {
        { "none", "Run", 0f },
        { "no controller", "Run", 0f },
        { "no clip list", "Run", 0f },
        { "full", null, 0f },
        { "full", "", 0f },
        { "full", "Jump", 0f },
        { "full", "Run", 0.8f },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Clip_length_is_zero_for_any_missing_piece(string setup, string? clip, float expected)
    {
        Animator? animator = setup switch
        {
            "none" => null,
            "no controller" => Make(null),
            "no clip list" => Make(new ClipLessController()),
            _ => Make(Controller()),
        };

        Assert.Equal(expected, AnimatorUtil.GetClipLength(animator, clip));
    }

    [Fact]
    public void Body_roots_are_made_on_the_animator_layer_then_rebound()
    {
        Animator animator = Make(Controller());
        // The animator is moved away from the origin so that the later check can tell world
        // position from local: the first root must sit at the world origin, not at X = 3.
        animator.Transform.Position = new System.Numerics.Vector3(3f, 0f, 0f);

        AnimatorUtil.AddBodyRoots(animator);

        TransformNode t = animator.Transform;
        Assert.Equal(["root_head", "root_arm", "root_leg"], new[] { t.GetChild(0).SceneObject.Name, t.GetChild(1).SceneObject.Name, t.GetChild(2).SceneObject.Name });
        Assert.All(new[] { 0, 1, 2 }, i => Assert.Equal(5, t.GetChild(i).SceneObject.Layer));
        Assert.Equal(System.Numerics.Vector3.Zero, t.GetChild(0).Position);
        // One rebind is expected for all three roots together, not one per root.
        Assert.Equal(1, animator.RebindCount);
    }

    [Fact]
    public void States_clips_and_reversed_playback()
    {
        Animator animator = Make(Controller());

        Assert.True(AnimatorUtil.HasState(animator, "Run"));
        Assert.False(AnimatorUtil.HasState(animator, "Jump"));
        Assert.True(AnimatorUtil.HasClip(animator, "Idle"));
        Assert.False(AnimatorUtil.HasClip(animator, "Jump"));
        AnimatorUtil.PlayState(animator, "Run");
        Assert.True(AnimatorUtil.IsPlayingClip(animator, "Run"));
        Assert.Equal(0f, AnimatorUtil.GetNormalizedTime(animator));

        // The name passed in has no effect: the first clip, Idle, is played although Run was the
        // current state. Speed −1 with a normalized time of 1 means playback starts at the end and
        // runs backwards.
        AnimatorUtil.PlayFirstClipReversed(animator, "ignored");

        Assert.Equal((-1f, true, 1f), (animator.Speed, animator.IsInPlayback, AnimatorUtil.GetNormalizedTime(animator)));
        Assert.Equal(AnimStateNames.IdleHash, animator.CurrentStateHash);
        AnimatorUtil.Refresh(animator);
        // Refresh updates the animator by zero seconds, so the pose can be evaluated without
        // moving time on.
        Assert.Equal(0f, animator.LastUpdateSeconds);
    }

    [Fact]
    public void Override_controller_swaps_clips_by_name()
    {
        Animator source = Make(Controller());
        Animator target = Make(null);
        // The replacement has the same name as the original Run but half its length, so the length
        // tells which clip is in use: Run drops from 0.8 to 0.4 while Idle, which has no
        // replacement, keeps 1.
        var fastRun = new AnimationClip("Run", 0.4f);

        AnimatorUtil.OverrideClips(source, target, [fastRun]);

        AnimatorOverrideController over = Assert.IsType<AnimatorOverrideController>(target.Controller);
        Assert.Same(source.Controller, over.BaseController);
        Assert.Equal(0.4f, AnimatorUtil.GetClipLength(target, "Run"));
        Assert.Equal(1f, AnimatorUtil.GetClipLength(target, "Idle"));
    }

    [Fact]
    public void Played_clip_graph_is_kept_by_the_animator_and_released_with_it()
    {
        Animator animator = Make(Controller());
        var clip = new AnimationClip("Wave", 1f);

        PlayableGraph graph = AnimatorUtil.PlayClip(animator, clip);

        Assert.True(graph.IsPlaying);
        Assert.Equal(DirectorUpdateMode.GameTime, graph.TimeUpdateMode);
        AnimationPlayableOutput output = Assert.Single(graph.Outputs);
        Assert.Equal(("Animation", animator, clip), (output.Name, output.Target, output.Source!.Clip));
        Assert.Same(graph, Assert.Single(animator.Graphs));

        // The animator owns the graph, so destroying the animator must also stop the graph and
        // make it invalid; the caller does not release it here.
        EngineObject.DestroyNow(animator);

        Assert.False(graph.IsValid);
        Assert.False(graph.IsPlaying);
    }

    [Fact]
    public void State_names_hash_through_the_engine()
    {
        Assert.Equal(Animator.StringToHash("Idle"), AnimStateNames.IdleHash);
        Assert.Equal(Animator.StringToHash("Rise"), AnimStateNames.RiseHash);
        Assert.Equal(Animator.StringToHash("Atk"), AnimatorUtil.AnimStateHash("Atk"));
    }

    /// <summary>
    /// Returns null in place of a clip list, to reach the case where a controller exists but its
    /// list does not.
    /// </summary>
    private sealed class ClipLessController : AnimatorController
    {
        public override IReadOnlyList<AnimationClip>? AnimationClips => null;
    }
}
