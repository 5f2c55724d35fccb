using System.Collections.Concurrent;
using Engine.Hosting;

namespace Engine.Rendering;

/// <summary>
/// A named shader of the running host's <see cref="ShaderLibrary"/>. Property ids are unique per name for the life of
/// the process (any thread), so they can be looked up once and kept in static fields.
/// </summary>
public sealed class Shader
{
    private static readonly ConcurrentDictionary<string, int> propertyIds = new(StringComparer.Ordinal);
    private static int lastPropertyId;

    public Shader(string name, bool isSupported = true)
    {
        Name = name;
        IsSupported = isSupported;
    }

    public string Name { get; }

    /// <summary>False when the device cannot run it.</summary>
    public bool IsSupported { get; }

    /// <summary>True once a warm-up has prepared it for drawing.</summary>
    public bool IsWarmedUp { get; private set; }

    internal void WarmUp() => IsWarmedUp = true;

    /// <summary>The id of a shader property name; the same name always gives the same id, different names different ids.</summary>
    public static int PropertyToId(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return propertyIds.GetOrAdd(name, static _ => Interlocked.Increment(ref lastPropertyId));
    }

    /// <summary>The running host's shader of that name; null when there is none or no host.</summary>
    public static Shader? Find(string name) => EngineHost.Current?.Rendering.Shaders.Find(name);

    /// <summary>Warms up every shader of the running host's library.</summary>
    public static void WarmupAll() => EngineHost.Current?.Rendering.Shaders.WarmUpAll();
}
