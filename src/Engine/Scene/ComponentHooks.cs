/*
 * Reflects over a component type to learn which per-frame hooks it overrides, caching the answer
 * by type for SceneObject.Attach to store in Component.Hooks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scene;

/// <summary>Which frame hooks a component type overrides; the frame loop only lists components that have them.</summary>
[Flags]
internal enum ComponentHookFlags
{
    None = 0,
    Frame = 1,
    AfterFrame = 2,
    /// <summary>
    /// Bits combine: overriding OnFrame and OnPhysicsStep gives 1 | 4 = 5.
    /// </summary>
    PhysicsStep = 4,
}

internal static class ComponentHooks
{
    private static readonly ConcurrentDictionary<Type, ComponentHookFlags> cache = new();

    /// <summary>
    /// Racing threads may both run Scan; the result depends only on the type, so either will do.
    /// </summary>
    public static ComponentHookFlags For(Type type) => cache.GetOrAdd(type, Scan);

    private static ComponentHookFlags Scan(Type type)
    {
        ComponentHookFlags flags = ComponentHookFlags.None;
        if (Overrides(type, "OnFrame"))
            flags |= ComponentHookFlags.Frame;
        if (Overrides(type, "OnAfterFrame"))
            flags |= ComponentHookFlags.AfterFrame;
        if (Overrides(type, "OnPhysicsStep"))
            flags |= ComponentHookFlags.PhysicsStep;
        return flags;
    }

    private static bool Overrides(Type type, string name)
    {
        MethodInfo? m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // A method hiding the hook with "new" is its own base definition, so it fails here; an
        // override inherited from an intermediate class passes.
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }
}
