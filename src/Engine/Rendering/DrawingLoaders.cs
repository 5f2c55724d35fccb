using Engine.Assets;
using Engine.Text;

namespace Engine.Rendering;

/// <summary>Resource loaders for textures, sprites (a texture and its optional ".sprite.json") and font descriptors.</summary>
public static class DrawingLoaders
{
    public const string SPRITE_SIDECAR_ENDING = ".sprite.json";
    public const string FONT_DESCRIPTOR_ENDING = ".font.json";

    /// <summary><paramref name="store"/> is the store the loaders serve, used to share one texture between its sprites.</summary>
    public static void Register(ResourceLoaders loaders, Func<ResourceStore> store)
    {
        loaders.Register(ResourceKind.Texture, entry => Texture.FromFile(entry.Key, entry.FullPath));
        loaders.Register(ResourceKind.Texture, entry => LoadSprite(entry, store()));
        loaders.Register(ResourceKind.Font, LoadFont);
    }

    private static Sprite? LoadSprite(ResourceEntry entry, ResourceStore store)
    {
        // the host's own file shares the host's texture; a file of another store (a bundle's) reads its own
        bool hosted = store.Index.TryGet(entry.Key, ResourceKind.Texture, out ResourceEntry? own) && own.FullPath == entry.FullPath;
        Texture? texture = hosted ? store.Load<Texture>(entry.Key) : Texture.FromFile(entry.Key, entry.FullPath);
        if (texture == null)
            return null;
        string sidecar = Path.Combine(Path.GetDirectoryName(entry.FullPath) ?? "", Path.GetFileNameWithoutExtension(entry.FullPath) + SPRITE_SIDECAR_ENDING);
        return File.Exists(sidecar) ? SpriteSidecar.Parse(File.ReadAllText(sidecar), texture) : Sprite.WholeTexture(texture);
    }

    private static FontDescriptor? LoadFont(ResourceEntry entry)
    {
        if (!entry.FullPath.EndsWith(FONT_DESCRIPTOR_ENDING, StringComparison.OrdinalIgnoreCase))
            return null;
        int slash = entry.Key.LastIndexOf('/');
        return FontDescriptor.Parse(File.ReadAllText(entry.FullPath), slash < 0 ? entry.Key : entry.Key[(slash + 1)..]);
    }
}
