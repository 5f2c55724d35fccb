/*
 * Checks the manager behind the tweens: its defaults, its capacity, the pool of reusable tweens,
 * and calls that act on the whole set. A recyclable tween returns to the pool when it ends and may
 * be handed out again as the same object. Several tests therefore check that old handles and
 * callbacks can't disturb its next use.
 */
using Engine.Scene;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenManagerTests : TweenTestBase
{
    [Fact]
    public void Init_sets_the_defaults_and_makes_a_root_kept_across_scenes()
    {
        // Set to something other than Linear first, so the check below proves that Init resets it.
        Tweens.DefaultEase = Ease.OutQuad;
        TweenManager m = Tweens.Init().SetCapacity(1024, 1024);
        Assert.Equal(Ease.Linear, m.DefaultEase);
        Assert.Equal(1.70158f, m.DefaultOvershoot);
        Assert.Equal(0f, m.DefaultPeriod);
        Assert.Equal(1024, m.TweenCapacity);
        Scenes.Load("Other");
        host.Step();
        Assert.NotNull(SceneObject.Find(TweenManager.ROOT_NAME));
        Assert.Null(SceneObject.Find("box"));
    }

    [Fact]
    public void A_recycled_tween_is_reused_and_old_handles_go_dead()
    {
        Tweens.DefaultRecyclable = true;
        Tweener first = Node.TweenMoveX(1f, 0.1f);
        // The handle is taken during the first use. Once the object is reused, the handle must
        // tell the two uses apart, although both are the same instance.
        TweenHandle handle = first;
        host.Step(10);
        Assert.False(handle.IsActive);
        Assert.Equal(1, Tweens.Manager.PooledCount);

        Tweener second = Node.TweenMoveX(5f, 0.1f);
        Assert.Same(first, second);
        handle.Kill();                        // the stale handle must not stop the new use
        Assert.True(second.IsActive);
        host.Step(10);
        Assert.Equal(5f, Node.Position.X);
    }

    [Theory]
    [InlineData("complete from update")]
    [InlineData("kill with complete from update")]
    [InlineData("kill with complete from complete")]
    [InlineData("complete from step complete")]
    public void A_tween_controlled_from_its_own_callback_finishes_once_and_is_not_handed_out_meanwhile(string scenario)
    {
        // Needed for the test to mean anything: only a recyclable tween could be handed out too
        // early.
        Tweens.DefaultRecyclable = true;
        Tweener tween = Node.TweenMoveX(1f, 1f);
        var seen = new List<string>();
        Tweener? madeInCallback = null;
        // Ends the tween in the way the scenario's first words say, then asks for a new tween
        // while the callback is still running. If the old one were already pooled, it would come
        // back here as the new one. The ??= keeps repeated calls from making more.
        void Control()
        {
            if (scenario.StartsWith("complete", StringComparison.Ordinal))
                tween.Complete();
            else
                tween.Kill(complete: true);
            madeInCallback ??= Node.TweenMoveY(1f, 10f);
        }
        if (scenario.EndsWith("from update", StringComparison.Ordinal))
            tween.OnUpdate(Control);
        if (scenario.EndsWith("from step complete", StringComparison.Ordinal))
            tween.OnStepComplete(Control);
        tween.OnComplete(() =>
        {
            seen.Add("complete");
            if (scenario.EndsWith("from complete", StringComparison.Ordinal))
                Control();
        });
        tween.OnKill(() => seen.Add("kill"));
        // Completes before any frame has run, so Control calls Complete again from inside this
        // Complete.
        if (scenario.EndsWith("from step complete", StringComparison.Ordinal))
            tween.Complete();

        // Long enough for the one second tween to end by itself in the scenario that waits for it,
        // and far too short for the ten second one.
        host.Step(70);

        Assert.Equal(["complete", "kill"], seen);
        Assert.Equal(1f, Node.Position.X);
        Assert.NotNull(madeInCallback);
        Assert.NotSame(tween, madeInCallback);
        Assert.True(madeInCallback!.IsActive);
        Assert.Equal(1, Tweens.Manager.PooledCount);           // back in the pool once, after its callbacks ran
    }

    [Fact]
    public void Non_recyclable_tweens_are_not_pooled()
    {
        // Recycling is not switched on here, so a finished tween must not enter the pool.
        Node.TweenMoveX(1f, 0.1f);
        host.Step(10);
        Assert.Equal(0, Tweens.Manager.PooledCount);
    }

    [Fact]
    public void Kill_all_with_complete_runs_every_end()
    {
        int completes = 0;
        for (int i = 0; i < 3; i++)
            new SceneObject("o" + i).Transform.TweenMoveX(1f, 1f).OnComplete(() => completes++);
        // No frame is stepped, so the completions must run inside this call. It returns the number
        // of tweens it ended.
        Assert.Equal(3, Tweens.KillAll(complete: true));
        Assert.Equal(3, completes);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void Going_past_the_capacity_grows_with_a_warning()
    {
        // The third tween goes over the limit of 2. It must still be made and play, with the
        // capacity raised to 4 and one warning.
        Tweens.SetCapacity(2, 2);
        for (int i = 0; i < 3; i++)
            Node.TweenMoveX(1f, 1f);
        Assert.Single(host.Log.Warnings);
        Assert.Equal(4, Tweens.Manager.TweenCapacity);
        host.Step();
        Assert.Equal(3, Tweens.ActiveCount);
    }

    [Fact]
    public void Delayed_calls_ignore_the_time_scale_unless_told()
    {
        var fired = new List<string>();
        Engine.Timing.FrameClock.TimeScale = 0f;
        Tweens.DelayedCall(0.3f, () => fired.Add("unscaled"));
        Tweens.DelayedCall(0.3f, () => fired.Add("scaled"), ignoreTimeScale: false);
        // 0.3 s is 18 frames, so 17 must fire nothing. The scaled call made no progress at scale 0
        // and needs its full 18 afterwards.
        host.Step(17);
        Assert.Empty(fired);
        host.Step();
        Assert.Equal(["unscaled"], fired);
        Engine.Timing.FrameClock.TimeScale = 1f;
        host.Step(18);
        Assert.Equal(["unscaled", "scaled"], fired);
    }
}
