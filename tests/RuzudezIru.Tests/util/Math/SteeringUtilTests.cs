/*
 * Checks the motions that depend on frame time, in SteeringUtil and in
 * MathUtil.MoveTowardsAndArrived. The constructor steps the host by a quarter second before each
 * test, and the motions are called with speed 4, so a full step is exactly one unit. That is why
 * the expected positions are often unit vectors or equal to the object's Up direction.
 */
using System.Numerics;
using Engine.Scene;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Util;

/// <summary>Frame-time motions, run after one frame of a quarter second.</summary>
public sealed class SteeringUtilTests : HostTest
{
    private const float tolerance = 1e-4f;

    public SteeringUtilTests() => Host.StepBy(0.25f);

    private static TransformNode At(float x, float y) => new SceneObject("o") { Transform = { Position = new Vector3(x, y, 0f) } }.Transform;

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, "expected " + expected + ", got " + actual);

    /// <summary>
    /// The target direction is (3, 4) / 5 = (0.6, 0.8), and an offset of 90 turns it
    /// counter-clockwise to (-0.8, 0.6).
    /// </summary>
    [Theory]
    [InlineData(0f, 0.6f, 0.8f)]
    [InlineData(90f, -0.8f, 0.6f)]
    [InlineData(-90f, 0.8f, -0.6f)]
    public void FaceAndAdvance_points_up_at_the_target_turned_by_the_offset_and_moves_that_way(float offset, float upX, float upY)
    {
        TransformNode self = At(0f, 0f);

        SteeringUtil.FaceAndAdvance(self, At(3f, 4f), speed: 4f, angleOffset: offset);

        Near(new Vector3(upX, upY, 0f), self.Up);
        Near(new Vector3(upX, upY, 0f), self.Position);
    }

    [Fact]
    public void HomeTowards_turns_a_share_of_the_angle_that_grows_as_the_target_comes_closer()
    {
        TransformNode far = At(0f, 0f);
        TransformNode near = At(0f, 0f);
        TransformNode on = At(0f, 0f);

        // The object at distance 10 turns only 4.5 degrees. At 0.25 the share would exceed the
        // whole angle and is capped, so it faces the target fully. On the target there is no
        // direction to turn to, yet the object still moves one unit along its Up.
        SteeringUtil.HomeTowards(far, At(10f, 0f), speed: 4f);
        SteeringUtil.HomeTowards(near, At(0.25f, 0f), speed: 4f);
        SteeringUtil.HomeTowards(on, At(0f, 0f), speed: 4f);

        float turned = 4.5f * MathF.PI / 180f; // 0.5 / 10 of a right angle
        Near(new Vector3(MathF.Sin(turned), MathF.Cos(turned), 0f), far.Up);
        Near(far.Up, far.Position);
        Near(Vector3.UnitX, near.Up);
        Near(Vector3.UnitX, near.Position);
        Near(Vector3.UnitY, on.Position);
    }

    [Fact]
    public void MoveTowardsAndArrived_steps_by_speed_and_frame_time_and_never_passes_the_target()
    {
        var o = new SceneObject("o");
        var target = new Vector3(2.5f, 0f, 0f);

        // The first step ends 1.5 from the target, outside the radius. The second ends exactly 0.5
        // away, which already counts as arrived.
        Assert.False(MathUtil.MoveTowardsAndArrived(o, target, arriveRadius: 0.5f, speed: 4f));
        Near(Vector3.UnitX, o.Transform.Position);
        Assert.True(MathUtil.MoveTowardsAndArrived(o, target, arriveRadius: 0.5f, speed: 4f));
        Near(new Vector3(2f, 0f, 0f), o.Transform.Position);
        // Only 0.5 is left and a full step is 1, so the move is cut short and ends exactly on the
        // target.
        Assert.True(MathUtil.MoveTowardsAndArrived(o, target, arriveRadius: 0f, speed: 4f));
        Assert.Equal(target, o.Transform.Position);
    }

    [Fact]
    public void The_shared_point_tests_answer_as_the_math_helpers_do()
    {
        Assert.Equal(new Vector3(4f, 0f, 0f), SteeringUtil.ClampDistance(Vector3.Zero, new Vector3(10f, 0f, 0f), 4f));
        Assert.True(SteeringUtil.IsSamePosition(Vector3.One, Vector3.One));
        // The distance is exactly 5, so a radius of 5 includes its own border.
        Assert.True(SteeringUtil.IsWithin(Vector3.Zero, new Vector3(3f, 4f, 0f), 5f));
        Assert.False(SteeringUtil.IsWithin(Vector3.Zero, new Vector3(3f, 4f, 0f), 4.99f));
    }
}
