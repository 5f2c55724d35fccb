namespace OrvexCore;

/// <summary>The configuration manager; no client tables are built yet, so parsing them finishes at once.</summary>
public sealed class ConfigMgr : BaseMgr<ConfigMgr>
{
    private const int client_table_count = 0;

    /// <summary>True once <see cref="StartClientConfig"/> ran.</summary>
    public bool IsClientConfigStarted { get; private set; }

    /// <summary>
    /// Parses the client tables, then runs the modules' read-data phase and dispatches
    /// <c>AppMsg.ClientConfigParseComplete</c>.
    /// </summary>
    public void StartClientConfig()
    {
        IsClientConfigStarted = true;
        LogUtil.LogFormat("[ConfigMgr]ClientConfigInternalVersion: {0} | ClientConfigServerVersion: {1}", "", "");
        LogUtil.LogFormat("[ConfigMgr]Client Config Total Count:{0}", client_table_count);
        ModuleMgr.Instance.AllModuleReadData();
        AppDispatcher.Instance.Dispatch(AppMsg.ClientConfigParseComplete, null);
    }
}
