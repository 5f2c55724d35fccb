/*
 * Checks clip playback of LegacyAnimation under the host's clock, and the name hashing of
 * Animator. The tests add clips to one component, advance time through the host and then read the
 * clip's state object. The steps are sized so that a clip is passed or left at a known fraction.
 */
using Engine.Animation;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Animation;

public sealed class LegacyAnimationTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");
    private readonly LegacyAnimation anim = new SceneObject("a").AddComponent<LegacyAnimation>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Two steps of 0.3 reach 0.6 on a clip of 0.5: Once stops at 0.5, Loop wraps to 0.1 and
    /// ClampForever stays at 0.5 while still counting as playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, false, 0.5f)]
    [InlineData(WrapMode.Loop, true, 0.1f)]
    [InlineData(WrapMode.ClampForever, true, 0.5f)]
    public void A_clip_past_its_end_stops_wraps_or_holds_by_its_wrap_mode(WrapMode mode, bool stillPlaying, float time)
    {
        anim.AddClip(new AnimationClip("jump", 0.5f, mode));
        Assert.True(anim.Play("jump"));

        host.StepBy(0.3f);
        host.StepBy(0.3f);

        Assert.Equal(stillPlaying, anim.IsClipPlaying("jump"));
        Assert.Equal(time, anim["jump"]!.Time, 4);
    }

    [Fact]
    public void Play_follows_the_time_scale_restarts_the_clip_and_refuses_an_unknown_name()
    {
        AnimationState s = anim.AddClip(new AnimationClip("walk", 2f));
        anim.Play("walk");
        // With a time scale of 0, ten steps must add nothing; afterwards two steps of 0.25 on the
        // 2 second clip give 0.5 / 2 = 0.25.
        host.Clock.TimeScale = 0f;
        host.Step(10);
        Assert.Equal(0f, s.Time);
        host.Clock.TimeScale = 1f;
        host.StepBy(0.25f);
        host.StepBy(0.25f);
        Assert.Equal(0.25f, s.NormalizedTime, 4);

        anim.Play("walk");
        // The state returned by AddClip is the one Play rewinds, so the old reference shows the
        // restart.
        Assert.Equal(0f, s.Time);
        Assert.False(anim.Play("run"));
    }

    [Fact]
    public void Sample_records_the_normalised_time_of_playing_states()
    {
        AnimationState s = anim.AddClip(new AnimationClip("idle", 1f));
        anim.Play("idle");
        // Setting the time by hand avoids a host step, so only the explicit Sample call can have
        // recorded 0.75.
        s.NormalizedTime = 0.75f;

        anim.Sample();

        Assert.Equal(0.75f, s.SampledNormalizedTime, 4);
        Assert.Equal(1, anim.SampleCount);
    }

    [Fact]
    public void Animator_hashes_names_stably_and_records_the_played_state()
    {
        var animator = new SceneObject("b").AddComponent<Animator>();
        int hash = Animator.StringToHash("Idle");

        animator.Play("Idle");

        Assert.Equal(hash, Animator.StringToHash("Idle"));
        // Hashing is case-sensitive.
        Assert.NotEqual(hash, Animator.StringToHash("idle"));
        Assert.Equal(hash, animator.CurrentStateHash);
    }
}
