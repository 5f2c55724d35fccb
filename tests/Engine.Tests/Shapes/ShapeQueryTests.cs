/*
 * Tests 2D and 3D shapes, and the ShapeQueries that search them, against positions worked out by
 * hand. Box2D and Box3D put a shape on a new object, and the queries then find it without being
 * handed it, so shapes must be registered by being active in the booted host. A fresh host for
 * each case keeps the shapes of one test out of another. Several cases lie exactly on an edge,
 * because touching counts as a hit.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Shapes;
using Engine.Testing;

namespace Engine.Tests.Shapes;

public class ShapeQueryTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");

    public void Dispose() => host.Dispose();

    private static BoxShape2D Box2D(string name, Vector3 position, Vector2 size, float degrees = 0f, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = position;
        o.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        BoxShape2D box = o.AddComponent<BoxShape2D>();
        // The shape is already awake when its size is set, so later queries must follow the
        // changed size.
        box.Size = size;
        return box;
    }

    private static BoxShape Box3D(string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = position;
        BoxShape box = o.AddComponent<BoxShape>();
        box.Size = size;
        return box;
    }

    /// <summary>
    /// Turned by 45 degrees, the corners lie 1.414 from the centre but the sides still only 1. The
    /// point (0.9, 0.9) is 1.27 out, straight through a side, while (0, 1.3) becomes about (0.92,
    /// 0.92) in the box's own axes and stays inside.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0f, 0f, true)]
    [InlineData(1f, 0f, 0f, true)]       // the edge counts
    [InlineData(1.1f, 0f, 0f, false)]
    [InlineData(0.9f, 0.9f, 45f, false)] // inside the unturned box, outside once turned
    [InlineData(0f, 1.3f, 45f, true)]    // turned 45 degrees the diagonal points up
    public void A_box_contains_points_through_its_transform(float x, float y, float degrees, bool inside)
    {
        BoxShape2D box = Box2D("b", Vector3.Zero, new Vector2(2f, 2f), degrees);
        Assert.Equal(inside, box.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void Offset_scale_and_bounds_place_the_box()
    {
        BoxShape2D box = Box2D("b", new Vector3(10f, 0f, 0f), new Vector2(1f, 1f));
        box.Offset = new Vector2(0f, 1f);
        // The scale acts on the offset too: the centre moves to (10, 2) and half the size becomes
        // 1, which gives x from 9 to 11 and y from 1 to 3.
        box.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        Assert.True(box.OverlapPoint(new Vector2(10.9f, 2.9f)));
        Assert.False(box.OverlapPoint(new Vector2(10f, 0.5f)));
        Assert.Equal(new Vector3(9f, 1f, 0f), box.Bounds.Min);
        Assert.Equal(new Vector3(11f, 3f, 0f), box.Bounds.Max);
    }

    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(3f, 1f, false)]   // inside the notch of the L
    [InlineData(3f, 3f, true)]
    [InlineData(4f, 2f, true)]    // on an edge
    public void A_polygon_may_be_concave(float x, float y, bool inside)
    {
        PolygonShape2D p = new SceneObject("L").AddComponent<PolygonShape2D>();
        // The points follow the outline in order. The notch spans x from 2 to 4 and y from 0 to 2,
        // inside the bounding box, so a test of the bounds alone would wrongly accept (3, 1).
        p.Points = [new(0f, 0f), new(2f, 0f), new(2f, 2f), new(4f, 2f), new(4f, 4f), new(0f, 4f)];
        Assert.Equal(inside, p.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void Point_queries_skip_disabled_inactive_and_masked_shapes()
    {
        BoxShape2D a = Box2D("a", Vector3.Zero, Vector2.One);
        BoxShape2D b = Box2D("b", Vector3.Zero, Vector2.One, layer: 5);
        Assert.Same(b, ShapeQueries.OverlapPoint2D(Vector2.Zero));
        // The mask has every bit set but bit 5, so b on layer 5 is left out and a on layer 0 is
        // found.
        Assert.Same(a, ShapeQueries.OverlapPoint2D(Vector2.Zero, ~(1 << 5)));
        b.Enabled = false;
        a.SceneObject.SetActive(false);
        Assert.Null(ShapeQueries.OverlapPoint2D(Vector2.Zero));
        a.SceneObject.SetActive(true);
        var all = new List<Shape2D>();
        Assert.Equal(1, ShapeQueries.OverlapPointAll2D(Vector2.Zero, all));
        // DestroyNow must take the shape out of the queries at once, as no frame is stepped before
        // the next one.
        EngineObject.DestroyNow(a.SceneObject);
        Assert.Null(ShapeQueries.OverlapPoint2D(Vector2.Zero));
    }

    [Fact]
    public void A_ray_finds_the_nearest_box_and_the_buffer_keeps_scene_order()
    {
        Box3D("far", new Vector3(0f, 0f, 10f), Vector3.One);
        Box3D("near", new Vector3(0f, 0f, 5f), Vector3.One);
        var ray = new Ray(new Vector3(0f, 0f, -10f), Vector3.UnitZ);
        Assert.True(ShapeQueries.Raycast(ray, out RaycastHit hit));
        Assert.Equal("near", hit.Shape.Name);
        // The near box is 1 deep around z = 5, so its front face is at 4.5, which is 14.5 from the
        // start at -10. A limit of 14 therefore finds nothing.
        Assert.Equal(14.5f, hit.Distance, 4);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        var buffer = new RaycastHit[4];
        Assert.Equal(2, ShapeQueries.RaycastNonAlloc(ray, buffer));
        // The buffer is not sorted by distance: "far" comes first because it was made first. A
        // caller who wants the nearest hit must use Raycast or compare distances.
        Assert.Equal("far", buffer[0].Shape.Name);
        Assert.False(ShapeQueries.Raycast(ray, out _, maxDistance: 14f));
        Assert.False(ShapeQueries.Raycast(new Ray(new Vector3(3f, 0f, -10f), Vector3.UnitZ), out _));
    }

    [Fact]
    public void Spheres_touch_boxes_by_their_closest_point()
    {
        BoxShape box = Box3D("b", Vector3.Zero, new Vector3(2f, 2f, 2f));
        // The closest point of the box is (1, 0, 0), exactly one radius away, and that counts.
        // From (2, 2, 0) it is the edge at (1, 1, 0), 1.414 away and out of reach.
        Assert.True(ShapeQueries.CheckSphere(new Vector3(2f, 0f, 0f), 1f));
        Assert.False(ShapeQueries.CheckSphere(new Vector3(2f, 2f, 0f), 1f));
        var buffer = new BoxShape[1];
        Assert.Equal(1, ShapeQueries.OverlapSphere(new Vector3(0f, 1.5f, 0f), 0.6f, buffer));
        // The box is measured at the pose passed in, not at its own. Centred on (0, 3, 0) it spans
        // y from 2 to 4, so (5, 0, 0) is clamped to (1, 2, 0).
        Vector3 closest = ShapeQueries.ClosestPoint(new Vector3(5f, 0f, 0f), box, new Vector3(0f, 3f, 0f), Quaternion.Identity);
        Assert.Equal(new Vector3(1f, 2f, 0f), closest);
    }

    [Fact]
    public void A_circle_cast_stops_where_the_circle_first_touches()
    {
        Box2D("wall", new Vector3(5f, 0f, 0f), new Vector2(2f, 2f));
        Box2D("corner", new Vector3(5f, 5f, 0f), new Vector2(2f, 2f));
        var hits = new RaycastHit2D[4];
        int n = ShapeQueries.CircleCast2D(Vector2.Zero, 0.5f, Vector2.UnitX, hits, 10f);
        Assert.Equal(1, n);
        // The wall's left side is at x = 4, so the centre of the circle stops one radius earlier,
        // at 3.5, while Point lies on the wall itself.
        Assert.Equal(3.5f, hits[0].Distance, 4);
        Assert.Equal(new Vector2(4f, 0f), hits[0].Point);
        Assert.Equal(-Vector2.UnitX, hits[0].Normal);

        // passing the corner of a box by less than the radius grazes it
        Assert.True(ShapeQueries.CircleCast2D(new Vector2(0f, 3.6f), 0.5f, Vector2.UnitX, 10f));
        // The top of this circle runs at 3.4 + 0.3 = 3.7, below the box's lower edge at 4. The
        // cast is also too short to reach its left side.
        Assert.False(ShapeQueries.CircleCast2D(new Vector2(0f, 3.4f), 0.3f, Vector2.UnitX, 3f));
        // Going up from y = -5, the circle meets the wall after 3.5 and the upper box after 8.5.
        // The hits must come nearest first.
        Assert.Equal(2, ShapeQueries.CircleCast2D(new Vector2(5f, -5f), 0.5f, Vector2.UnitY, hits, 20f));
        Assert.True(hits[0].Distance < hits[1].Distance);
    }
}
