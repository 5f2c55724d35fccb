namespace OrvexCore;

/// <summary>
/// A logical scene: a plain object made current by <see cref="SceneMgr"/>. <see cref="Enter"/> and
/// <see cref="Exit"/> run when it becomes or stops being current; <see cref="SwitchSceneComplete"/> when the
/// switch routine has finished.
/// </summary>
public abstract class BaseScene
{
    public abstract int GetSceneIndex();

    /// <summary>The load-pipeline group of this scene's preloaded assets.</summary>
    public abstract int GetPreloadGroupId();

    public abstract AssetLoader GetAssetLoader();

    /// <summary>Releases the scene's resources; it is not exited first.</summary>
    public abstract void Dispose();

    /// <summary>Shows the loading screen, then <see cref="OnEnter"/>.</summary>
    public void Enter()
    {
        AppFacade.ShowLoadingUI();
        OnEnter();
    }

    public void Exit() => OnExit();

    /// <summary>Dispatches <c>AppMsg.SceneSwitchComplete</c> with the scene's index, then <see cref="OnSwitchSceneComplete"/>.</summary>
    public void SwitchSceneComplete(object? argument)
    {
        AppDispatcher.Instance.Dispatch(AppMsg.SceneSwitchComplete, GetSceneIndex());
        OnSwitchSceneComplete(argument);
    }

    public void HideLoading(bool delayed) => AppFacade.HideLoadingUI(delayed);

    protected abstract void OnEnter();

    protected abstract void OnExit();

    protected abstract void OnSwitchSceneComplete(object? argument);
}
