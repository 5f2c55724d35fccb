/*
 * Tests helpers for drawers, sorting, shaders, texture streaming and collider positions against
 * the engine's own objects. The HostTest base supplies Host, whose rendering state the tests
 * extend with layers and shaders and whose log shows refused input. Most tests follow one path:
 * build scene objects, call a helper, then read the result back from the engine object rather than
 * trusting the return value alone.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Shapes;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Util.EngineHelpers;

public sealed class RendererHelperTests : HostTest
{
    private static SpriteDrawer Drawer(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(name);
        // Passing false keeps the child's local values instead of its world position.
        if (parent != null)
            o.Transform.SetParent(parent.Transform, false);
        return o.AddComponent<SpriteDrawer>();
    }

    [Fact]
    public void The_plain_preset_turns_off_shadows_probes_and_motion_and_allows_occlusion()
    {
        SpriteDrawer d = Drawer("d");
        // Switched off first, so the final true has to come from the preset and not from a
        // default.
        d.AllowOcclusionWhenDynamic = false;

        EngineUtil.MakeRendererPlain(d);

        Assert.Equal(
            (ShadowCasting.Off, false, ProbeUsage.Off, ProbeUsage.Off, MotionVectorMode.ForceNoMotion, false, true),
            (d.ShadowCasting, d.ReceiveShadows, d.LightProbes, d.ReflectionProbes, d.MotionVectorMode, d.MotionVectors, d.AllowOcclusionWhenDynamic));
    }

    [Fact]
    public void ApplyPropertyBlock_makes_a_block_when_none_is_given_fills_it_and_sets_it()
    {
        SpriteDrawer d = Drawer("d");
        int fill = EngineUtil.ShaderPropertyId("_FillPhase");
        Drawer? filledFor = null;

        MaterialPropertyBlock made = ShaderUtil.ApplyPropertyBlock(d, null, (r, b) =>
        {
            filledFor = r;
            b.SetFloat(fill, 0.25f);
        });

        // Reading the drawer back into a separate block shows that the filled values reached the
        // drawer, not just the returned block.
        var read = new MaterialPropertyBlock();
        d.GetPropertyBlock(read);
        Assert.Same(d, filledFor);
        Assert.Equal((0.25f, 0.25f), (made.GetFloat(fill), read.GetFloat(fill)));

        made.SetFloat(fill, 0.75f);
        // A block that is passed in is used and returned as it is, and the fill callback may be
        // left out.
        Assert.Same(made, ShaderUtil.ApplyPropertyBlock(d, made));
        d.GetPropertyBlock(read);
        Assert.Equal(0.75f, read.GetFloat(fill));

        ShaderUtil.ClearPropertyBlock(made);
        // Applying an emptied block takes the drawer's block away, so HasPropertyBlock turns
        // false.
        ShaderUtil.ApplyPropertyBlock(d, made);
        Assert.False(d.HasPropertyBlock);
    }

    [Fact]
    public void Sorting_setters_reach_every_drawer_below_inactive_ones_included_and_refuse_an_unknown_layer()
    {
        // The layer has to be registered before use, since an unknown name is refused, as the end
        // of this test shows.
        Host.Host.Rendering.SortingLayers.Add("Board");
        SpriteDrawer root = Drawer("root");
        SpriteDrawer hidden = Drawer("hidden", root.SceneObject);
        SpriteDrawer below = Drawer("below", hidden.SceneObject);
        // This makes the drawer below it inactive in the scene too, so a search that skipped
        // inactive objects would miss both.
        hidden.SceneObject.SetActive(false);
        SpriteDrawer outside = Drawer("outside");

        // SetSortingLayer returns the object it was given, which lets the order be set in the same
        // expression.
        SceneObject back = ObjectChain.SetSortingOrder(ObjectChain.SetSortingLayer(root.SceneObject, "Board"), 7);

        Assert.Same(root.SceneObject, back);
        foreach (SpriteDrawer d in new[] { root, hidden, below })
            Assert.Equal(("Board", 7), (d.SortingLayerName, d.SortingOrder));
        Assert.Equal((SortingLayers.DEFAULT, 0), (outside.SortingLayerName, outside.SortingOrder));
        Assert.Empty(Host.Log.Errors);

        // A refused name logs one error and leaves the earlier layer in place.
        ObjectChain.SetSortingLayer(root.SceneObject, "Nope");
        Assert.Equal("Board", below.SortingLayerName);
        Assert.Single(Host.Log.Errors);
    }

    [Fact]
    public void Sorting_groups_static_batches_and_streaming_controllers_are_added_to_the_object()
    {
        var o = new SceneObject("o");
        SpriteDrawer d = Drawer("d", o);
        var root = new SceneObject("batchRoot");

        SortingGroup g1 = EngineUtil.AddSortingGroup(o);
        // Both helpers add a new component and do not look for an existing one, so the object ends
        // up with two groups.
        SortingGroup g2 = LayerUtil.AddSortingGroup(o);
        // Only the parent is passed, yet the drawer on its child gets the batch root, so children
        // are included.
        EngineUtil.CombineStatic([o], root);
        TextureStreamingController c = TextureStreamingUtil.AddStreamingController(o);

        Assert.NotSame(g1, g2);
        Assert.Equal(2, o.GetComponents<SortingGroup>().Count);
        Assert.Same(root, d.StaticBatchRoot);
        Assert.Same(c, o.GetComponent<TextureStreamingController>());
    }

    /// <summary>
    /// The rows are a usable shader, one that exists but is unsupported, and one that is missing;
    /// only the first may count as supported.
    /// </summary>
    [Theory]
    [InlineData(ShaderLibrary.SPRITE_SHADER, true, true)]
    [InlineData("UI/Unsupported", true, false)]
    [InlineData("UI/Missing", false, false)]
    public void Shader_look_ups_tell_missing_from_unsupported(string name, bool exists, bool supported)
    {
        Host.Host.Rendering.Shaders.Add(new Shader("UI/Unsupported", isSupported: false));

        // Also runs for the missing name, where it must not throw.
        ShaderUtil.Preload(name);

        Assert.Equal((exists, supported), (ShaderUtil.Exists(name), ShaderUtil.IsSupported(name)));
        // The cast picks the Shader overload, as a bare null would not say which one is meant.
        Assert.False(ShaderUtil.IsSupported((Shader?)null));
    }

    [Fact]
    public void Warm_ups_go_to_the_library_or_to_the_given_collection()
    {
        var blur = new Shader("UI/BlurFilter");
        var variants = new ShaderVariantCollection();
        variants.Add(blur);

        ShaderUtil.WarmUpVariants(variants);
        Assert.True(blur.IsWarmedUp);
        // Has to be checked before WarmupAll, which warms this shader as well; here it proves that
        // a collection warms only its own shaders.
        Assert.False(Shader.Find(ShaderLibrary.CANVAS_SHADER)!.IsWarmedUp);

        ShaderUtil.WarmupAll();
        Assert.True(Shader.Find(ShaderLibrary.CANVAS_SHADER)!.IsWarmedUp);
    }

    [Fact]
    public void Mip_requests_and_bias_change_the_texture_and_a_negative_level_is_logged()
    {
        var texture = new Texture("Sprite/Block", null, 128, 128);

        TextureStreamingUtil.SetRequestedMipLevel(texture, 1);
        // The negative level is refused with one error, so the 1 set before it stays.
        TextureStreamingUtil.SetRequestedMipLevel(texture, -2);
        Assert.Equal(1, texture.RequestedMipLevel);
        Assert.Single(Host.Log.Errors);

        TextureStreamingUtil.ClearRequestedMipLevel(texture);
        TextureStreamingUtil.AddMipBias(texture, 2);
        TextureStreamingUtil.AddMipBias(texture, -3);
        // Clearing sets the requested level to -1, while the bias adds up: 2 - 3 = -1.
        Assert.Equal((-1, -1f), (texture.RequestedMipLevel, texture.MipBias));
    }

    [Fact]
    public void A_box_centre_goes_to_world_space_through_its_object()
    {
        var parent = new SceneObject("P");
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        parent.Transform.Position = new Vector3(1, 2, 3);
        var o = new SceneObject("o");
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        BoxShape box = o.AddComponent<BoxShape>();
        box.Center = new Vector3(1, 0, 0);

        // The centre (1, 0, 0) turns by 90 degrees about Z to (0, 1, 0), doubles under the
        // parent's scale to (0, 2, 0) and moves by (1, 2, 3) to (1, 4, 3).
        Vector3 c = ColliderUtil.GetWorldCenter(o.Transform, box);

        // Rounded because a quarter turn in float arithmetic leaves tiny remainders that an exact
        // comparison would reject.
        Assert.Equal(new Vector3(1, 4, 3), new Vector3(MathF.Round(c.X, 4), MathF.Round(c.Y, 4), MathF.Round(c.Z, 4)));
    }
}
