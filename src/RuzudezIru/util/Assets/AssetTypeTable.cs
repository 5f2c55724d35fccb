using Engine.Animation;
using Engine.Assets;
using Engine.Audio;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;

namespace OrvexCore;

/// <summary>
/// The engine type loaded for each <see cref="AssetKind"/>. Kinds the engine has no type for load a
/// <see cref="PlaceholderAsset"/>, which carries its kind.
/// </summary>
public static class AssetTypeTable
{
    private static readonly Type[] types =
    [
        typeof(object),
        typeof(object),
        typeof(SceneObject),
        typeof(SceneObject),
        typeof(Sprite),
        typeof(Texture),
        typeof(SoundClip),
        typeof(TextAsset),
        typeof(PlaceholderAsset),
        typeof(PlaceholderAsset),
        typeof(FontDescriptor),
        typeof(PlaceholderAsset),
        typeof(AnimatorController),
        typeof(PlaceholderAsset),
    ];

    /// <summary>Null for a value outside 0 to 13.</summary>
    public static Type? Get(int kind) => kind >= 0 && kind < types.Length ? types[kind] : null;

    /// <summary>Whether <paramref name="asset"/> is what a load of <paramref name="kind"/> hands out (a placeholder only for its own kind).</summary>
    public static bool IsOfKind(object asset, int kind)
    {
        Type? type = Get(kind);
        if (type == null || !type.IsInstanceOfType(asset))
            return false;
        return asset is not PlaceholderAsset placeholder || (int)placeholder.Kind == kind;
    }
}
