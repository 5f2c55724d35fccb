/*
 * Checks small motion components: a follower, a timed arc flight, the default shake curve and a
 * sorting helper. The arc tests share Flight, which puts the start at the origin and the end at
 * (4, 2, 0), then advance the host in quarter seconds up to the one-second landing and past the
 * delayed destruction. Failure cases remove one end in mid-flight or leave it unset.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using OrvexPlugin;

namespace RuzudezIru.Tests.Core.Plugin;

public sealed class MotionComponentTests : HostTest
{
    [Fact]
    public void Follower_takes_the_target_world_position_each_frame()
    {
        var parent = new SceneObject("p");
        parent.Transform.Position = new Vector3(1f, 1f, 0f);
        var target = new SceneObject("t");
        target.Transform.SetParent(parent.Transform, false);
        target.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        var o = new SceneObject("f");
        o.AddComponent<FollowTransformMB>().target = target.Transform;

        Host.Step();
        Assert.Equal(new Vector3(3f, 1f, 0f), o.Transform.Position);
        // Only the parent moves and the target's local position stays (2, 0, 0), so reaching (2,
        // 5, 0) proves that the world position is read anew on each step.
        parent.Transform.Position = new Vector3(0f, 5f, 0f);
        Host.Step();

        Assert.Equal(new Vector3(2f, 5f, 0f), o.Transform.Position);
    }

    /// <summary>An arc from the origin to (4, 2, 0).</summary>
    private static (SceneObject From, SceneObject To, SceneObject Flyer, RandomArcsMotionMB Arc) Flight()
    {
        var from = new SceneObject("from");
        var to = new SceneObject("to");
        to.Transform.Position = new Vector3(4f, 2f, 0f);
        var o = new SceneObject("fly");
        RandomArcsMotionMB arc = o.AddComponent<RandomArcsMotionMB>();
        arc.from = from.Transform;
        arc.to = to.Transform;
        return (from, to, o, arc);
    }

    [Fact]
    public void Arc_reaches_to_after_one_second_and_is_destroyed_a_fifth_of_a_second_later()
    {
        (SceneObject from, SceneObject to, SceneObject o, RandomArcsMotionMB arc) = Flight();

        // Three steps make 0.75 seconds, still in flight; the fourth completes the second.
        for (int i = 0; i < 3; i++)
            Host.StepBy(0.25f);
        Assert.True(arc.IsStarted);
        Host.StepBy(0.25f);

        Assert.False(arc.IsStarted);
        Assert.True(Vector3.Distance(to.Transform.Position, o.Transform.Position) < 1e-4f);
        // The object outlives its landing by 0.2 seconds: at 0.1 it still exists, at 0.225 it is
        // gone.
        Host.StepBy(0.1f);
        Assert.False(o.IsDestroyed);
        Host.StepBy(0.125f);
        Assert.True(o.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Arc_whose_end_dies_mid_flight_lands_on_its_last_known_place_and_goes_as_usual(bool endDies)
    {
        (SceneObject from, SceneObject to, SceneObject o, RandomArcsMotionMB arc) = Flight();
        Host.StepBy(0.25f);
        Host.StepBy(0.25f);

        // Half the flight is done. The remaining steps must use the remembered position of the
        // destroyed end and keep the same timing.
        EngineObject.DestroyNow(endDies ? to : from);
        Host.StepBy(0.25f);
        Assert.True(arc.IsStarted);
        Host.StepBy(0.25f);

        Assert.False(arc.IsStarted);
        // Compared with a literal position, because in one of the two cases the end object no
        // longer exists.
        Assert.True(Vector3.Distance(new Vector3(4f, 2f, 0f), o.Transform.Position) < 1e-4f);
        Host.StepBy(0.25f);
        Assert.True(o.IsDestroyed);
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void Arc_without_an_end_logs_and_still_goes()
    {
        var o = new SceneObject("fly");
        RandomArcsMotionMB arc = o.AddComponent<RandomArcsMotionMB>();
        arc.from = new SceneObject("from").Transform;

        // Two frames pass but a single error is expected, so the message must not repeat each
        // frame.
        Host.StepBy(0.25f);
        Host.StepBy(0.25f);

        Assert.Equal(["[RandomArcsMotionMB]Missing from or to on fly"], Host.Log.Errors);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void New_shake_data_rises_from_zero_to_one_with_flat_tangents()
    {
        AnimationCurve curve = new ShakePositionData().shakeCurve;

        Assert.Equal(2, curve.Length);
        // The last two arguments are the tangents; zero at both keys makes the curve start and
        // finish flat.
        Assert.Equal(new Keyframe(0f, 0f, 0f, 0f), curve[0]);
        Assert.Equal(new Keyframe(1f, 1f, 0f, 0f), curve[1]);
    }

    [Fact]
    public void Floor_height_clears_with_a_log_line()
    {
        var o = new SceneObject("sort");
        PosSortingOrder2DMB sort = o.AddComponent<PosSortingOrder2DMB>();
        // Starts from a non-zero value, so that the 0 below can only come from the clear.
        sort.m_floorHeight = 3f;

        sort.ClearFloorHeight();

        Assert.Equal(0f, sort.m_floorHeight);
        Assert.True(Host.Log.Contains("ClearFloorHeight"));
    }
}
