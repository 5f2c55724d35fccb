/*
 * Finds or adds the components that listeners, connectors and penetraters need, without adding a
 * second one of the same type.
 */
using Engine.Scene;
using Engine.Shapes;

namespace OrvexCore;

/// <summary>The collider set-up the pointer listeners share.</summary>
internal static class ListenerColliders
{
    public static void Ensure2D(SceneObject o, bool addCollider)
    {
        // An existing collider is left as it is.
        if (addCollider && o.GetComponent<BoxShape2D>() == null)
            o.AddComponent<BoxShape2D>();
    }

    public static void Ensure3D(SceneObject o, bool addCollider)
    {
        if (addCollider && o.GetComponent<BoxShape>() == null)
            o.AddComponent<BoxShape>();
    }

    public static T GetOrAdd<T>(SceneObject o) where T : Component, new() => o.GetComponent<T>() ?? o.AddComponent<T>();
}
