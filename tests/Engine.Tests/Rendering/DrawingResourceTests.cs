/*
 * Checks how files in a resource folder become textures, sprites, templates and font descriptors.
 * Each test writes its files into a temporary ResourceFolder, then makes a host rooted there with
 * Host and asks Resources for a path without extension. Pictures are hand-made headers without
 * pixel data, so the tests depend on sizes being read from the header alone. Unusable files are
 * expected to give null, and the tests for damaged pictures and sidecars look for the error in the
 * host's log.
 */
using System.Buffers.Binary;
using System.Numerics;
using Engine.Assets;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;
using Engine.Testing;
using Engine.Tests.Assets;
using Engine.Text;

namespace Engine.Tests.Rendering;

public sealed class DrawingResourceTests : IDisposable
{
    private readonly ResourceFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(256, 64)]
    [InlineData(2048, 4096)]
    public void A_texture_takes_its_size_from_the_png_header(int width, int height)
    {
        folder.Add("Sprite/Block/Block_s1.png", Png(width, height));
        using TestHost test = Host();

        Texture? texture = Resources.Load<Texture>("Sprite/Block/Block_s1");

        Assert.NotNull(texture);
        Assert.Equal((width, height), (texture.Width, texture.Height));
        // The name is the full resource path without its extension, not just the file name.
        Assert.Equal("Sprite/Block/Block_s1", texture.Name);
    }

    [Fact]
    public void A_jpeg_size_comes_from_its_frame_header_and_other_files_are_not_textures()
    {
        byte[] jpeg = [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x04, 0x00, 0x00, 0xFF, 0xC0, 0x00, 0x11, 0x08, 0x01, 0x40, 0x00, 0xF0, 0x03, 0, 0, 0, 0, 0, 0];
        folder.Add("Bg/photo.jpg", jpeg);
        folder.Add("Bg/broken.png", "not a picture"u8.ToArray());
        using TestHost test = Host();

        Texture? photo = Resources.Load<Texture>("Bg/photo");

        // A JPEG frame header stores height before width, so a reader that took them in the wrong
        // order would report 320 by 240 here.
        Assert.Equal((240, 320), (photo!.Width, photo.Height));
        Assert.Null(Resources.Load<Texture>("Bg/broken"));
        Assert.Null(Resources.Load<Sprite>("Bg/broken"));
    }

    /// <summary>
    /// The last case keeps 12 bytes, which by the layout in Png is the signature and the chunk
    /// length, ending just before the "IHDR" name and the size.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedPictures => new()
    {
        { "empty", [] },
        { "not a picture", "not a picture"u8.ToArray() },
        { "cut before its header", Png(64, 64)[..12] },
    };

    [Theory]
    [MemberData(nameof(DamagedPictures))]
    public void A_damaged_picture_is_logged_once_naming_its_file_however_often_it_is_asked_for(string label, byte[] contents)
    {
        // The label is there to tell the cases apart in the test's name; the discard marks it as
        // used.
        _ = label;
        folder.Add("Sprite/GameUI/Heart.png", contents);
        using TestHost test = Host();

        for (int i = 0; i < 50; i++)
        {
            // Asking for both types in turn makes 100 failed loads of one file, and a sprite load
            // and a texture load must share the single log entry.
            Assert.Null(Resources.Load<Sprite>("Sprite/GameUI/Heart"));
            Assert.Null(Resources.Load<Texture>("Sprite/GameUI/Heart"));
        }

        // Path.Combine gives the platform's separator, since the log names the file on disk and
        // not the resource path.
        Assert.Contains(Path.Combine("Sprite", "GameUI", "Heart.png"), Assert.Single(test.Log.Errors));
    }

    [Fact]
    public void A_sprite_is_the_whole_texture_unless_a_sidecar_says_otherwise()
    {
        folder.Add("Sprite/a.png", Png(200, 100));
        folder.Add("Sprite/b.png", Png(200, 100));
        folder.Add("Sprite/b.sprite.json", """{ "rect": [10, 20, 50, 40], "pivot": [0, 1], "pixelsPerUnit": 50, "border": [1, 2, 3, 4] }""");
        using TestHost test = Host();

        Sprite a = Resources.Load<Sprite>("Sprite/a")!;
        Sprite b = Resources.Load<Sprite>("Sprite/b")!;

        Assert.Equal(new Rect(0f, 0f, 200f, 100f), a.Rect);
        // Without a sidecar the default of 100 pixels per unit applies: 200 x 100 pixels give 2 x
        // 1 units.
        Assert.Equal(new Vector2(2f, 1f), a.WorldSize);
        Assert.Same(Resources.Load<Texture>("Sprite/a"), a.Texture);
        Assert.Equal(new Rect(10f, 20f, 50f, 40f), b.Rect);
        Assert.Equal(new Vector2(0f, 1f), b.Pivot);
        // The size comes from the sidecar's rect and scale, not from the texture: 50 / 50 = 1 and
        // 40 / 50 = 0.8.
        Assert.Equal(new Vector2(1f, 0.8f), b.WorldSize);
        Assert.Equal(new Vector4(1f, 2f, 3f, 4f), b.Border);
        // The rect as a share of the 200 x 100 texture: 10 / 200, 20 / 100, 50 / 200 and 40 / 100.
        Assert.Equal(new Rect(0.05f, 0.2f, 0.25f, 0.4f), b.Uv);
    }

    [Fact]
    public void A_damaged_sidecar_is_logged_and_gives_no_sprite()
    {
        folder.Add("Sprite/c.png", Png(20, 20));
        // A rect of zero width is refused. The picture itself is good, so the error can only come
        // from the sidecar, and the sprite does not fall back to the whole texture.
        folder.Add("Sprite/c.sprite.json", """{ "rect": [0, 0, 0, 5] }""");
        using TestHost test = Host();

        Assert.Null(Resources.Load<Sprite>("Sprite/c"));
        Assert.Contains(test.Log.Errors, e => e.Contains("Sprite/c"));
    }

    [Fact]
    public void A_template_names_its_sprite_by_path()
    {
        folder.Add("Sprite/Block/Block_s2.png", Png(128, 128));
        folder.Add("Prefab/Board/Block.prefab.json", """
            { "name": "Block", "children": [
              { "name": "Bg", "components": [ { "type": "SpriteDrawer", "fields": { "spritePath": "Sprite/Block/Block_s2", "sortingOrder": 3 } } ] } ] }
            """);
        using TestHost test = Host();
        // Makes the component type names known to the host before the template is loaded, so that
        // "SpriteDrawer" in the JSON can be resolved.
        EngineComponents.RegisterAll(test.Host.Components);

        SceneObject block = SceneObject.Instantiate(Resources.Load<SceneObject>("Prefab/Board/Block")!);

        SpriteDrawer drawer = block.FindChild("Bg")!.GetComponent<SpriteDrawer>()!;
        Assert.Equal(128, drawer.Sprite!.Texture.Width);
        Assert.Equal(3, drawer.SortingOrder);
    }

    [Fact]
    public void Font_descriptors_load_by_name_under_dynamic_font()
    {
        folder.Add("DynamicFont/framd.font.json", """{ "regular": "NotoSans-Regular.ttf" }""");
        folder.Add("DynamicFont/Impact.ttf", "not parsed here");
        using TestHost test = Host();

        FontDescriptor? font = Resources.Load<FontDescriptor>("DynamicFont/framd");

        Assert.Equal("framd", font?.Name);
        // A bare font file beside the descriptors is not a descriptor, so asking for one by that
        // name gives null.
        Assert.Null(Resources.Load<FontDescriptor>("DynamicFont/Impact"));
    }

    private TestHost Host() => new(new TestHostOptions { ResourcesRoot = folder.Root });

    /// <summary>
    /// Builds only the start of a PNG: 8 bytes of signature, 4 of chunk length, 4 of chunk name, 13
    /// of header data and 4 of checksum, 33 in all. The checksum stays zero and no pixel chunk
    /// follows, so a loader that verified or decoded the picture would refuse it.
    /// </summary>
    private static byte[] Png(int width, int height)
    {
        var bytes = new byte[33];
        new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(8), 13);
        "IHDR"u8.CopyTo(bytes.AsSpan(12));
        // PNG numbers are big-endian; width comes first at offset 16, then height at 20.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        bytes[24] = 8;
        bytes[25] = 6;
        return bytes;
    }
}
