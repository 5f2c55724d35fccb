/*
 * Checks the settings a drawer carries besides its picture: property blocks, material, static
 * batch root, and the shader ids and texture mip requests around them. Each test builds its
 * objects through Add in the scene of one booted host, changes something on the caller's side or
 * on a copy, then reads the first object back. What must hold is mostly separation: a later edit
 * to a block, a copy or a shader that was not registered must not reach the object under test.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Rendering;

public sealed class DrawerSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test gets a freshly booted
    /// host and Dispose ends it.
    /// </summary>
    private readonly TestHost test = new TestHost().Boot("Draw");

    public void Dispose() => test.Dispose();

    private static SpriteDrawer Add(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(name);
        if (parent != null)
            o.Transform.SetParent(parent.Transform, false);
        return o.AddComponent<SpriteDrawer>();
    }

    [Fact]
    public void A_drawer_keeps_a_copy_of_the_block_it_is_given_and_null_removes_it()
    {
        SpriteDrawer drawer = Add("d");
        int fill = Shader.PropertyToId("_FillColor");
        int phase = Shader.PropertyToId("_FillPhase");
        var block = new MaterialPropertyBlock();
        block.SetColor(fill, Color.White);
        block.SetFloat(phase, 0.5f);
        drawer.SetPropertyBlock(block);

        // The block is edited and then emptied after it was handed over. Had the drawer kept a
        // reference, the read below would find nothing instead of 0.5.
        block.SetFloat(phase, 0.9f);
        block.Clear();
        var read = new MaterialPropertyBlock();
        drawer.GetPropertyBlock(read);

        Assert.True(drawer.HasPropertyBlock);
        // The last value reads the colour's id as a float and expects 0: a colour stored under an
        // id does not answer for a float under that id.
        Assert.Equal((Color.White, 0.5f, 0f), (read.GetColor(fill), read.GetFloat(phase), read.GetFloat(fill)));

        drawer.SetPropertyBlock(null);
        // The same read block still holds the old values, so this also shows that reading from a
        // drawer without a block empties the target.
        drawer.GetPropertyBlock(read);
        Assert.False(drawer.HasPropertyBlock);
        Assert.True(read.IsEmpty);
    }

    [Fact]
    public void An_instantiated_copy_has_its_own_material_and_block_and_is_in_no_batch()
    {
        SpriteDrawer original = Add("d");
        int id = Shader.PropertyToId("_Phase");
        var block = new MaterialPropertyBlock();
        block.SetVector(id, Vector4.One);
        original.SetPropertyBlock(block);
        original.Material.RenderQueue = 2980;
        // The object is both the only member and the root of its batch. Combining comes before
        // instantiating, so a copy that took the root along would be caught.
        StaticBatching.Combine([original.SceneObject], original.SceneObject);

        SpriteDrawer copy = SceneObject.Instantiate(original.SceneObject).GetComponent<SpriteDrawer>()!;
        copy.Material.RenderQueue = 3100;
        // The one block object is reused for the copy, so the original only keeps Vector4.One if
        // each drawer holds its own values.
        block.SetVector(id, Vector4.Zero);
        copy.SetPropertyBlock(block);

        var read = new MaterialPropertyBlock();
        original.GetPropertyBlock(read);
        Assert.Equal(Vector4.One, read.GetVector(id));
        Assert.Equal(2980, original.Material.RenderQueue);
        Assert.Same(original.SceneObject, original.StaticBatchRoot);
        Assert.Null(copy.StaticBatchRoot);
    }

    [Fact]
    public void Property_ids_are_one_per_name()
    {
        int a = Shader.PropertyToId("_MainTex");
        int b = Shader.PropertyToId("_Color");

        Assert.NotEqual(a, b);
        Assert.Equal(a, Shader.PropertyToId("_MainTex"));
        // Names differing only in case get different ids.
        Assert.NotEqual(a, Shader.PropertyToId("_maintex"));
    }

    [Theory]
    [InlineData(ShaderLibrary.SPRITE_SHADER, true)]
    [InlineData(ShaderLibrary.CANVAS_SHADER, true)]
    [InlineData("Custom/Missing", false)]
    public void Built_in_shaders_are_found_by_name(string name, bool found) =>
        Assert.Equal(found, Shader.Find(name) != null);

    [Fact]
    public void Warm_ups_mark_the_shaders_they_reach()
    {
        var blur = new Shader("UI/BlurFilter");
        var extra = new Shader("UI/Extra");
        test.Host.Rendering.Shaders.Add(blur);
        var variants = new ShaderVariantCollection();
        variants.Add(blur);
        // The repeated add must not count twice: Count is 1 below.
        variants.Add(blur);

        variants.WarmUp();
        Assert.Equal(1, variants.Count);
        Assert.True(variants.IsWarmedUp && blur.IsWarmedUp);
        Assert.False(Shader.Find(ShaderLibrary.SPRITE_SHADER)!.IsWarmedUp);

        variants.Add(extra);
        // Adding a shader that is still cold makes a warmed collection report false again, so the
        // state follows its contents.
        Assert.False(variants.IsWarmedUp);

        Shader.WarmupAll();
        Assert.True(Shader.Find(ShaderLibrary.SPRITE_SHADER)!.IsWarmedUp);
        // The extra shader was put in the collection but not in the host's Shaders, and WarmupAll
        // reaches only the latter.
        Assert.False(extra.IsWarmedUp);
    }

    [Fact]
    public void Static_batching_marks_the_drawers_of_active_subtrees_and_skips_dead_objects()
    {
        var root = new SceneObject("batch");
        SpriteDrawer a = Add("a");
        SpriteDrawer underA = Add("underA", a.SceneObject);
        SpriteDrawer hidden = Add("hidden", a.SceneObject);
        hidden.SceneObject.SetActive(false);
        SpriteDrawer dead = Add("dead");
        // Destroyed before Combine runs, so the list passed below holds a null and a dead object
        // beside the live one.
        EngineObject.DestroyNow(dead.SceneObject);
        SpriteDrawer other = Add("other");

        StaticBatching.Combine([a.SceneObject, null, dead.SceneObject], root);

        // underA is marked through its parent, hidden is skipped because it is inactive, and other
        // stays null because it is not below a listed object.
        Assert.Equal([root, root, null, null], new[] { a.StaticBatchRoot, underA.StaticBatchRoot, hidden.StaticBatchRoot, other.StaticBatchRoot });
    }

    [Fact]
    public void A_requested_mip_level_holds_until_cleared_and_cannot_be_negative()
    {
        var texture = new Texture("t", null, 64, 64);
        Assert.Equal(-1, texture.RequestedMipLevel);

        texture.RequestMipLevel(2);
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.RequestMipLevel(-1));
        // The refused request leaves the earlier level 2 in force; -1 is what the property reads
        // when no level is requested.
        Assert.Equal(2, texture.RequestedMipLevel);

        texture.ClearRequestedMipLevel();
        Assert.Equal(-1, texture.RequestedMipLevel);
    }
}
