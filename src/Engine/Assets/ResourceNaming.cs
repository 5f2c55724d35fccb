namespace Engine.Assets;

/// <summary>Splits a resource file name into its key stem and kind.</summary>
internal static class ResourceNaming
{
    // compound endings first: ".prefab.json" must not be read as ".json"
    private static readonly (string Ending, ResourceKind Kind)[] endings =
    [
        (".prefab.json", ResourceKind.Template),
        (".uipkg.json", ResourceKind.UiPackage),
        (".font.json", ResourceKind.Font),
        (".sprite.json", ResourceKind.SpriteSheet),
        (".skel.json", ResourceKind.Skeleton),
        (".ttf", ResourceKind.Font),
        (".otf", ResourceKind.Font),
        (".png", ResourceKind.Texture),
        (".jpg", ResourceKind.Texture),
        (".jpeg", ResourceKind.Texture),
        (".wav", ResourceKind.Clip),
        (".ogg", ResourceKind.Clip),
        (".mp3", ResourceKind.Clip),
        (".mp4", ResourceKind.Video),
        (".webm", ResourceKind.Video),
        (".txt", ResourceKind.Text),
        (".json", ResourceKind.Text),
        (".bytes", ResourceKind.Text),
        (".csv", ResourceKind.Text),
        (".xml", ResourceKind.Text),
        (".ini", ResourceKind.Text),
        (".md", ResourceKind.Text),
        (".yaml", ResourceKind.Text),
        (".yml", ResourceKind.Text),
        (".html", ResourceKind.Text),
        (".htm", ResourceKind.Text),
    ];

    /// <summary>True when the file is not a resource at all: hidden files and ".meta" side files.</summary>
    public static bool IsIgnored(string fileName) =>
        fileName.StartsWith('.') || fileName.EndsWith(".meta", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Endings match ignoring case (".PNG" is a texture); the stem keeps its case. False for an unknown ending
    /// or a name that is nothing but an ending.
    /// </summary>
    public static bool TrySplit(string fileName, out string stem, out ResourceKind kind)
    {
        foreach ((string ending, ResourceKind endingKind) in endings)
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
