using System.Collections.Concurrent;

namespace Engine.Scene;

/// <summary>
/// Component types that templates may name, by name. Registered explicitly at start-up; an unknown name in a template
/// is logged and skipped.
/// </summary>
public sealed class ComponentTypeRegistry
{
    private readonly ConcurrentDictionary<string, Type> types = new(StringComparer.Ordinal);

    public void Register<T>(string? name = null) where T : Component, new() => Register(typeof(T), name);

    public void Register(Type type, string? name = null)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.FullName} is not a concrete component type", nameof(type));
        types[name ?? type.Name] = type;
    }

    public bool TryGet(string name, out Type type) => types.TryGetValue(name, out type!);
}
