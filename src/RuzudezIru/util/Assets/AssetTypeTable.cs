using System.Collections.Immutable;
using Engine.Animation;
using Engine.Assets;
using Engine.Audio;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;

namespace OrvexCore;

/// <summary>
/// The engine type loaded for each <see cref="AssetKind"/>, in the kinds' order. The stand-in engine has no video
/// or data asset types, so those (and the two "any object" kinds) take any object.
/// </summary>
public static class AssetTypeTable
{
    private static readonly ImmutableArray<Type> types =
    [
        typeof(object), typeof(object), typeof(SceneObject), typeof(SceneObject), typeof(Sprite), typeof(Texture),
        typeof(SoundClip), typeof(TextAsset), typeof(Material), typeof(Shader), typeof(FontDescriptor), typeof(object),
        typeof(AnimatorController), typeof(object),
    ];

    public static int Count => types.Length;

    /// <summary>Any object for a value outside the kinds.</summary>
    public static Type Of(AssetKind kind) => (uint)kind < (uint)types.Length ? types[(int)kind] : typeof(object);

    /// <summary>Whether <paramref name="asset"/> is what a load of <paramref name="kind"/> hands out; false outside the kinds.</summary>
    public static bool IsOfKind(object asset, int kind) =>
        (uint)kind < (uint)types.Length && types[kind].IsInstanceOfType(asset);
}
