using System.Collections;
using Engine.Animation;
using Engine.Assets;
using Engine.Audio;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;

namespace OrvexCore;

/// <summary>
/// Loads assets packed into the application's resources folder by path (no extension) and kind. With
/// <c>isSync</c> the callback runs before the call returns; otherwise a routine on this loader's object waits for
/// the engine's load and calls back in a later frame. A missing asset is logged and delivered as null.
/// Lives under the "[Loader]" group; main thread only.
/// </summary>
public sealed class ResourcesLoader : SingletonMono<ResourcesLoader>
{
    private const string tag = "[ResourcesLoader]";

    public override string? GroupName => SingletonRoots.LOADER;

    protected override void OnCreate()
    {
        base.OnCreate();
        ResLoaderSetup.RegisterWithCurrentHost();
    }

    public void LoadObject(string path, Action<object?> callback, bool isSync) =>
        Start<object>(AssetRequests.New(path, AssetKind.Object, isSync, callback));

    public void LoadTemplate(string path, Action<SceneObject?> callback, bool isSync) =>
        Start<SceneObject>(AssetRequests.New(path, AssetKind.Template, isSync, AssetRequests.Typed(callback)));

    /// <summary>Calls back with a new instance of the template at the path.</summary>
    public void LoadInstance(string path, Action<SceneObject?> callback, bool isSync) =>
        Start<SceneObject>(AssetRequests.New(path, AssetKind.Instance, isSync, AssetRequests.Typed(callback)));

    /// <summary>Reads the picture file at the path as a sprite.</summary>
    public void LoadSprite(string path, Action<Sprite?> callback, bool isSync) =>
        Start<Sprite>(AssetRequests.New(path, AssetKind.Sprite, isSync, AssetRequests.Typed(callback)));

    public void LoadTexture(string path, Action<Texture?> callback, bool isSync) =>
        Start<Texture>(AssetRequests.New(path, AssetKind.Texture, isSync, AssetRequests.Typed(callback)));

    public void LoadAudioClip(string path, Action<SoundClip?> callback, bool isSync) =>
        Start<SoundClip>(AssetRequests.New(path, AssetKind.AudioClip, isSync, AssetRequests.Typed(callback)));

    public void LoadTextAsset(string path, Action<TextAsset?> callback, bool isSync) =>
        Start<TextAsset>(AssetRequests.New(path, AssetKind.TextAsset, isSync, AssetRequests.Typed(callback)));

    public void LoadMaterial(string path, Action<Material?> callback, bool isSync) =>
        Start<Material>(AssetRequests.New(path, AssetKind.Material, isSync, AssetRequests.Typed(callback)));

    public void LoadShader(string path, Action<Shader?> callback, bool isSync) =>
        Start<Shader>(AssetRequests.New(path, AssetKind.Shader, isSync, AssetRequests.Typed(callback)));

    public void LoadFont(string path, Action<FontDescriptor?> callback, bool isSync) =>
        Start<FontDescriptor>(AssetRequests.New(path, AssetKind.Font, isSync, AssetRequests.Typed(callback)));

    public void LoadVideoClip(string path, Action<object?> callback, bool isSync) =>
        Start<object>(AssetRequests.New(path, AssetKind.VideoClip, isSync, AssetRequests.Typed(callback)));

    public void LoadAnimatorController(string path, Action<AnimatorController?> callback, bool isSync) =>
        Start<AnimatorController>(AssetRequests.New(path, AssetKind.AnimatorController, isSync, AssetRequests.Typed(callback)));

    public void LoadDataObject(string path, Action<object?> callback, bool isSync) =>
        Start<object>(AssetRequests.New(path, AssetKind.DataObject, isSync, AssetRequests.Typed(callback)));

    /// <summary>The untyped load of any engine type <typeparamref name="T"/>; the callback gets it as an object.</summary>
    public void Load<T>(string path, Action<object?> callback, bool isSync)
        where T : class => Start<T>(AssetRequests.New(path, AssetKind.Generic, isSync, callback));

    public object? SyncLoadObject(string path) => SyncLoad<object>(path);

    public SceneObject? SyncLoadTemplate(string path) => SyncLoad<SceneObject>(path);

    /// <summary>A new instance of the template; null when the template is missing.</summary>
    public SceneObject? SyncLoadInstance(string path)
    {
        SceneObject? template = SyncLoadTemplate(path);
        return template == null ? null : SceneObject.Instantiate(template);
    }

    public Sprite? SyncLoadSprite(string path) => SyncLoad<Sprite>(path);

    public Texture? SyncLoadTexture(string path) => SyncLoad<Texture>(path);

    public SoundClip? SyncLoadAudioClip(string path) => SyncLoad<SoundClip>(path);

    public TextAsset? SyncLoadTextAsset(string path) => SyncLoad<TextAsset>(path);

    public Material? SyncLoadMaterial(string path) => SyncLoad<Material>(path);

    public Shader? SyncLoadShader(string path) => SyncLoad<Shader>(path);

    public FontDescriptor? SyncLoadFont(string path) => SyncLoad<FontDescriptor>(path);

    public object? SyncLoadVideoClip(string path) => SyncLoad<object>(path);

    public AnimatorController? SyncLoadAnimatorController(string path) => SyncLoad<AnimatorController>(path);

    public object? SyncLoadDataObject(string path) => SyncLoad<object>(path);

    /// <summary>The engine's synchronous load of <typeparamref name="T"/> at the path; a missing asset is logged and gives null.</summary>
    public T? SyncLoad<T>(string path)
        where T : class
    {
        T? asset = Resources.Load<T>(path);
        NullCheck(asset, path);
        return asset;
    }

    /// <summary>
    /// Loads from the resource manager's packed bundle. Nothing fills that bundle in this build, so every path is
    /// refused with a logged error and null.
    /// </summary>
    public T? DecryptSyncLoad<T>(string path)
        where T : class
    {
        LogUtil.LogError(tag + "DecryptSyncLoad: no packed asset for " + path);
        return null;
    }

    private void Start<T>(AssetLoadRequest request)
        where T : class
    {
        if (request.isSync)
        {
            request.Complete(SyncLoad<T>(request.path!));
            return;
        }
        StartRoutine(LoadAsync<T>(request));
    }

    private static IEnumerator LoadAsync<T>(AssetLoadRequest request)
        where T : class
    {
        ResourceRequest load = Resources.LoadAsync<T>(request.path!);
        yield return load;
        var asset = load.Asset as T;
        NullCheck(asset, request.path!);
        request.Complete(asset);
    }

    private static void NullCheck(object? asset, string path)
    {
        if (asset == null)
            LogUtil.LogError(tag + "Load Asset Is Null:" + path);
    }
}
