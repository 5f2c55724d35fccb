namespace OrvexCore;

/// <summary>
/// A scene that shows the loading screen while it preloads its asset group, then shows itself. Each scene class
/// keeps one asset loader of its own, made on first request and dropped by <see cref="Dispose"/>.
/// </summary>
public abstract class PreloadScene<TSelf> : BaseScene where TSelf : PreloadScene<TSelf>
{
    private static AssetLoader? assetLoader;

    static PreloadScene() => ProcessState.Register(typeof(PreloadScene<TSelf>), ForgetLoader);

    /// <summary>Asset name to kind, handed to the load pipeline; nothing fills it in this build.</summary>
    protected internal readonly Dictionary<string, AssetKind> preloadList = new();

    public IReadOnlyDictionary<string, AssetKind> PreloadList => preloadList;

    /// <summary>The loading screen's text while this scene loads.</summary>
    protected abstract string LoadingText { get; }

    /// <summary>Written once the scene shows.</summary>
    protected abstract string ShowLogLine { get; }

    public override int GetPreloadGroupId() => GetSceneIndex();

    public override AssetLoader GetAssetLoader() => assetLoader ??= new AssetLoader();

    public override void Dispose() => ForgetLoader();

    private static void ForgetLoader()
    {
        assetLoader?.Dispose();
        assetLoader = null;
    }

    /// <summary>Percent of <paramref name="done"/> in <paramref name="total"/>, cut to an integer.</summary>
    public void OnPreloadProgress(int done, int total) =>
        AppFacade.SetLoadingUIProgress((int)((float)done / total * 100f), AppConst.IsDelayLoadingProgress);

    protected override void OnEnter()
    {
        AppDispatcher.Instance.AddListener(AppMsg.LoadingProgressComplete, OnLoadingComplete);
        AppFacade.SetLoadingStep(LoadingText, 0, AppConst.IsDelayLoadingProgress);
    }

    protected override void OnExit()
    {
        AppDispatcher.Instance.RemoveListener(AppMsg.LoadingProgressComplete, OnLoadingComplete);
        LoadPipelineMgr.Instance.Unload(GetPreloadGroupId());
    }

    protected override void OnSwitchSceneComplete(object? argument) =>
        LoadPipelineMgr.Instance.PreLoad(GetPreloadGroupId(), GetAssetLoader(), preloadList, OnPreloadProgress, OnPreloadComplete);

    private void OnPreloadComplete() => AppFacade.SetLoadingUIProgressComplete(AppConst.IsDelayLoadingProgress);

    private void OnLoadingComplete(object? argument)
    {
        LogUtil.Log(ShowLogLine);
        HideLoading(false);
    }
}
