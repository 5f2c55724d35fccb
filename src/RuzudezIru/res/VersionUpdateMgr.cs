namespace OrvexCore;

/// <summary>Checks and downloads hot updates; its checks are not built yet, so the game may always continue.</summary>
public sealed class VersionUpdateMgr : BaseMonoMgr<VersionUpdateMgr>
{
    /// <summary>Runs the install and hot-update checks, then <paramref name="complete"/>.</summary>
    public void StartUpProcess(Action? complete) => complete?.Invoke();
}
