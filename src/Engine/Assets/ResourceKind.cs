namespace Engine.Assets;

/// <summary>What a packaged resource file is, decided by its file ending.</summary>
public enum ResourceKind
{
    /// <summary>A scene object template (".prefab.json").</summary>
    Template,

    /// <summary>A UI package description (".uipkg.json").</summary>
    UiPackage,

    /// <summary>".font.json", ".ttf", ".otf".</summary>
    Font,

    /// <summary>A sprite sheet description (".sprite.json").</summary>
    SpriteSheet,

    /// <summary>A skeletal animation (".skel.json").</summary>
    Skeleton,

    /// <summary>".png", ".jpg", ".jpeg".</summary>
    Texture,

    /// <summary>An audio clip: ".wav", ".ogg", ".mp3".</summary>
    Clip,

    /// <summary>".mp4", ".webm".</summary>
    Video,

    /// <summary>Text or raw bytes: ".txt", ".json", ".bytes", ".csv", ".xml", ".ini", ".md", ".yaml", ".yml", ".html", ".htm".</summary>
    Text,
}
