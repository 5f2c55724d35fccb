/*
 * Checks the easing curves as pure functions of progress t from 0 to 1, first at known points,
 * then at both ends, then with a changed overshoot and period.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EaseMathTests
{
    /// <summary>
    /// Expected values follow from the formulas: OutBounce at 0.2 is 7.5625 * 0.04 = 0.3025, and
    /// InBounce at 0.5 is 1 minus OutBounce at 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InCirc, 0.5f, 0.13397f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]     // dips below the start with the default overshoot
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]     // goes past the end
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.2f, 0.3025f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InElastic, 0.5f, -0.0528837f)]  // period 0 falls back to 0.3
    [InlineData(Ease.OutElastic, 0.3f, 0.875f)]
    public void Values_at_fixed_t(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseMath.Evaluate(ease, t, 1.70158f, 0f), 4);

    [Fact]
    public void Every_ease_starts_at_zero_and_ends_at_one()
    {
        // Listing the enum brings a new ease under test by itself. The ends must be exact: plain 1
        // - 2^-10 for OutExpo would give 0.99902 and fail.
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, EaseMath.Evaluate(ease, 0f), 5);
            Assert.Equal(1f, EaseMath.Evaluate(ease, 1f), 5);
        }
    }

    [Theory]
    [InlineData(Ease.InBack, 0f, 0.125f)]             // no overshoot: a plain cubic
    [InlineData(Ease.InElastic, 0.5f, 0.03125f)]      // amplitude below 1 counts as 1
    public void Overshoot_and_period_shape_the_curve(Ease ease, float overshoot, float expected)
    {
        // With period 0.5 the sine factor is at its peak at t = 0.5, leaving 2^-5 = 0.03125 times
        // the amplitude. An amplitude of 0.5 taken as given would not reach that.
        float period = ease == Ease.InElastic ? 0.5f : 0f;
        Assert.Equal(expected, EaseMath.Evaluate(ease, 0.5f, overshoot, period), 4);
    }
}
