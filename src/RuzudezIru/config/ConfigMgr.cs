using Engine.Hosting;

namespace OrvexCore;

/// <summary>
/// The registry of table models and the two parse phases: every local table at <see cref="Init"/>, then every
/// client table at <see cref="LoadClientConfigs"/>. Each phase ends once per run, when its last table reports back.
/// Main thread only.
/// </summary>
public sealed class ConfigMgr : BaseMgr<ConfigMgr>
{
    private readonly OrderedDictionary<string, IVOModel> voModelDict = new(StringComparer.Ordinal);
    private readonly List<IVOModel> localModels = [];
    private readonly List<IVOModel> clientModels = [];
    private int localParsedCount;
    private int clientParsedCount;

    public bool IsLocalConfigStarted { get; set; }

    public bool IsClientConfigStarted { get; private set; }



    public int Count => voModelDict.Count;

    public string GetNameAt(int index) => voModelDict.GetAt(index).Key;

    public IVOModel? GetModel(string name) => voModelDict.TryGetValue(name, out IVOModel? model) ? model : null;

    /// <summary>The first registration of a name stays.</summary>
    public void Register(string name, IVOModel model) => voModelDict.TryAdd(name, model);

    public override void Init()
    {
        base.Init();
        IsLocalConfigStarted = true;
        Collect(localModels, local: true);
        LogUtil.LogFormat("[ConfigMgr]Local Config Total Count:{0}", localModels.Count);
        if (localModels.Count == 0)
            EndLocalPhase();
        else
            ParseAll(localModels);
        if (AppConst.IsPreloadClientConfig)
            LoadClientConfigs();
    }

    /// <summary>Starts the client phase; called by <see cref="Init"/> when preloading, else by the start-up's config step.</summary>
    public void LoadClientConfigs()
    {
        IsClientConfigStarted = true;
        JsonConfigParser.ResetMissingConfigReport();
        Collect(clientModels, local: false);
        LogUtil.LogFormat("[ConfigMgr]ClientConfigInternalVersion: {0} | ClientConfigServerVersion: {1}",
            AppConst.ClientConfigInternalVersion, ServerVersionForLog());
        LogUtil.LogFormat("[ConfigMgr]Client Config Total Count:{0}", clientModels.Count);
        if (clientModels.Count == 0)
            EndClientPhase();
        else
            ParseAll(clientModels);
    }

    public void OnLocalTableParsed()
    {
        localParsedCount++;
        if (localParsedCount == localModels.Count)
            EndLocalPhase();
    }

    public void OnClientTableParsed()
    {
        clientParsedCount++;
        if (clientParsedCount == clientModels.Count)
            EndClientPhase();
    }

    /// <summary>
    /// The base disposal, then every registered model is cleared and the registry dropped. A phase that never ended
    /// leaves its raw config behind; it goes too, so the next run (after a restart) reads the files again.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        JsonConfigParser.ResetShared();
        foreach (KeyValuePair<string, IVOModel> entry in voModelDict)
            entry.Value.Clear();
        voModelDict.Clear();
        localModels.Clear();
        clientModels.Clear();
    }

    private void Collect(List<IVOModel> models, bool local)
    {
        models.Clear();
        foreach (KeyValuePair<string, IVOModel> entry in voModelDict)
        {
            if ((entry.Value.GetIdentifyType() == VOIdentifyType.Local) == local)
                models.Add(entry.Value);
        }
    }

    private static void ParseAll(List<IVOModel> models)
    {
        // a copy: a table may finish, and end the phase, before the loop has started the others
        IVOModel[] started = [.. models];
        foreach (IVOModel model in started)
        {
            // a table the engine cannot run without stopped the start-up; the rest would fail the same way
            if (EngineHost.Current?.FatalError != null)
                return;
            model.Parse();
        }
    }

    private static string? ServerVersionForLog()
    {
        if (!AppConst.IsPreloadClientConfig)
            return AppConst.ClientConfigServerVersion;
        string hash = PrefsUtil.ReadString(RuzudezIru.PrefsKeyConst.LoginCtrl_wssGameConfigLocalHash);
        return string.IsNullOrEmpty(hash) ? null : AppConst.WSS_CONFIG_PREFIX + hash;
    }

    private void EndLocalPhase()
    {
        foreach (IVOModel model in localModels)
            model.UnloadAsset();
        JsonConfigParser.ReleaseLocalRawConfig();
        LogUtil.Log("[ConfigMgr]Local Config Parse End");
        AppDispatcher.Instance.Dispatch(AppMsg.LocalConfigParseComplete, null);
    }

    private void EndClientPhase()
    {
        foreach (IVOModel model in clientModels)
            model.UnloadAsset();
        JsonConfigParser.ReleaseClientRawConfig();
        LogUtil.Log("[ConfigMgr]Client Config Parse End");
        ModuleMgr.Instance.AllModuleReadData();
        AppDispatcher.Instance.Dispatch(AppMsg.ClientConfigParseComplete, null);
    }
}
