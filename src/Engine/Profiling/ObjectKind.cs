namespace Engine.Profiling;

/// <summary>What a loaded object is, for the memory pages; <see cref="ObjectRegistry.TypeNameOf"/> gives each kind's short type name.</summary>
public enum ObjectKind
{
    SceneObject,
    Component,
    Texture,
    Mesh,
    Material,
    Shader,
    AnimationClip,
    AudioClip,
    Font,
    TextAsset,

    /// <summary>Data-only assets: UI packages, templates, skeletons, sprite sheets and the like.</summary>
    DataAsset,
}
