using Engine.Scene;

namespace OrvexPlugin;

/// <summary>One named reference a designer put on a <see cref="ReferenceCollectorMB"/>.</summary>
[Serializable]
public sealed class ReferenceCollectorData
{
    public int index;

    public string key = "";

    /// <summary>A scene object, a transform, a component or an asset, as <see cref="type"/> says.</summary>
    public object? obj;

    public ReferenceCollectorType type;

    /// <summary>The live scene object behind <see cref="obj"/>, or null when it is gone or has none.</summary>
    public SceneObject? GetSceneObject()
    {
        switch (type)
        {
            case ReferenceCollectorType.SceneObject:
                return obj is SceneObject o && !o.IsDestroyed ? o : null;
            case ReferenceCollectorType.TransformNode:
                return obj is TransformNode t && !t.SceneObject.IsDestroyed ? t.SceneObject : null;
            default:
                return obj is Component c && !c.IsDestroyed && c.SceneObject != null && !c.SceneObject.IsDestroyed
                    ? c.SceneObject
                    : null;
        }
    }
}
