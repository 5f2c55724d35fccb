using Engine.Animation;
using Engine.Assets;
using Engine.Audio;
using Engine.Media;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;

namespace Engine.Profiling;

/// <summary>
/// What the engine counts as an object's run-time size, in bytes: pixels at four bytes for textures, samples at two
/// bytes per channel for sounds, the bytes of text assets and raw textures, twelve bytes per vertex and four per
/// index for meshes; fixed figures for the objects whose weight is their bookkeeping.
/// </summary>
public static class ObjectSizes
{
    public const long SCENE_OBJECT = 256;
    public const long COMPONENT = 96;
    public const long SMALL_ASSET = 128;
    public const long DATA_ASSET = 1024;

    public static (ObjectKind Kind, long Size) Of(object o) => o switch
    {
        SceneObject => (ObjectKind.SceneObject, SCENE_OBJECT),
        Component => (ObjectKind.Component, COMPONENT),
        Texture t => (ObjectKind.Texture, 4L * t.Width * t.Height),
        RawTexture r => (ObjectKind.Texture, r.UploadedData.Length > 0 ? r.UploadedData.Length : 4L * r.Width * r.Height),
        Mesh m => (ObjectKind.Mesh, 12L * m.Vertices.Length + 4L * m.Triangles.Length),
        Material => (ObjectKind.Material, SMALL_ASSET),
        Shader => (ObjectKind.Shader, 2 * SMALL_ASSET),
        AnimationClip a => (ObjectKind.AnimationClip, SMALL_ASSET + 32L * a.Events.Count),
        SoundClip s => (ObjectKind.AudioClip, 2L * s.Samples * Math.Max(1, s.Channels)),
        FontDescriptor => (ObjectKind.Font, SMALL_ASSET),
        TextAsset text => (ObjectKind.TextAsset, text.Length),
        _ => (ObjectKind.DataAsset, DATA_ASSET),
    };

    /// <summary>The name an object shows: its own name when it has one, else its type's.</summary>
    public static string NameOf(object o) => o switch
    {
        EngineObject e => e.Name,
        Texture t => t.Name,
        Mesh m => m.Name,
        Shader s => s.Name,
        AnimationClip a => a.Name,
        SoundClip s => s.Name,
        FontDescriptor f => f.Name,
        TextAsset text => text.Name,
        Sprite sprite => sprite.Name,
        _ => o.GetType().Name,
    };
}
