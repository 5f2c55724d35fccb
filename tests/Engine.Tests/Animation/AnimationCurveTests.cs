/*
 * Checks how AnimationCurve eases between keys, holds its end values outside them and keeps its
 * keys in time order.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// Flat tangents give 3t² - 2t³ between these two keys: at 0.25 that is 0.1875 - 0.03125 =
    /// 0.15625, where a straight line would give 0.25.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(1f, 1f)]
    [InlineData(1.25f, 1f)]
    public void Flat_tangent_keys_ease_in_and_out_and_hold_outside_their_range(float t, float expected)
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f));

        Assert.Equal(expected, curve.Evaluate(t), 5);
    }

    [Fact]
    public void Slopes_of_one_make_a_straight_line_and_keys_sort_by_time()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 2f, 1f, 1f));
        // The result is the index of the new key: 0, since time 0 sorts before the existing key at
        // 2.
        Assert.Equal(0, curve.AddKey(new Keyframe(0f, 0f, 1f, 1f)));

        Assert.Equal(0.75f, curve.Evaluate(0.75f), 5);
        Assert.Equal(1.25f, curve.Evaluate(1.25f), 5);
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
    }
}
