/*
 * Checks meshes and the component that places them: world bounds, copying, combining, refusal of
 * bad geometry, and absence from the draw list. Most tests start from the same small triangle,
 * made by Triangle and put on an object by Add, so the expected numbers can be worked out by hand
 * from its three corners. DrawScene supplies the host and camera, which only the last test uses
 * for drawing.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.Tests.Rendering;

public sealed class MeshDrawerTests : IDisposable
{
    private readonly DrawScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>A right triangle (0,0) (2,0) (0,1): its rotated box is not the rotated box of its box.</summary>
    private static Mesh Triangle()
    {
        var mesh = new Mesh("tri");
        mesh.SetGeometry([Vector3.Zero, new(2f, 0f, 0f), new(0f, 1f, 0f)], [0, 1, 2]);
        return mesh;
    }

    private static MeshDrawer Add(string name, Mesh? mesh, SceneObject? parent = null)
    {
        var o = new SceneObject(name);
        if (parent != null)
            o.Transform.SetParent(parent.Transform, false);
        MeshDrawer drawer = o.AddComponent<MeshDrawer>();
        drawer.Mesh = mesh;
        return drawer;
    }

    /// <summary>
    /// Scale is applied first, then rotation, then position. A turn of 90 degrees about z takes
    /// (2,0) to (0,2) and (0,1) to (-1,0), hence min (-1,0) and max (0,2). The negative x scale
    /// puts the corner at 1 - 2 = -1, so min and max must be sorted again after mirroring.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3> Placements => new()
    {
        // position, euler angles, scale -> min, max
        { new(5f, 1f, 0f), Vector3.Zero, Vector3.One, new(5f, 1f, 0f), new(7f, 2f, 0f) },
        { Vector3.Zero, new(0f, 0f, 90f), Vector3.One, new(-1f, 0f, 0f), new(0f, 2f, 0f) },
        { Vector3.Zero, new(0f, 0f, 180f), new(2f, 3f, 1f), new(-4f, -3f, 0f), new(0f, 0f, 0f) },
        { new(1f, 1f, 1f), Vector3.Zero, new(-1f, 2f, 1f), new(-1f, 1f, 1f), new(1f, 3f, 1f) },
        { Vector3.Zero, new(0f, 90f, 0f), Vector3.One, new(0f, 0f, -2f), new(0f, 1f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void World_bounds_enclose_the_placed_vertices(Vector3 position, Vector3 euler, Vector3 scale, Vector3 min, Vector3 max)
    {
        MeshDrawer drawer = Add("m", Triangle());
        drawer.Transform.Position = position;
        drawer.Transform.LocalEulerAngles = euler;
        drawer.Transform.LocalScale = scale;

        Bounds b = drawer.Bounds;

        // A small tolerance is needed because rotations go through floating-point sines and
        // cosines.
        Assert.True(Vector3.Distance(min, b.Min) < 1e-5f && Vector3.Distance(max, b.Max) < 1e-5f, $"{b.Min} {b.Max}");
    }

    [Fact]
    public void Bounds_follow_the_parent_and_collapse_to_the_position_without_geometry()
    {
        var parent = new SceneObject("p");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        MeshDrawer child = Add("c", Triangle(), parent);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        MeshDrawer none = Add("none", null, parent);
        MeshDrawer empty = Add("empty", new Mesh("empty"), parent);

        // The parent doubles everything: the child starts at 10 + 2 * 1 = 12 and reaches 12 + 2 *
        // 2 = 16 in x and 2 in y.
        Assert.Equal(new Bounds(new Vector3(12f, 0f, 0f), new Vector3(16f, 2f, 0f)), child.Bounds);
        Assert.Equal(new Bounds(parent.Transform.Position, parent.Transform.Position), none.Bounds);
        // A missing mesh and a mesh without vertices give the same result, a box of no size at the
        // object's world position.
        Assert.Equal(none.Bounds, empty.Bounds);
    }

    [Fact]
    public void An_instantiated_copy_owns_its_mesh_material_and_block()
    {
        MeshDrawer original = Add("m", Triangle());
        original.LightmapIndex = 2;
        original.Material.RenderQueue = 2000;
        int id = Shader.PropertyToId("_FillPhase");
        var block = new MaterialPropertyBlock();
        block.SetFloat(id, 0.5f);
        original.SetPropertyBlock(block);

        MeshDrawer copy = SceneObject.Instantiate(original.SceneObject).GetComponent<MeshDrawer>()!;
        // Shrinks the copy's mesh to one vertex without triangles. If the mesh were shared, the
        // original's vertex count would drop from 3 to 1.
        copy.Mesh!.SetGeometry([Vector3.One], []);
        copy.Material.RenderQueue = 3100;
        // The same block object is changed and given to the copy, so the original's 0.5 shows that
        // it holds its own values.
        block.SetFloat(id, 0.9f);
        copy.SetPropertyBlock(block);

        var read = new MaterialPropertyBlock();
        original.GetPropertyBlock(read);
        Assert.NotSame(original.Mesh, copy.Mesh);
        Assert.Equal(3, original.Mesh!.Vertices.Length);
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(2f, 1f, 0f)), original.Mesh.Bounds);
        Assert.Equal((2000, 0.5f), (original.Material.RenderQueue, read.GetFloat(id)));
        // Plain values such as the lightmap index are carried over to the copy, unlike the batch
        // root of a sprite drawer.
        Assert.Equal(2, copy.LightmapIndex);
    }

    [Fact]
    public void Combine_moves_each_part_and_renumbers_its_triangles_after_the_parts_before()
    {
        Mesh a = Triangle();
        Mesh b = Triangle();

        Mesh combined = Mesh.Combine("both", [a, b], [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0f, 5f, 0f)]);

        Assert.Equal([0, 1, 2, 3, 4, 5], combined.Triangles.ToArray());
        // Vertex 4 is the second corner of b: (2,0) moved up by 5. In the same way b's triangle 0,
        // 1, 2 becomes 3, 4, 5, after the three vertices of a.
        Assert.Equal(new Vector3(2f, 5f, 0f), combined.Vertices[4]);
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(2f, 6f, 0f)), combined.Bounds);
        // Each mesh needs its own matrix; two meshes with one matrix are refused.
        Assert.Throws<ArgumentException>(() => Mesh.Combine("bad", [a, b], [Matrix4x4.Identity]));
    }

    /// <summary>
    /// The cases are a count that is no multiple of three, an index just past the three vertices,
    /// and a negative index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 3 })]
    [InlineData(new[] { 0, -1, 2 })]
    public void Bad_triangles_are_refused_and_leave_the_mesh_as_it_was(int[] triangles)
    {
        Mesh mesh = Triangle();

        // ThrowsAny also accepts classes derived from ArgumentException, so the cases may throw
        // different kinds.
        Assert.ThrowsAny<ArgumentException>(() => mesh.SetGeometry([Vector3.Zero, Vector3.One, Vector3.UnitX], triangles));

        Assert.Equal([0, 1, 2], mesh.Triangles.ToArray());
        // The refused vertices reach (1,1,1), so a maximum still at (2,1,0) shows that the checks
        // come before anything is stored.
        Assert.Equal(new Vector3(2f, 1f, 0f), mesh.Bounds.Max);
    }

    [Fact]
    public void Templates_can_name_it_and_the_draw_list_leaves_meshes_out()
    {
        var registry = new ComponentTypeRegistry();
        EngineComponents.RegisterAll(registry);
        // Placed at the origin, in the middle of the camera's view, so the missing quad below is
        // not explained by the mesh being off screen.
        Add("m", Triangle()).SceneObject.Transform.Position = Vector3.Zero;

        scene.Test.Step();

        Assert.True(registry.TryGet(nameof(MeshDrawer), out Type type) && type == typeof(MeshDrawer));
        Assert.Empty(DrawScene.OfKind(scene.Drawn(), DrawCommandKind.Quad));
    }
}
