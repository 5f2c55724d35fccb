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

    /// <summary>The sprite of the template's sprite renderer; null when it has none.</summary>
    object? GetSprite(object template);

    /// <summary>The asset is of the engine type of <paramref name="kind"/> (5 to 13).</summary>
    bool IsOfKind(object asset, int kind);
}
