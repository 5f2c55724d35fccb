using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;

namespace Engine.Profiling;

/// <summary>
/// The loaded objects of one host, found when asked: every scene object and component (inactive ones too), the
/// sprites' textures, meshes and materials the drawers hold, the resource cache, the shader library and the objects
/// made outside them that their makers <see cref="Track"/>. Each object is listed once. Main thread only.
/// </summary>
public sealed class ObjectRegistry
{
    private readonly EngineHost host;
    private readonly List<WeakReference<object>> tracked = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> scratch = [];
    private readonly List<Shader> shaders = [];

    internal ObjectRegistry(EngineHost host) => this.host = host;

    /// <summary>Lists <paramref name="o"/> while it lives (held weakly: tracking keeps nothing alive).</summary>
    public void Track(object o)
    {
        ArgumentNullException.ThrowIfNull(o);
        tracked.Add(new WeakReference<object>(o));
    }

    /// <summary>The short type name a kind's page shows: the engine's type, or the kind's own name.</summary>
    public static string TypeNameOf(ObjectKind kind) => kind switch
    {
        ObjectKind.Texture => nameof(Texture),
        ObjectKind.AudioClip => nameof(Audio.SoundClip),
        _ => kind.ToString(),
    };

    /// <summary>Appends every loaded object, or only those of <paramref name="kind"/>, to <paramref name="results"/>.</summary>
    public void Collect(List<LoadedObject> results, ObjectKind? kind = null)
    {
        ArgumentNullException.ThrowIfNull(results);
        seen.Clear();
        SceneWorld world = host.World;
        for (int i = 0; i < world.RootCount; i++)
            Walk(world.GetRoot(i).Transform, results, kind);
        scratch.Clear();
        host.Resources.GetLoaded(scratch);
        foreach (object asset in scratch)
            Add(asset, results, kind);
        shaders.Clear();
        host.Rendering.Shaders.GetAll(shaders);
        foreach (Shader shader in shaders)
            Add(shader, results, kind);
        tracked.RemoveAll(static w => !w.TryGetTarget(out _));
        foreach (WeakReference<object> weak in tracked)
            if (weak.TryGetTarget(out object? o))
                Add(o, results, kind);
        seen.Clear();
        scratch.Clear();
    }

    private void Walk(TransformNode node, List<LoadedObject> results, ObjectKind? kind)
    {
        SceneObject o = node.SceneObject;
        Add(o, results, kind);
        for (int c = 0; c < o.ComponentCount; c++)
        {
            Component component = o.GetComponentAt(c);
            Add(component, results, kind);
            AddHeld(component, results, kind);
        }
        for (int i = 0; i < node.ChildCount; i++)
            Walk(node.GetChild(i), results, kind);
    }

    private void AddHeld(Component component, List<LoadedObject> results, ObjectKind? kind)
    {
        if (component is Drawer drawer && drawer.MaterialIfMade is Material material)
        {
            Add(material, results, kind);
            if (material.Shader != null)
                Add(material.Shader, results, kind);
        }
        switch (component)
        {
            case SpriteDrawer { Sprite: Sprite sprite }:
                Add(sprite.Texture, results, kind);
                break;
            case CanvasImage { Sprite: Sprite image }:
                Add(image.Texture, results, kind);
                break;
            case MeshDrawer { Mesh: Mesh mesh }:
                Add(mesh, results, kind);
                break;
        }
    }

    private void Add(object o, List<LoadedObject> results, ObjectKind? kind)
    {
        if (o is Sprite sprite)
            o = sprite.Texture;              // a sprite's weight is its texture's
        if (!seen.Add(o))
            return;
        (ObjectKind k, long size) = ObjectSizes.Of(o);
        if (kind.HasValue && kind.Value != k)
            return;
        results.Add(new LoadedObject(ObjectSizes.NameOf(o), o.GetType().Name, k, size));
    }
}
