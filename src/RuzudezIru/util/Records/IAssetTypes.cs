namespace OrvexCore;

/// <summary>
/// What <see cref="AssetLoadRequest"/> needs to know about engine assets, supplied by the resources loader. Every
/// argument is a loaded asset, never null.
/// </summary>
public interface IAssetTypes
{
    /// <summary>The asset is a scene object (a template).</summary>
    bool IsSceneObject(object asset);

    /// <summary>A fresh copy of the template.</summary>
    object Instantiate(object template);

    /// <summary>The asset is of the engine type of <paramref name="kind"/> (4 to 13); a sprite is the sprite asset itself.</summary>
    bool IsOfKind(object asset, int kind);
}
