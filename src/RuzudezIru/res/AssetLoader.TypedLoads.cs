/*
 * Gives each asset kind a callback load and, for all but instances, a synchronous load here, all
 * built on the same two steps. TryFind is asked first, and a hit is answered at once after a check
 * of type and kind. On a miss the request goes to the resource manager and the path joins
 * loadedPaths, the list ReleaseAll later walks. A hit of the wrong type or kind yields null and is
 * not followed by a load, so a path should be used with one kind.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Audio;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;

namespace OrvexCore;

// one typed load per asset kind, asynchronous then synchronous
public partial class AssetLoader
{
    /// <summary>
    /// isSync matters only on a miss; a hit calls back before this method returns, whatever its
    /// value.
    /// </summary>
    public void LoadObject(string path, Action<object?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            // Any non-null asset is an object, so here the kind check alone can turn a cached
            // asset away.
            callback(As<object>(cached, AssetKind.Object));
            return;
        }
        mgr.LoadObject(path, callback, isSync);
        // Recorded once the manager has taken the request, whether or not the asset turns out to
        // exist. A callback the manager runs before returning does not yet see the path in the
        // list, and if the manager throws, nothing is recorded.
        loadedPaths.Add(path);
    }

    /// <summary>
    /// Hands out the shared template on a hit, so a change made to it shows in later instances made
    /// from the same cache entry.
    /// </summary>
    public void LoadTemplate(string path, Action<SceneObject?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            callback(As<SceneObject>(cached, AssetKind.Template));
            return;
        }
        mgr.LoadTemplate(path, callback, isSync);
        loadedPaths.Add(path);
    }

    /// <summary>A cached template gives a new instance at once, each call.</summary>
    public void LoadInstance(string path, Action<SceneObject?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            // Only the type is tested, not the kind, since the entry is cached as a template and
            // not as an instance. A cached null or another type gives null.
            callback(cached is SceneObject template ? SceneObject.Instantiate(template) : null);
            return;
        }
        mgr.LoadInstance(path, callback, isSync);
        loadedPaths.Add(path);
    }

    /// <summary>
    /// Even with isSync true, a miss does not go through OnSyncLoaded; only the SyncLoad methods
    /// call that hook.
    /// </summary>
    public void LoadSprite(string path, Action<Sprite?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            callback(As<Sprite>(cached, AssetKind.Sprite));
            return;
        }
        mgr.LoadSprite(path, callback, isSync);
        loadedPaths.Add(path);
    }

    public void LoadTexture(string path, Action<Texture?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            callback(As<Texture>(cached, AssetKind.Texture));
            return;
        }
        mgr.LoadTexture(path, callback, isSync);
        // Two misses on the same path add it twice, so ReleaseAll asks the manager to drop it
        // twice.
        loadedPaths.Add(path);
    }

    public void LoadAudioClip(string path, Action<SoundClip?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            callback(As<SoundClip>(cached, AssetKind.AudioClip));
            return;
        }
        mgr.LoadAudioClip(path, callback, isSync);
        loadedPaths.Add(path);
    }

    /// <summary>
    /// A null cached by GetAsset for a missing asset fails the type test, so a hit on it calls back
    /// with null and no new load is tried.
    /// </summary>
    public void LoadTextAsset(string path, Action<TextAsset?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            callback(As<TextAsset>(cached, AssetKind.TextAsset));
            return;
        }
        mgr.LoadTextAsset(path, callback, isSync);
        loadedPaths.Add(path);
    }

    public void LoadMaterial(string path, Action<Material?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            callback(As<Material>(cached, AssetKind.Material));
            return;
        }
        mgr.LoadMaterial(path, callback, isSync);
        loadedPaths.Add(path);
    }

    public void LoadShader(string path, Action<Shader?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            callback(As<Shader>(cached, AssetKind.Shader));
            return;
        }
        mgr.LoadShader(path, callback, isSync);
        loadedPaths.Add(path);
    }

    public void LoadFont(string path, Action<FontDescriptor?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            callback(As<FontDescriptor>(cached, AssetKind.Font));
            return;
        }
        mgr.LoadFont(path, callback, isSync);
        loadedPaths.Add(path);
    }

    /// <summary>
    /// The clip is passed as a plain object, so the callback has to test or cast the type itself.
    /// </summary>
    public void LoadVideoClip(string path, Action<object?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            callback(As<object>(cached, AssetKind.VideoClip));
            return;
        }
        mgr.LoadVideoClip(path, callback, isSync);
        loadedPaths.Add(path);
    }

    public void LoadAnimatorController(string path, Action<AnimatorController?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            callback(As<AnimatorController>(cached, AssetKind.AnimatorController));
            return;
        }
        mgr.LoadAnimatorController(path, callback, isSync);
        loadedPaths.Add(path);
    }

    /// <summary>
    /// As with LoadObject, the type test passes any non-null asset and the kind number, 13,
    /// decides.
    /// </summary>
    public void LoadDataObject(string path, Action<object?> callback, bool isSync)
    {
        if (TryFind(path, out object? cached))
        {
            callback(As<object>(cached, AssetKind.DataObject));
            return;
        }
        mgr.LoadDataObject(path, callback, isSync);
        loadedPaths.Add(path);
    }

    /// <summary>The load of any type <typeparamref name="T"/>; the callback gets it as an object (null when of another type).</summary>
    public void LoadAsset<T>(string path, Action<object?> callback, bool isSync)
        where T : class
    {
        if (TryFind(path, out object? cached))
        {
            // No AssetKind is known for an arbitrary T, so the cast is the only check, and a
            // cached asset of any kind that is a T is accepted.
            callback(cached as T);
            return;
        }
        mgr.Load<T>(path, callback, isSync);
        loadedPaths.Add(path);
    }

    /// <summary>
    /// On a miss the manager's load runs first, as the argument; Loaded then calls OnSyncLoaded,
    /// records the path and returns the asset, null included. A hit does none of this.
    /// </summary>
    public object? SyncLoadObject(string path) =>
        TryFind(path, out object? cached) ? As<object>(cached, AssetKind.Object) : Loaded(path, mgr.SyncLoadObject(path));

    /// <summary>
    /// SyncLoadInstance builds on this, so its template follows the same cache check and recording.
    /// </summary>
    public SceneObject? SyncLoadTemplate(string path) =>
        TryFind(path, out object? cached) ? As<SceneObject>(cached, AssetKind.Template) : Loaded(path, mgr.SyncLoadTemplate(path));

    public Sprite? SyncLoadSprite(string path) =>
        TryFind(path, out object? cached) ? As<Sprite>(cached, AssetKind.Sprite) : Loaded(path, mgr.SyncLoadSprite(path));

    public Texture? SyncLoadTexture(string path) =>
        TryFind(path, out object? cached) ? As<Texture>(cached, AssetKind.Texture) : Loaded(path, mgr.SyncLoadTexture(path));

    public SoundClip? SyncLoadAudioClip(string path) =>
        TryFind(path, out object? cached) ? As<SoundClip>(cached, AssetKind.AudioClip) : Loaded(path, mgr.SyncLoadAudioClip(path));

    public TextAsset? SyncLoadTextAsset(string path) =>
        TryFind(path, out object? cached) ? As<TextAsset>(cached, AssetKind.TextAsset) : Loaded(path, mgr.SyncLoadTextAsset(path));

    public Material? SyncLoadMaterial(string path) =>
        TryFind(path, out object? cached) ? As<Material>(cached, AssetKind.Material) : Loaded(path, mgr.SyncLoadMaterial(path));

    public Shader? SyncLoadShader(string path) =>
        TryFind(path, out object? cached) ? As<Shader>(cached, AssetKind.Shader) : Loaded(path, mgr.SyncLoadShader(path));

    public FontDescriptor? SyncLoadFont(string path) =>
        TryFind(path, out object? cached) ? As<FontDescriptor>(cached, AssetKind.Font) : Loaded(path, mgr.SyncLoadFont(path));

    public object? SyncLoadVideoClip(string path) =>
        TryFind(path, out object? cached) ? As<object>(cached, AssetKind.VideoClip) : Loaded(path, mgr.SyncLoadVideoClip(path));

    public AnimatorController? SyncLoadAnimatorController(string path) =>
        TryFind(path, out object? cached) ? As<AnimatorController>(cached, AssetKind.AnimatorController) : Loaded(path, mgr.SyncLoadAnimatorController(path));

    /// <summary>
    /// Returns null both for a missing asset and for a cached one of another kind; the caller
    /// cannot tell them apart by the result.
    /// </summary>
    public object? SyncLoadDataObject(string path) =>
        TryFind(path, out object? cached) ? As<object>(cached, AssetKind.DataObject) : Loaded(path, mgr.SyncLoadDataObject(path));
}
