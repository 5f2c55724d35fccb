namespace OrvexCore;

/// <summary>
/// Puts the framework's process-wide state back to that of a freshly started process, so a host started after
/// this call launches as the first one did. For tests and benchmarks, which start many hosts in one process.
/// </summary>
public static class ProcessState
{
    public static void Reset()
    {
        MainLauncher.Reset();
        FrameworkRoots.Clear();
        OCApplication.ResetStatics();
        RuzudezIru.RuzudezIrulication.ResetInstance();
        AppFacade.Reset();
        AppConst.Reset();
        AppInfoData.SetDefaults();
        AppDisplay.Reset();
        ScreenMetrics.Reset();
        PathConst.Refresh();
        VibrationUtil.Reset();
        Channel.Clear();
        AppConfig.Reset();
        LogUtil.Reset();
        AppSettings.ResetToDefaults();
        // plain managers whose state the next start must not inherit; their Dispose only forgets them
        GlobalMgr.Instance.Dispose();
        ModuleMgr.Instance.Dispose();
        AssetBundleMgr.Instance.Dispose();
        SceneMgr.Instance.Dispose();
        GameMgr.Instance.Dispose();
        ChannelMgr.Instance.Dispose();
        ResMgr.Instance.Dispose();
        LoadPipelineMgr.Instance.Dispose();
        PermanentAssetCache.Instance.Dispose();
        CameraMgr.Instance.Dispose();
        RuzudezIru.PlayerPrefsData.Instance.Dispose();
        RuzudezIru.LoginCtrl.Connector = null;
        RuzudezIru.UserSessionCtrl.ResetStatuses();
        DateTimeUtil.ResetStatics();
        NetSessionFlags.Reset();
        CrashReportInit.Reset();
        DeviceEnv.UpdateServerBase = null;
        DeviceEnv.CachedServerAddress = null;
        ScreenshotMgr.ScreenCapture = null;
        RuzudezIru.QVResGlobal.Instance.Dispose();
        ConfigMgr.Instance.Dispose();
        RuzudezIru.GamePlayEntry.Reset();
        AppVersionInfo.Instance.Dispose();
        JsonConfigParser.ResetShared();
        ConfigNeighbours.Reset();
        RuzudezIru.AppCommonVOStatic.Reset();
        RuzudezIru.PindoraConstVOStatic.Reset();
        RuzudezIru.LaunchStatChannel.Reset();
        // plain dispatchers: a new process starts without the listeners of the last one
        AppDispatcher.Instance.Dispose();
        CtrlDispatcher.Instance.Dispose();
        UICtrlDispatcher.Instance.Dispose();
        ModelDispatcher.Instance.Dispose();
        GameDispatcher.Instance.Dispose();
        PrefsChangeDispatcher.Instance.Dispose();
        TimerTagDispatcher.Instance.Dispose();
    }
}
