/*
 * Checks the listing of loaded objects behind the profiler. The test builds a small scene, tracks
 * a sound and a texture by hand, then collects twice, once in full and once by kind, and compares
 * names, kinds and sizes.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Profiling;
using Engine.Rendering;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Profiling;

public sealed class ObjectRegistryTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_object_is_listed_once_with_its_kind_and_size_inactive_ones_included()
    {
        var texture = new Texture("Block", null, 64, 32);
        var sprite = new Sprite("Block", texture, new Rect(0f, 0f, 64f, 32f), new Vector2(0.5f, 0.5f));
        var a = new SceneObject("a");
        a.AddComponent<SpriteDrawer>().Sprite = sprite;
        var b = new SceneObject("b");
        b.Transform.SetParent(a.Transform, false);
        // Both drawers share one sprite and so one texture, which is also tracked below. It can
        // thus be reached by several routes but must still be listed once.
        b.AddComponent<SpriteDrawer>().Sprite = sprite;
        b.SetActive(false);
        var sound = new SoundClip("click", samples: 1000, frequency: 44100, channels: 2);
        host.Host.Objects.Track(sound);
        host.Host.Objects.Track(texture);

        var all = new List<LoadedObject>();
        host.Host.Objects.Collect(all);
        var textures = new List<LoadedObject>();
        host.Host.Objects.Collect(textures, ObjectKind.Texture);

        // Comparing the whole list catches a duplicate. The size is four bytes a pixel: 4 * 64 *
        // 32 = 8192.
        Assert.Equal([new LoadedObject("Block", "Texture", ObjectKind.Texture, 4L * 64 * 32)], textures);
        Assert.Contains(new LoadedObject("b", "SceneObject", ObjectKind.SceneObject, ObjectSizes.SCENE_OBJECT), all);
        // One of the two drawers sits on the inactive object b, so a count of 2 shows that
        // inactive objects are included.
        Assert.Equal(2, all.Count(o => o.TypeName == nameof(SpriteDrawer)));
        // Two bytes for each of 1000 samples in 2 channels make 4000.
        Assert.Contains(new LoadedObject("click", "SoundClip", ObjectKind.AudioClip, 2L * 1000 * 2), all);
        Assert.Contains(all, o => o.Kind == ObjectKind.Shader && o.Name == ShaderLibrary.SPRITE_SHADER);
    }

    [Theory]
    [InlineData(ObjectKind.Texture, "Texture")]
    [InlineData(ObjectKind.AudioClip, "SoundClip")]
    [InlineData(ObjectKind.TextAsset, "TextAsset")]
    [InlineData(ObjectKind.DataAsset, "DataAsset")]
    public void Each_kind_has_the_type_name_its_page_shows(ObjectKind kind, string name) =>
        Assert.Equal(name, ObjectRegistry.TypeNameOf(kind));
}
