using Engine.Audio;
using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>One-line operations over engine objects used when the framework creates, finds and destroys objects. Main thread only.</summary>
public static class AppObjectUtil
{
    /// <summary>Destroys a live object at the end of the current frame; a missing or dead one is ignored.</summary>
    public static void DestroySafe(EngineObject? o)
    {
        if (EngineObject.Alive(o))
            EngineObject.Destroy(o);
    }

    /// <summary>The same after <paramref name="delaySeconds"/> of scaled time.</summary>
    public static void DestroySafe(EngineObject? o, float delaySeconds)
    {
        if (EngineObject.Alive(o))
            EngineObject.Destroy(o, delaySeconds);
    }

    public static SceneObject Clone(SceneObject original) => SceneObject.Instantiate(original);

    public static T GetOrAdd<T>(SceneObject o) where T : Component, new() => o.GetOrAddComponent<T>();

    public static T GetOrAdd<T>(Component c) where T : Component, new() => c.SceneObject.GetOrAddComponent<T>();

    public static bool CompareTag(SceneObject o, string tag) => o.Tag == tag;

    public static void KeepAlive(SceneObject o) => KeepAliveUtil.KeepAcrossScenes(o);

    public static int InstanceId(EngineObject o) => o.Id;

    public static int HashOf(EngineObject o) => o.GetHashCode();

    /// <summary>Depth-first, pre-order: the object itself, then each child's subtree in child order; the first match or null.</summary>
    public static SceneObject? FindByName(SceneObject o, string name) => FindByName(o.Transform, name)?.SceneObject;

    public static TransformNode? FindByName(TransformNode t, string name)
    {
        if (t.SceneObject.Name == name)
            return t;
        for (int i = 0; i < t.ChildCount; i++)
        {
            TransformNode? found = FindByName(t.GetChild(i), name);
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Appends, pre-order, every transform whose name is in <paramref name="names"/>; stops descending once the result
    /// holds as many entries as there are names, so a repeated name can end the search early.
    /// </summary>
    public static void CollectByNames(IReadOnlyList<string> names, TransformNode t, List<TransformNode> result)
    {
        for (int i = 0; i < names.Count; i++)
        {
            if (names[i] == t.SceneObject.Name)
            {
                result.Add(t);
                break;
            }
        }
        if (result.Count >= names.Count)
            return;
        for (int i = 0; i < t.ChildCount && result.Count < names.Count; i++)
            CollectByNames(names, t.GetChild(i), result);
    }

    /// <summary>Sets the sorting order of every sprite drawer on <paramref name="o"/> and on its active descendants.</summary>
    public static void SetSortingOrderAll(SceneObject o, int order)
    {
        foreach (SpriteDrawer drawer in o.GetComponentsInChildren<SpriteDrawer>(includeInactive: false))
            drawer.SortingOrder = order;
    }

    /// <summary>A new top-level object named after <paramref name="sprite"/> that draws it at <paramref name="order"/>.</summary>
    public static SpriteDrawer CreateSpriteObject(Sprite sprite, int order)
    {
        var o = new SceneObject(sprite.Name);
        SpriteDrawer drawer = o.AddComponent<SpriteDrawer>();
        drawer.Sprite = sprite;
        drawer.SortingOrder = order;
        return drawer;
    }

    /// <summary>The engine's object of that shape: named after it, with a mesh drawer of its own mesh.</summary>
    public static SceneObject CreatePrimitive(PrimitiveKind kind) => Primitives.Create(kind);

    /// <summary>
    /// The source's position in whole samples divided by its clip's sample rate, in seconds; 0 without a clip.
    /// </summary>
    public static float PlaybackSeconds(SoundSource source)
    {
        SoundClip? clip = source.Clip;
        if (clip == null || clip.Frequency <= 0)
            return 0f;
        return PlaybackSeconds((int)(source.Time * clip.Frequency), clip.Frequency);
    }

    /// <summary>Playback position in seconds of a source at <paramref name="positionSamples"/> of a clip sampled at <paramref name="sampleRate"/> Hz.</summary>
    public static float PlaybackSeconds(int positionSamples, int sampleRate) => (float)positionSamples / sampleRate;

    /// <summary>Ends the process at once, as a crash, to test crash reporting.</summary>
    public static void ForceCrash() => Environment.FailFast("[AppObjectUtil]ForceCrash");

    /// <summary>Called for every object the resource manager instantiates from a bundle; nothing to do.</summary>
    public static void OnInstantiated<T>(T o)
    {
    }
}
