using Engine.Scene;

namespace OrvexCore;

/// <summary>What load requests need to know about engine assets, answered by the engine's own types.</summary>
public sealed class ResourceAssetTypes : IAssetTypes
{
    public static ResourceAssetTypes Shared { get; } = new();

    public bool IsSceneObject(object asset) => asset is SceneObject;

    public object Instantiate(object template) => SceneObject.Instantiate((SceneObject)template);

    public bool IsOfKind(object asset, int kind) => AssetTypeTable.IsOfKind(asset, kind);
}
