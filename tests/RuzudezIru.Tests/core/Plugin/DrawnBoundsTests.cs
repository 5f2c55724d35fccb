/*
 * Checks components that work on the renderers of a scene object: moving a pivot to the middle of
 * the drawing, replacing colliders by one box, setting a lightmap index and applying a fill
 * colour. The bounds tests share the tree from MakeTree and also cover a root with nothing drawn.
 * The last two tests use a single mesh object and check when a value reaches its renderer.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Shapes;
using OrvexPlugin;
using RuzudezIru.Tests.Util.Render;

namespace RuzudezIru.Tests.Core.Plugin;

public sealed class DrawnBoundsTests : HostTest
{
    /// <summary>A root at (10, 0, 0) with two drawn children: a 2-unit box at local (1, 0, 0) and a 2-unit box at (5, 2, 0).</summary>
    private static (SceneObject Root, SceneObject A, SceneObject B) MakeTree()
    {
        var root = new SceneObject("root");
        root.Transform.Position = new Vector3(10f, 0f, 0f);
        var a = new SceneObject("a");
        // With false the child does not keep its world pose, so the local position set next is
        // relative to the root: a ends at world (11, 0, 0) and b at (15, 2, 0).
        a.Transform.SetParent(root.Transform, false);
        a.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        MeshFactory.AddBox(a, new Vector3(2f, 2f, 2f));
        var b = new SceneObject("b");
        b.Transform.SetParent(root.Transform, false);
        b.Transform.LocalPosition = new Vector3(5f, 2f, 0f);
        MeshFactory.AddBox(b, new Vector3(2f, 2f, 2f));
        return (root, a, b);
    }

    [Fact]
    public void Center_moves_the_pivot_to_the_middle_of_the_drawn_union_and_keeps_the_drawing()
    {
        (SceneObject root, SceneObject a, SceneObject b) = MakeTree();
        Vector3 aWorld = a.Transform.Position;
        Vector3 bWorld = b.Transform.Position;

        CenterRootPosSubObj.Center(root);

        // union of x 0..6, y -1..3 around the unposed root: centre (3, 1, 0)
        Assert.Equal(new Vector3(13f, 1f, 0f), root.Transform.Position);
        // The children must be shifted back by as much as the root moves. Here a goes from local
        // (1, 0, 0) to (-2, -1, 0), which under the new root at (13, 1, 0) is still world (11, 0,
        // 0).
        Assert.Equal(aWorld, a.Transform.Position);
        Assert.Equal(bWorld, b.Transform.Position);
    }

    [Fact]
    public void Center_without_renderers_moves_nothing()
    {
        var root = new SceneObject("root");
        root.Transform.Position = new Vector3(4f, 5f, 6f);
        var child = new SceneObject("c");
        child.Transform.SetParent(root.Transform, false);
        child.Transform.LocalPosition = new Vector3(1f, 1f, 1f);

        // Uses the component's own method, where the test above calls the static one.
        root.AddComponent<CenterRootPosSubObj>().Center();

        Assert.Equal(new Vector3(4f, 5f, 6f), root.Transform.Position);
        Assert.Equal(new Vector3(5f, 6f, 7f), child.Transform.Position);
    }

    [Fact]
    public void Combine_replaces_the_subtree_colliders_by_one_box_around_the_drawing()
    {
        (SceneObject root, SceneObject a, SceneObject b) = MakeTree();
        // A scale other than 1 shows that the box is measured in the root's local units: the size
        // stays (6, 4, 2) instead of doubling to (12, 8, 4).
        root.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        BoxShape oldA = a.AddComponent<BoxShape>();
        BoxShape oldB = b.AddComponent<BoxShape>();

        BoxShape? combined = CombineSubCollider.Combine(root);

        Assert.True(oldA.IsDestroyed);
        Assert.True(oldB.IsDestroyed);
        Assert.NotNull(combined);
        Assert.Same(combined, root.GetComponent<BoxShape>());
        Assert.Equal(new Vector3(3f, 1f, 0f), combined!.Center);
        // From x 0..6, y -1..3 and z -1..1, the extent of both boxes together.
        Assert.Equal(new Vector3(6f, 4f, 2f), combined.Size);
        // Measuring must leave the root's own scale and position as they were.
        Assert.Equal(new Vector3(2f, 2f, 2f), root.Transform.LocalScale);
        Assert.Equal(new Vector3(10f, 0f, 0f), root.Transform.Position);
    }

    [Fact]
    public void Combine_without_renderers_keeps_the_colliders_and_logs()
    {
        var root = new SceneObject("bare");
        BoxShape box = root.AddComponent<BoxShape>();

        Assert.Null(CombineSubCollider.Combine(root));

        // The search for renderers has to come before the old colliders are destroyed, or a bare
        // object would lose its box and get none in return.
        Assert.False(box.IsDestroyed);
        Assert.Contains(Host.Log.Errors, m => m.StartsWith("[CombineSubCollider]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    public void Combine_sub_mesh_sets_a_non_negative_lightmap_index_when_created(int index, int expected)
    {
        var o = new SceneObject("mesh");
        // The index must be set before activation, since the component reads it when it is
        // created. For -1 the renderer keeps its own value, while 0 counts as a real index.
        o.SetActive(false);
        MeshDrawer renderer = o.AddComponent<MeshDrawer>();
        o.AddComponent<CombineSubMesh>().lightmapIndex = index;

        o.SetActive(true);

        Assert.Equal(expected, renderer.LightmapIndex);
    }

    [Fact]
    public void Fill_colour_reaches_the_renderer_only_when_applied()
    {
        var o = new SceneObject("mpb");
        MeshDrawer renderer = o.AddComponent<MeshDrawer>();
        MPBFillColor fill = o.AddComponent<MPBFillColor>();
        var red = new Color(1f, 0f, 0f, 1f);

        var drawn = new MaterialPropertyBlock();

        // Only stores the values; the renderer has no block until ApplyPropertyBlock runs.
        fill.SetProperty(red, 0.5f);
        Assert.False(renderer.HasPropertyBlock);

        fill.ApplyPropertyBlock();
        renderer.GetPropertyBlock(drawn);
        Assert.Equal(red, drawn.GetColor(MPBFillColor.FillColorId));
        Assert.Equal(0.5f, drawn.GetFloat(MPBFillColor.FillPhaseId));

        // The second route: the public fields are set directly, and ApplyComponentPropertyBlock
        // carries them to the renderer, replacing the red and 0.5 from before.
        fill.color = new Color(0f, 1f, 0f, 1f);
        fill.phase = 0.25f;
        fill.ApplyComponentPropertyBlock();
        renderer.GetPropertyBlock(drawn);
        Assert.Equal((fill.color, 0.25f), (drawn.GetColor(MPBFillColor.FillColorId), drawn.GetFloat(MPBFillColor.FillPhaseId)));
    }
}
