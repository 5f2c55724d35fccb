/*
 * Checks how TimeScaleUtil changes the game's time scale and how tweens, animators and clip
 * playback behave when that scale is zero. Each test boots a host and advances it frame by frame
 * with Host.Step, so elapsed time is a count of fixed steps. Scaled time stops at scale zero while
 * unscaled time goes on, and most assertions rest on that difference.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.Testing;
using Engine.Tweening;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Util.Time;

public sealed class TimeScaleUtilTests : HostTest
{
    /// <summary>
    /// The dispatcher key under which SetTimeScale announces the new scale.
    /// </summary>
    private const uint time_scale_changed = 57;

    public TimeScaleUtilTests() => Host.Boot("Test");

    public override void Dispose()
    {
        // The dispatcher is a shared instance, so a listener left on it would still be called in
        // later tests.
        AppDispatcher.Instance.Clear();
        base.Dispose();
    }

    [Fact]
    public void Setting_the_scale_announces_it_and_the_unscaled_step_stays_real()
    {
        var heard = new List<object?>();
        AppDispatcher.Instance.AddListener(time_scale_changed, heard.Add);

        TimeScaleUtil.SetTimeScale(0f);
        // The delta times belong to a frame, so one has to run at the new scale before they are
        // read.
        Host.Step();

        Assert.Equal([0f], heard);
        Assert.Equal(0f, TimeScaleUtil.GetTimeScale());
        Assert.Equal(0f, TimeScaleUtil.GetDeltaTime(false));
        Assert.Equal(TestHost.STEP, TimeScaleUtil.GetDeltaTime(true), 5);
    }

    [Fact]
    public void Delta_time_args_is_one_shared_list_holding_the_current_scaled_step()
    {
        Host.Step();
        List<object> first = DeltaTimeArgs.GetArgs();
        Assert.Equal(TestHost.STEP, (float)first[0], 5);

        TimeScaleUtil.SetTimeScale(0.5f);
        Host.Step();
        List<object> second = DeltaTimeArgs.GetArgs();

        // The second call refills the list the first one returned, so a caller that needs the old
        // step must copy the value out before asking again.
        Assert.Same(first, second);
        Assert.Single(second);
        Assert.Equal(TestHost.STEP / 2f, (float)second[0], 5);
    }

    [Fact]
    public void Unscaled_tweens_and_animators_run_at_time_scale_zero()
    {
        var box = new SceneObject("box");
        Tweener tween = TimeScaleUtil.SetUnscaled(box.Transform.TweenMove(new Vector3(1, 0, 0), 0.1f));
        Animator animator = TimeScaleUtil.SetUnscaled(box.AddComponent<Animator>());
        TimeScaleUtil.SetTimeScale(0f);

        // Ten steps of 1/60 s are about 0.17 s, enough for the 0.1 s tween to finish on unscaled
        // time.
        Host.Step(10);

        Assert.Equal(1f, box.Transform.Position.X, 4);
        // A finished tween may already have been released, so either state is accepted.
        Assert.True(tween.IsComplete || !tween.IsActive);
        Assert.Equal(AnimatorUpdateMode.UnscaledTime, animator.UpdateMode);
    }

    /// <summary>
    /// An empty component, needed because routines are started on a component.
    /// </summary>
    private sealed class RoutineHost : Component
    {
    }

    private (LegacyAnimation Anim, RoutineHost Runner) Clip(float length, WrapMode mode)
    {
        var o = new SceneObject("anim");
        LegacyAnimation anim = o.AddComponent<LegacyAnimation>();
        anim.AddClip(new AnimationClip("show", length, mode));
        return (anim, o.AddComponent<RoutineHost>());
    }

    [Fact]
    public void Unscaled_playback_at_time_scale_zero_reaches_the_end_and_completes_one_frame_later()
    {
        (LegacyAnimation anim, RoutineHost runner) = Clip(0.1f, WrapMode.Once);
        TimeScaleUtil.SetTimeScale(0f);
        int completedAt = -1;
        var sampled = new List<float>();

        // The callback stores the frame number, not just a flag, so that it can be compared with
        // the frame in which the clip reached its end.
        runner.StartRoutine(TimeScaleUtil.PlayAnimationRoutine(anim, "show", () => completedAt = Host.FrameCount, true));
        int endFrame = -1;
        for (int i = 0; i < 12; i++)
        {
            Host.Step();
            sampled.Add(anim["show"]!.SampledNormalizedTime);
            if (endFrame < 0 && sampled[^1] >= 1f)
                endFrame = Host.FrameCount;
        }

        Assert.True(endFrame > 0);
        Assert.Equal(endFrame + 1, completedAt);
        // One step of 1/60 s is a sixth of the 0.1 s clip.
        Assert.Equal(1f / 6f, sampled[0], 3);
        // Progress may not go backwards until the end is reached; after that the sampled time is
        // free to drop.
        Assert.True(sampled.Zip(sampled.Skip(1)).All(p => p.Second >= p.First || p.First >= 1f));
    }

    [Fact]
    public void A_looping_clip_never_completes_and_scaled_playback_never_calls_back()
    {
        (LegacyAnimation loop, RoutineHost runner) = Clip(0.1f, WrapMode.Loop);
        TimeScaleUtil.SetTimeScale(0f);
        bool completed = false;
        runner.StartRoutine(TimeScaleUtil.PlayAnimationRoutine(loop, "show", () => completed = true, true));
        // Sixty steps are a full second, about ten passes of the clip.
        Host.Step(60);
        Assert.False(completed);

        TimeScaleUtil.SetTimeScale(1f);
        (LegacyAnimation plain, RoutineHost other) = Clip(0.1f, WrapMode.Once);
        other.StartRoutine(TimeScaleUtil.PlayAnimationRoutine(plain, "show", () => completed = true, false));
        // No step has run yet, so the routine must start the clip within StartRoutine itself.
        Assert.True(plain.IsClipPlaying("show"));
        Host.Step(20);
        Assert.False(plain.IsClipPlaying("show"));
        Assert.False(completed);
    }

    [Fact]
    public void An_unknown_clip_is_logged_and_ends_the_routine()
    {
        (LegacyAnimation anim, RoutineHost runner) = Clip(0.1f, WrapMode.Once);
        bool completed = false;

        runner.StartRoutine(TimeScaleUtil.PlayAnimationRoutine(anim, "missing", () => completed = true, true));
        Host.Step(3);

        Assert.False(completed);
        // Exactly one error after three frames shows that the routine stops instead of looking for
        // the clip again each frame.
        Assert.Single(Host.Log.Errors);
    }
}
