/*
 * Each extension writes through c.Transform and returns the same reference typed as T, so a chain
 * keeps the concrete component type without a cast. Calls run left to right, so when two of them
 * write the same value the later one stands. A null c throws as soon as its Transform is read.
 */
using System.Numerics;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Transform setters on a component's transform that return the component, so calls chain.</summary>
public static class ComponentChain
{
    /// <summary>
    /// World space: under an unrotated, unscaled parent at (5, 0, 0), a position of (7, 0, 0)
    /// leaves the local position at (2, 0, 0).
    /// </summary>
    public static T SetPosition<T>(this T c, Vector3 position) where T : Component
    {
        c.Transform.Position = position;
        return c;
    }

    public static T SetLocalPosition<T>(this T c, Vector3 position) where T : Component
    {
        c.Transform.LocalPosition = position;
        return c;
    }

    public static T SetLocalScale<T>(this T c, Vector3 scale) where T : Component
    {
        c.Transform.LocalScale = scale;
        return c;
    }

    /// <summary>The uniform scale (s, s, s).</summary>
    public static T SetLocalScale<T>(this T c, float s) where T : Component
    {
        c.Transform.LocalScale = Vector3.One * s;
        return c;
    }

    public static T SetRotation<T>(this T c, Quaternion rotation) where T : Component
    {
        c.Transform.Rotation = rotation;
        return c;
    }

    public static T SetLocalRotation<T>(this T c, Quaternion rotation) where T : Component
    {
        c.Transform.LocalRotation = rotation;
        return c;
    }

    public static T SetPositionAndRotation<T>(this T c, Vector3 position, Quaternion rotation) where T : Component
    {
        // Assigns the world position first, then the world rotation; scale is not written.
        TransformUtil.SetPose(c.Transform, position, rotation);
        return c;
    }

    /// <summary>With <paramref name="worldPositionStays"/> the world pose is kept, otherwise the local one.</summary>
    public static T SetParent<T>(this T c, TransformNode? parent, bool worldPositionStays) where T : Component
    {
        // A null parent is passed on to the transform, unlike SceneObjectUtil.SetParent, which
        // returns without any change when the parent is missing.
        c.Transform.SetParent(parent, worldPositionStays);
        return c;
    }

    public static T SetAsFirstSibling<T>(this T c) where T : Component
    {
        c.Transform.SetAsFirstSibling();
        return c;
    }

    public static T SetAsLastSibling<T>(this T c) where T : Component
    {
        c.Transform.SetAsLastSibling();
        return c;
    }

    public static T SetSiblingIndex<T>(this T c, int index) where T : Component
    {
        c.Transform.SiblingIndex = index;
        return c;
    }
}
