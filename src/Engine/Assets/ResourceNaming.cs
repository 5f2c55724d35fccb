namespace Engine.Assets;

/// <summary>Splits a resource file name into its key stem and kind.</summary>
internal static class ResourceNaming
{
    // compound endings first: ".prefab.json" must not be read as ".json"
    private static readonly (string Ending, AssetKind Kind)[] endings =
    [
        (".prefab.json", AssetKind.Template),
        (".uipkg.json", AssetKind.UiPackage),
        (".font.json", AssetKind.Font),
        (".sprite.json", AssetKind.SpriteSheet),
        (".skel.json", AssetKind.Skeleton),
        (".ttf", AssetKind.Font),
        (".otf", AssetKind.Font),
        (".png", AssetKind.Texture),
        (".jpg", AssetKind.Texture),
        (".jpeg", AssetKind.Texture),
        (".wav", AssetKind.Clip),
        (".ogg", AssetKind.Clip),
        (".mp3", AssetKind.Clip),
        (".mp4", AssetKind.Video),
        (".webm", AssetKind.Video),
        (".txt", AssetKind.Text),
        (".json", AssetKind.Text),
        (".bytes", AssetKind.Text),
        (".csv", AssetKind.Text),
        (".xml", AssetKind.Text),
        (".ini", AssetKind.Text),
        (".md", AssetKind.Text),
        (".yaml", AssetKind.Text),
        (".yml", AssetKind.Text),
        (".html", AssetKind.Text),
        (".htm", AssetKind.Text),
    ];

    /// <summary>True when the file is not a resource at all: hidden files and ".meta" side files.</summary>
    public static bool IsIgnored(string fileName) =>
        fileName.StartsWith('.') || fileName.EndsWith(".meta", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Endings match ignoring case (".PNG" is a texture); the stem keeps its case. False for an unknown ending
    /// or a name that is nothing but an ending.
    /// </summary>
    public static bool TrySplit(string fileName, out string stem, out AssetKind kind)
    {
        foreach ((string ending, AssetKind endingKind) in endings)
        {
            if (fileName.Length > ending.Length && fileName.EndsWith(ending, StringComparison.OrdinalIgnoreCase))
            {
                stem = fileName[..^ending.Length];
                kind = endingKind;
                return true;
            }
        }
        stem = "";
        kind = default;
        return false;
    }
}
