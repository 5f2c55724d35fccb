/*
 * Pins down the numeric helpers of MathUtil: rounding, angles, interpolation, tolerances, vectors,
 * noise and the evaluation of arithmetic text. The tests call static methods and compare results,
 * with a number of decimals where float error is expected and exactly elsewhere. Many cases sit on
 * a boundary, such as halves, half turns, zero lengths and equal ends, since that is where a
 * rewritten formula would differ first.
 */
using System.Numerics;
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class MathUtilTests
{
    /// <summary>
    /// Halves go towards positive infinity, so -2.5 becomes -2. The 1.005 case depends on float
    /// arithmetic: the stored value is slightly below 1.005, but times 100 it rounds to exactly
    /// 100.5 and so ends at 1.01. In double precision it would give 1.
    /// </summary>
    [Theory]
    [InlineData(2.345f, 1, 2.3f)]
    [InlineData(1.005f, 2, 1.01f)]
    [InlineData(2.5f, 0, 3f)]
    [InlineData(-2.5f, 0, -2f)]
    public void RoundToDigits_rounds_halves_up_in_single_precision(float v, int digits, float expected) =>
        Assert.Equal(expected, MathUtil.RoundToDigits(v, digits));

    /// <summary>
    /// RoundToInt sends halves to the even neighbour and RoundHalfUpToInt sends them upwards, so
    /// they differ at 2.5 but agree at 3.5 and -2.5.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, 3)]
    [InlineData(3.5f, 4, 4)]
    [InlineData(-2.5f, -2, -2)]
    public void Integer_rounding(float v, int toEven, int halfUp)
    {
        Assert.Equal(toEven, MathUtil.RoundToInt(v));
        Assert.Equal(halfUp, MathUtil.RoundHalfUpToInt(v));
    }

    /// <summary>
    /// Whole turns are dropped and the sign gives the direction; an exact half turn from 0 to 180
    /// stays positive.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(720f, 90f, 90f)]
    public void DeltaAngle_takes_the_short_way(float from, float to, float expected) =>
        Assert.Equal(expected, MathUtil.DeltaAngle(from, to), 4);

    /// <summary>
    /// In the last case the short way from 10 to 350 is -20, limited to -5, which gives 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 30f, 30f)]
    [InlineData(0f, 20f, 30f, 20f)]
    [InlineData(10f, 350f, 5f, 5f)]
    public void MoveTowardsAngle_limits_the_turn(float current, float target, float maxDelta, float expected) =>
        Assert.Equal(expected, MathUtil.MoveTowardsAngle(current, target, maxDelta), 4);

    [Fact]
    public void Interpolation()
    {
        // 350 plus half of the 20 degree difference is 360; the result is not wrapped back to 0.
        Assert.Equal(360f, MathUtil.LerpAngle(350f, 10f, 0.5f), 4);
        Assert.Equal(10f, MathUtil.Lerp(0f, 10f, 2f));
        Assert.Equal(20f, MathUtil.LerpUnclamped(0f, 10f, 2f));
        // Equal ends give 0 instead of a division by zero.
        Assert.Equal(0f, MathUtil.InverseLerp(3f, 3f, 5f));
        Assert.Equal(0.25f, MathUtil.InverseLerp(0f, 4f, 1f));
        Assert.Equal(5f, MathUtil.SmoothStep(0f, 10f, 0.5f), 4);
        // The value rises to 2 and comes back by the remaining 1.
        Assert.Equal(1f, MathUtil.PingPong(3f, 2f), 4);
        Assert.Equal(1f, MathUtil.Repeat(-1f, 2f), 4);
        Assert.Equal(5f, MathUtil.MoveTowards(0f, 5f, 10f));
        Assert.Equal(-2f, MathUtil.MoveTowards(0f, -5f, 2f));
    }

    [Fact]
    public void Small_number_helpers()
    {
        Assert.True(MathUtil.IsOdd(-3));
        Assert.True(MathUtil.IsEven(0));
        Assert.Equal(-2, MathUtil.FloorToInt(-1.5f));
        Assert.Equal(-1, MathUtil.CeilToInt(-1.5f));
        Assert.True(MathUtil.Approximately(1f, 1.0000001f));
        Assert.False(MathUtil.Approximately(1f, 1.001f));
        Assert.True(MathUtil.NearlyEqual(1f, 1.0009f));
        Assert.True(MathUtil.RoughlyEqual(1f, 1.04f));
        // The distance is 5, from the 3-4-5 triangle, and 5 / 2.5 = 2.
        Assert.Equal(2f, MathUtil.TravelTime(new Vector3(0, 0, 0), new Vector3(3, 4, 0), 2.5f));
        // The constant is the float just below one half, so replacing it with 0.5 would break the
        // exact comparison.
        Assert.Equal(0.49999997f, MathUtil.Cos60);
        Assert.NotEqual(0.5f, MathUtil.Cos60);
        // The expected text has a decimal point, so the culture is fixed for the call.
        using var culture = new UtilCultureScope("en-US");
        Assert.Equal("2.3", MathUtil.ToOneDecimalText(2.345f));
    }

    /// <summary>
    /// A negative limit is not treated as 0: it places the point behind the start. A limit beyond
    /// the target leaves the target unchanged.
    /// </summary>
    [Theory]
    [InlineData(4f, 4f)]
    [InlineData(-1f, -1f)]
    [InlineData(20f, 10f)]
    public void ClampDistance_limits_the_reach(float maxDistance, float expectedX) =>
        Assert.Equal(new Vector3(expectedX, 0, 0), MathUtil.ClampDistance(Vector3.Zero, new Vector3(10, 0, 0), maxDistance));

    /// <summary>
    /// The direction has no length here, and dividing by it would produce NaN.
    /// </summary>
    [Fact]
    public void ClampDistance_onto_the_same_point_stays_finite() =>
        Assert.Equal(Vector3.One, MathUtil.ClampDistance(Vector3.One, Vector3.One, -1f));

    [Fact]
    public void Vector_helpers()
    {
        Vector3 v = new(3, 0, 4);
        // Returns the former length and changes the vector in place; a zero vector returns 0 and
        // stays zero.
        Assert.Equal(5f, MathUtil.Normalize(ref v));
        Assert.Equal(new Vector3(0.6f, 0, 0.8f), v);
        Vector3 zero = Vector3.Zero;
        Assert.Equal(0f, MathUtil.Normalize(ref zero));
        Assert.Equal(Vector3.Zero, zero);
        // The last two arguments are the least and greatest distance from the centre, so 5 is
        // pulled in to 2 while 1 is already allowed.
        Assert.Equal(new Vector3(0, 0, 2), MathUtil.ClampToSphere(new Vector3(0, 0, 5), Vector3.Zero, 1f, 2f));
        Assert.Equal(new Vector3(0, 0, 1), MathUtil.ClampToSphere(new Vector3(0, 0, 1), Vector3.Zero, 1f, 2f));
        // The control point comes last here, after both end points: 0.25 * (2, 0, 0) + 0.5 * (1,
        // 1, 0) = (1, 0.5, 0).
        Assert.Equal(new Vector3(1, 0.5f, 0), MathUtil.BezierPoint(Vector3.Zero, new Vector3(2, 0, 0), new Vector3(1, 1, 0), 0.5f));
        Assert.Equal(new Vector3(2.5f, 0, 0), MathUtil.LerpAlong(Vector3.Zero, new Vector3(10, 0, 0), 0.25f));
        Assert.Equal(new Vector3(0, 3, 0), MathUtil.StepToward(Vector3.Zero, new Vector3(0, 1, 0), 3f));
        Assert.True(MathUtil.IsWithin(Vector3.Zero, new Vector3(1, 1, 0), 1.5f));
        Assert.False(MathUtil.IsSamePosition(Vector3.Zero, new Vector3(0, 0, 0.001f)));
        // The slope of the line counts, not its direction, so (-1, -1) gives 45 and not -135.
        Assert.Equal(45f, MathUtil.LineAngle(Vector3.Zero, new Vector3(-1, -1, 0)), 4);
    }

    /// <summary>
    /// Height is ignored, and a tie between X and Z goes to Forward. The axis is passed as text
    /// because a Vector3 cannot be an attribute argument.
    /// </summary>
    [Theory]
    [InlineData(1f, 5f, 1f, "Forward")]
    [InlineData(2f, 0f, 1f, "Right")]
    [InlineData(-2f, 0f, 1f, "-Right")]
    [InlineData(0f, 0f, -1f, "-Forward")]
    public void SnapToAxis_picks_the_nearest_horizontal_axis(float x, float y, float z, string axis)
    {
        Vector3 expected = axis switch
        {
            "Forward" => MathUtil.Forward,
            "-Forward" => -MathUtil.Forward,
            "Right" => MathUtil.Right,
            _ => -MathUtil.Right,
        };
        Assert.Equal(expected, MathUtil.SnapToAxis(new Vector3(x, y, z)));
    }

    [Fact]
    public void RotateAround_turns_counter_clockwise()
    {
        Vector2 turned = MathUtil.RotateAround(Vector2.Zero, new Vector2(1, 0), 90f);
        Assert.Equal(0f, turned.X, 5);
        Assert.Equal(1f, turned.Y, 5);
        // The first argument is the centre. The result has Z 0, not the 7 of the inputs.
        Vector3 turned3 = MathUtil.RotateAround(new Vector3(1, 1, 7), new Vector3(2, 1, 7), 180f);
        Assert.Equal(0f, turned3.X, 5);
        Assert.Equal(1f, turned3.Y, 5);
        Assert.Equal(0f, turned3.Z);
    }

    [Fact]
    public void PerlinNoise_is_deterministic_and_within_unit_range()
    {
        float first = MathUtil.PerlinNoise(1.3f, 2.7f);
        Assert.Equal(first, MathUtil.PerlinNoise(1.3f, 2.7f));
        // A constant would pass the repeat and range checks, so at least one sample must differ
        // from the first. The second coordinate starts at -20 to cover negative input.
        bool varies = false;
        for (int i = 0; i < 200; i++)
        {
            float n = MathUtil.PerlinNoise(i * 0.37f, i * 0.11f - 20f);
            Assert.InRange(n, 0f, 1f);
            varies |= MathF.Abs(n - first) > 0.01f;
        }
        Assert.True(varies);
    }

    /// <summary>
    /// Division is not integer division, and spaces are allowed.
    /// </summary>
    [Theory]
    [InlineData("1+2*3", "7")]
    [InlineData("(1+2)*3", "9")]
    [InlineData("7/2", "3.5")]
    [InlineData(" 1.5 - 2 ", "-0.5")]
    public void EvaluateExpression_computes_arithmetic(string text, string expected) =>
        Assert.Equal(expected, MathUtil.EvaluateExpression(text));

    /// <summary>
    /// Names, quotes, comparisons, function calls and commas are refused with one exception type,
    /// even where the text would be a valid expression elsewhere.
    /// </summary>
    [Theory]
    [InlineData("1+a")]
    [InlineData("'x'")]
    [InlineData("1=1")]
    [InlineData("1<2")]
    [InlineData("Len('abc')")]
    [InlineData("1,5")]
    public void EvaluateExpression_rejects_everything_but_arithmetic(string text) =>
        Assert.Throws<ArgumentException>(() => MathUtil.EvaluateExpression(text));

    /// <summary>
    /// Decimal operands and 0/0 must throw as well, where floating-point division would give
    /// infinity or NaN.
    /// </summary>
    [Theory]
    [InlineData("1/0")]
    [InlineData("1.0/0")]
    [InlineData("0/0")]
    public void EvaluateExpression_reports_division_by_zero(string text) =>
        Assert.Throws<DivideByZeroException>(() => MathUtil.EvaluateExpression(text));

    [Fact]
    public void EvaluateExpression_reports_a_malformed_text() =>
        Assert.ThrowsAny<Exception>(() => MathUtil.EvaluateExpression("1+*"));
}
