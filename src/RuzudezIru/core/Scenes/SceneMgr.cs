namespace OrvexCore;

/// <summary>Keeps the logical scenes by index and makes one current. Main thread only.</summary>
public sealed class SceneMgr : BaseMgr<SceneMgr>
{
    public const int MainSceneIndex = SceneNames.MAIN;

    private Dictionary<int, BaseScene> scenes = new();
    private BaseScene? currentScene;

    public int SceneCount => scenes.Count;

    /// <summary>The first registration of an index stays; a later one does nothing.</summary>
    public void RegisterScene(BaseScene scene) => scenes.TryAdd(scene.GetSceneIndex(), scene);

    /// <summary>Makes scene 0 current and, on the next frame, completes its switch. Silent without scenes.</summary>
    public void InitMainScene(object? argument)
    {
        if (scenes.Count == 0)
            return;
        LogUtil.LogFormat("[SceneMgr]Start To Init Main Scene {0} Idx", MainSceneIndex);
        BaseScene? scene = GetScene(MainSceneIndex);
        if (!SetScene(scene))
            return;
        SceneSwitchMgr.Instance?.SwitchInitialScene(MainSceneIndex, scene!.SwitchSceneComplete, argument);
    }

    /// <summary>
    /// Makes the scene of <paramref name="index"/> current at once (old exit, new enter), closes the screens and runs
    /// the full switch routine. An unknown index or the current scene changes nothing.
    /// </summary>
    public void SwitchScene(int index, object? argument)
    {
        LogUtil.LogFormat("[SceneMgr]Switch Scene To {0} Idx", index);
        BaseScene? scene = GetScene(index);
        if (!SetScene(scene))
            return;
        UIMgr.Instance?.SwitchSceneCloseAllUI();
        SceneSwitchMgr.Instance?.SwitchScene(index, scene!.SwitchSceneComplete, argument);
    }

    /// <summary>Null, with an error, before <see cref="InitMainScene"/>.</summary>
    public BaseScene? GetCurrentScene()
    {
        if (currentScene == null)
            LogUtil.LogError("[SceneMgr]No Current Scene: Init The Main Scene First");
        return currentScene;
    }

    /// <summary>-1, with an error, before <see cref="InitMainScene"/>.</summary>
    public int GetCurrentSceneIndex() => GetCurrentScene()?.GetSceneIndex() ?? -1;

    public bool IsCurrentScene(int index) => GetCurrentSceneIndex() == index;

    /// <summary>Null, with an error, before <see cref="InitMainScene"/>.</summary>
    public AssetLoader? GetCurrentAssetLoader() => GetCurrentScene()?.GetAssetLoader();

    /// <summary>Disposes every registered scene (the current one is not exited) and forgets them.</summary>
    public override void Dispose()
    {
        base.Dispose();
        foreach (BaseScene scene in scenes.Values)
            scene.Dispose();
        scenes.Clear();
        scenes = new Dictionary<int, BaseScene>();
        currentScene = null;
    }

    private BaseScene? GetScene(int index)
    {
        if (scenes.TryGetValue(index, out BaseScene? scene))
            return scene;
        LogUtil.LogError("[SceneMgr]No Have This Scene: " + index);
        return null;
    }

    private bool SetScene(BaseScene? scene)
    {
        if (scene == null)
        {
            LogUtil.LogError("[SceneMgr]Set Scene Failed: Scene Is Null");
            return false;
        }
        if (scene == currentScene)
        {
            LogUtil.LogError("[SceneMgr]Set Scene Failed: Switch Repetitive Scene");
            return false;
        }
        currentScene?.Exit();
        currentScene = scene;
        scene.Enter();
        return true;
    }
}
