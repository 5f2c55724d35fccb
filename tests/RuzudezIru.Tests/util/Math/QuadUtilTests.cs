/*
 * Checks that both IsInsideQuad overloads give the same answer for points inside, outside and on
 * the border of a unit square.
 */
using System.Numerics;
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class QuadUtilTests
{
    private static readonly Vector2 a = new(0, 0), b = new(1, 0), c = new(1, 1), d = new(0, 1);

    /// <summary>
    /// A point on an edge or a corner counts as outside.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.1f, 0.9f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(0.5f, 0f, false)]
    [InlineData(1.5f, 0.5f, false)]
    public void Points_inside_lie_strictly_between_opposite_edges(float x, float y, bool inside)
    {
        var p = new Vector2(x, y);
        Assert.Equal(inside, QuadUtil.IsInsideQuad(p, a, b, c, d));
        // The corners lie at Z 5, which must not affect the answer.
        Vector3[] corners = [new(0, 0, 5), new(1, 0, 5), new(1, 1, 5), new(0, 1, 5)];
        Assert.Equal(inside, QuadUtil.IsInsideQuad(p, corners));
    }
}
