/*
 * Checks that assets load with the right type, at the right time and with the right identity,
 * through AssetLoader and directly through ResourcesLoader. Callbacks append to one list, so its
 * length shows whether and how often a load has answered, and its order shows which call answered.
 * Sync loads are asserted straight after the call, and async ones after stepping frames with
 * StepUntil. The paths, the log and the frame stepping come from ResHost.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Res;

public sealed class ResourcesLoaderTests : ResHost
{
    /// <summary>
    /// Holds nulls too: a failed load adds a null entry, which keeps "answered with null" apart
    /// from "not answered yet".
    /// </summary>
    private readonly List<object?> delivered = new();

    private static ResourcesLoader Loader => ResourcesLoader.Instance!;

    /// <summary>Starts the typed load of the kind through the manager; the callback appends to <see cref="delivered"/>.</summary>
    private void Load(AssetKind kind, string path, bool isSync)
    {
        var loader = new AssetLoader();
        loader.LoadTypeAsset(path, kind, delivered.Add, isSync);
    }

    /// <summary>
    /// One row per kind, used by both the sync and the async theory. Object names no type of its
    /// own, so its row expects what the path holds, here a TextAsset. BLOCK serves Template and
    /// Instance, which share a type and differ in IsTemplate.
    /// </summary>
    public static TheoryData<AssetKind, string, Type> Typed_loads => new()
    {
        { AssetKind.Object, CONFIG, typeof(TextAsset) },
        { AssetKind.Template, BLOCK, typeof(SceneObject) },
        { AssetKind.Instance, BLOCK, typeof(SceneObject) },
        { AssetKind.Sprite, ICON, typeof(Sprite) },
        { AssetKind.Texture, BACKGROUND, typeof(Texture) },
        { AssetKind.AudioClip, CLICK, typeof(SoundClip) },
        { AssetKind.TextAsset, CONFIG, typeof(TextAsset) },
        { AssetKind.Shader, SHADER, typeof(Shader) },
        { AssetKind.Material, MATERIAL, typeof(Material) },
    };

    [Theory]
    [MemberData(nameof(Typed_loads))]
    public void A_sync_load_calls_back_before_it_returns_with_the_kinds_type(AssetKind kind, string path, Type type)
    {
        Load(kind, path, isSync: true);

        Assert.IsType(type, Assert.Single(delivered));
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Typed_loads))]
    public void An_async_load_calls_back_in_a_later_frame(AssetKind kind, string path, Type type)
    {
        Load(kind, path, isSync: false);
        // Asserted before any frame is stepped, which proves that the call itself did not invoke
        // the callback.
        Assert.Empty(delivered);

        StepUntil(() => delivered.Count > 0);

        Assert.IsType(type, Assert.Single(delivered));
    }

    [Theory]
    [InlineData(AssetKind.Template, ICON)]
    [InlineData(AssetKind.Sprite, BLOCK)]
    [InlineData(AssetKind.Texture, CLICK)]
    [InlineData(AssetKind.Shader, MATERIAL)]
    [InlineData(AssetKind.Material, SHADER)]
    [InlineData(AssetKind.Font, CONFIG)]
    public void An_asset_of_another_kind_gives_null(AssetKind kind, string path)
    {
        Load(kind, path, isSync: true);

        // Assert.Single demands that the callback ran exactly once; Assert.Null alone would not
        // notice a load that never answered.
        Assert.Null(Assert.Single(delivered));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_path_logs_once_per_load_and_delivers_null(bool isSync)
    {
        Loader.LoadTemplate(MISSING, delivered.Add, isSync);
        Loader.LoadTemplate(MISSING, delivered.Add, isSync);
        // Waiting on the count lets one body serve both modes.
        StepUntil(() => delivered.Count == 2);

        Assert.Equal([null, null], delivered);
        // Two loads give two log lines, so a first failure must not turn later requests for the
        // same path into silent ones.
        Assert.Equal(2, Errors("[ResourcesLoader]Load Asset Is Null:Prefab/Nope"));
    }

    [Fact]
    public void LoadInstance_gives_a_new_instance_each_time_and_LoadTemplate_the_template_itself()
    {
        Loader.LoadInstance(BLOCK, delivered.Add, true);
        Loader.LoadInstance(BLOCK, delivered.Add, true);
        Loader.LoadTemplate(BLOCK, delivered.Add, true);
        Loader.LoadTemplate(BLOCK, delivered.Add, true);

        // Sync callbacks run in call order, so entries 0 and 1 are the instances and entries 2 and
        // 3 the templates.
        var template = Assert.IsType<SceneObject>(delivered[2]);
        Assert.True(template.IsTemplate);
        Assert.Same(template, delivered[3]);
        Assert.NotSame(delivered[0], delivered[1]);
        Assert.All(delivered.GetRange(0, 2), o => Assert.False(((SceneObject)o!).IsTemplate));
    }

    [Fact]
    public void The_sync_loads_read_a_sprite_from_a_picture_and_instances_from_templates()
    {
        Sprite? sprite = Loader.SyncLoadSprite(ICON);
        SceneObject? instance = Loader.SyncLoadInstance(BLOCK);

        Assert.Equal(8f, sprite!.Rect.Width);
        // The "(Clone)" suffix marks a copy made from the template Block.
        Assert.Equal("Block(Clone)", instance!.Name);
        Assert.False(instance.IsTemplate);
        Assert.Null(Loader.SyncLoadInstance(MISSING));
    }

    [Fact]
    public void A_shader_description_gives_the_librarys_shader_and_a_material_a_new_material_over_it()
    {
        Shader? shader = Loader.SyncLoadShader(SHADER);
        Material? material = Loader.SyncLoadMaterial(MATERIAL);

        // Reference equality matters here: the description resolves to the shader Shader.Find
        // returns, not to an equal copy of it.
        Assert.Same(Shader.Find("UI/Image"), shader);
        Assert.Same(Shader.Find(ShaderLibrary.CANVAS_SHADER), material!.Shader);
    }

    [Fact]
    public void DecryptSyncLoad_refuses_every_path_with_a_log_line()
    {
        Assert.Null(Loader.DecryptSyncLoad<TextAsset>(CONFIG));
        Assert.Single(Log.Errors);
    }
}
