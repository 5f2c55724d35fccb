namespace OrvexCore;

/// <summary>
/// The kind a caller names with an asset path; it decides the type a load hands back. Values outside
/// <see cref="Object"/> to <see cref="DataObject"/> load nothing through the typed loads.
/// </summary>
public enum AssetKind
{
    /// <summary>The untyped load of any engine object.</summary>
    Generic = 0,
    Object = 1,

    /// <summary>The object template itself, not a copy.</summary>
    Template = 2,

    /// <summary>A new instance made from the object template at the path.</summary>
    Instance = 3,

    /// <summary>A sprite read from the picture file at the path.</summary>
    Sprite = 4,
    Texture = 5,
    AudioClip = 6,
    TextAsset = 7,
    Material = 8,
    Shader = 9,
    Font = 10,
    VideoClip = 11,
    AnimatorController = 12,
    DataObject = 13,
}
