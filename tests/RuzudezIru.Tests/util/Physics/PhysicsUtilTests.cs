/*
 * Runs PhysicsUtil's pointer, sphere, circle and closest-point queries against shapes placed in a
 * scene. Tests build their 3D shapes through Box, then query with ALL_LAYERS or with a layer mask
 * of 0, which matches nothing. The pointer tests look through a FakePointerCamera, so shapes meant
 * to be hit sit on the z axis and the one meant to be missed sits off it.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Shapes;
using OrvexCore;
using RuzudezIru.Tests.Core;
using RuzudezIru.Tests.Util.Render;

namespace RuzudezIru.Tests.Util.PhysicsHelpers;

public sealed class PhysicsUtilTests : HostTest
{
    /// <summary>
    /// Gives the object a unit cube, so its faces lie half a unit either side of the position.
    /// </summary>
    private static BoxShape Box(SceneObject o, Vector3 position)
    {
        o.Transform.Position = position;
        BoxShape box = o.AddComponent<BoxShape>();
        box.Size = Vector3.One;
        return box;
    }

    [Fact]
    public void Pointer_counts_only_a_first_hit_on_the_object_itself()
    {
        FakePointerCamera camera = new SceneObject("cam").AddComponent<FakePointerCamera>();
        var target = new SceneObject("target");
        Box(target, new Vector3(0f, 0f, 5f));
        var child = new SceneObject("child");
        child.Transform.SetParent(target.Transform, false);
        Box(child, new Vector3(0f, 0f, 3f));
        var other = new SceneObject("other");
        Box(other, new Vector3(5f, 0f, 0f));

        // The child at z 3 stands in front of its parent at z 5, so the child takes the first hit,
        // and the parent gets no credit for it.
        Assert.False(PhysicsUtil.IsPointerOnObject(camera, ShapeQueries.ALL_LAYERS, target));
        Assert.True(PhysicsUtil.IsPointerOnObject(camera, ShapeQueries.ALL_LAYERS, child));
        Assert.False(PhysicsUtil.IsPointerOnObject(camera, ShapeQueries.ALL_LAYERS, other));
        Assert.False(PhysicsUtil.IsPointerOnObject(camera, 0, child));
    }

    [Fact]
    public void Buffer_form_looks_only_at_the_first_entry()
    {
        FakePointerCamera camera = new SceneObject("cam").AddComponent<FakePointerCamera>();
        var far = new SceneObject("far");
        Box(far, new Vector3(0f, 0f, 9f));
        var near = new SceneObject("near");
        Box(near, new Vector3(0f, 0f, 2f));
        var hits = new RaycastHit[4];

        // Entry 0 decides, not distance: far at z 9 was created first and fills hits[0], so near
        // at z 2 is refused although it is closer.
        Assert.True(PhysicsUtil.IsPointerOnObject(hits, camera, ShapeQueries.ALL_LAYERS, far));
        Assert.Same(far, hits[0].Shape.SceneObject);
        Assert.False(PhysicsUtil.IsPointerOnObject(hits, camera, ShapeQueries.ALL_LAYERS, near));
        Assert.False(PhysicsUtil.IsPointerOnObject(new RaycastHit[4], camera, 0, far));
    }

    [Fact]
    public void Sphere_circle_and_closest_point_queries_pass_through_and_empty_means_false_or_zero()
    {
        BoxShape box = Box(new SceneObject("box"), new Vector3(2f, 0f, 0f));
        var colliders = new BoxShape[2];
        var hits2D = new RaycastHit2D[2];

        // Only a 3D box exists so far, and the 2D casts must not see it.
        Assert.False(PhysicsUtil.CircleCast2D(Vector2.Zero, 0.5f, Vector2.UnitX, 10f, ShapeQueries.ALL_LAYERS));
        Assert.Equal(0, PhysicsUtil.CircleCast2D(Vector2.Zero, 0.5f, Vector2.UnitX, hits2D, 10f, ShapeQueries.ALL_LAYERS));
        // The box spans x 1.5 to 2.5, so a radius of 1.6 reaches it and a radius of 1 does not.
        Assert.True(PhysicsUtil.CheckSphere(Vector3.Zero, 1.6f, ShapeQueries.ALL_LAYERS));
        Assert.False(PhysicsUtil.CheckSphere(Vector3.Zero, 1f, ShapeQueries.ALL_LAYERS));
        Assert.Equal(1, PhysicsUtil.OverlapSphere(Vector3.Zero, 1.6f, colliders, ShapeQueries.ALL_LAYERS));
        Assert.Same(box, colliders[0]);
        Assert.Equal(0, PhysicsUtil.OverlapSphere(Vector3.Zero, 1.6f, colliders, 0));

        var square = new SceneObject("square");
        square.Transform.Position = new Vector3(3f, 0f, 0f);
        square.AddComponent<BoxShape2D>().Size = Vector2.One;
        // The square's left side is at x 2.5, so the circle of radius 0.5 touches it after 2 of
        // its 10 units.
        Assert.True(PhysicsUtil.CircleCast2D(Vector2.Zero, 0.5f, Vector2.UnitX, 10f, ShapeQueries.ALL_LAYERS));
        Assert.Equal(1, PhysicsUtil.CircleCast2D(Vector2.Zero, 0.5f, Vector2.UnitX, hits2D, 10f, ShapeQueries.ALL_LAYERS));

        // The position passed in overrides the box's own x of 2: a cube at the origin has its top
        // at y 0.5, right below the point.
        Vector3 closest = PhysicsUtil.ClosestPoint(new Vector3(0f, 3f, 0f), box, new Vector3(0f, 0f, 0f), Quaternion.Identity);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), closest);
    }
}
