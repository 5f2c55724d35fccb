using System.Globalization;

namespace OrvexCore;

/// <summary>
/// Keeps the local copy of the asset bundles up to date with the asset server, once at start-up: install check,
/// copy and extraction of the shipped "www.zip", version check, then the changed files of the server's list,
/// confirmed by the player and downloaded one after the other. Each downloaded file must match its listed MD5
/// before it replaces the old one; the lists are written only after every file arrived (the file list first, the
/// version last). Texts and progress go to the loading screen; a failure shows its text with Retry and Quit.
/// Runs only while local-asset mode is off.
/// </summary>
public sealed partial class VersionUpdateMgr : BaseMonoMgr<VersionUpdateMgr>
{
    public const string TEXT_COPY = "载入资源包...";
    public const string TEXT_EXTRACT = "解压资源包...";
    public const string TEXT_CHECK = "检测资源...";
    public const string TEXT_CONFIRM = "检测到有{0}资源更新，是否更新？";
    public const string LABEL_UPDATE = "更新";
    public const string LABEL_QUIT = "退出";
    public const string LABEL_RETRY = "重试";
    public const string TEXT_DOWNLOADING = "资源更新中...";
    public const string TEXT_FILE = "更新资源{0} {1}";
    public const string TEXT_FAILED = "下载失败，请检查网络状态。";

    /// <summary>A saved install code of this value marks a first install.</summary>
    public const long INSTALL_CODE = 1;

    /// <summary>Seconds one request may take before it counts as failed.</summary>
    public const int REQUEST_TIMEOUT_SECONDS = 30;

    private const string tag = "[VersionUpdateMgr]";
    private const string https = "https://";

    private readonly string zipName = "www.zip";
    private readonly string listName = "abfiles.txt";
    private readonly string versionName = "version.txt";
    private readonly List<AssetFileInfo> updateList = new();

    private Action? onDone;
    private byte[]? serverVersionBytes;
    private byte[]? serverListBytes;
    private string streamingRoot = "";
    private string dataRoot = "";
    private string serverRoot = "";
    private string localBundleDir = "";
    private string serverBundleDir = "";

    /// <summary>The files of the pending update, in the server list's order.</summary>
    public IReadOnlyList<AssetFileInfo> UpdateList => updateList;

    private string PackagedArchive => streamingRoot + zipName;

    private string PackagedVersion => streamingRoot + versionName;

    private string LocalVersion => dataRoot + versionName;

    private string LocalList => localBundleDir + listName;

    /// <summary>
    /// Computes the folders, runs the install check and starts the update; <paramref name="complete"/> runs once
    /// when it is done, never while a failure waits for Retry. Without a data root there is nothing to update.
    /// </summary>
    public void StartUpProcess(Action? complete)
    {
        onDone = complete;
        string? root = BundlePaths.DataRoot();
        if (root == null)
        {
            LogUtil.LogError(tag + "No data root on this platform");
            Complete();
            return;
        }
        streamingRoot = BundlePaths.StreamingRoot();
        dataRoot = root;
        serverRoot = AppSettings.Current.AssetServerUrl.Trim();
        if (serverRoot.Length > 0 && !serverRoot.EndsWith('/'))
            serverRoot += "/";
        localBundleDir = dataRoot + BundlePaths.PlatformFolder();
        serverBundleDir = serverRoot + BundlePaths.PlatformFolder();
        if (AppConst.IsInstallCheckOn)
            CheckInstall();
        StartRoutine(MainRoutine());
    }

    /// <summary>"512B", "5K", "1M": the size in whole bytes, kilobytes or megabytes, the remainder dropped.</summary>
    public static string GetSizeText(long bytes)
    {
        const long kilo = 1024;
        if (bytes < kilo)
            return bytes.ToString(CultureInfo.InvariantCulture) + "B";
        if (bytes < kilo * kilo)
            return (bytes / kilo).ToString(CultureInfo.InvariantCulture) + "K";
        return (bytes / (kilo * kilo)).ToString(CultureInfo.InvariantCulture) + "M";
    }

    protected override void OnDestroyed()
    {
        updateList.Clear();
        onDone = null;
        base.OnDestroyed();
    }

    private void CheckInstall()
    {
        string saved = PrefsUtil.ReadString(PrefsKeys.VersionUpdateMgr_beforeInstallCode);
        long savedCode = long.TryParse(saved, NumberStyles.Integer, CultureInfo.InvariantCulture, out long code) ? code : 0;
        long current = AppVersionInfo.Instance.VersionCode;
        string currentText = current.ToString(CultureInfo.InvariantCulture);
        if (savedCode == INSTALL_CODE)
        {
            PrefsUtil.WriteString(PrefsKeys.VersionUpdateMgr_beforeInstallCode, currentText);
            LogUtil.Log(tag + "首次安装包");
        }
        else if (savedCode != current)
        {
            ResetLocalData();
            PrefsUtil.WriteString(PrefsKeys.VersionUpdateMgr_beforeInstallCode, currentText);
            LogUtil.Log(tag + "覆盖安装不同包");
        }
        LogUtil.Log(string.Format(CultureInfo.InvariantCulture, tag + "InstallApkInfo:BeforeCode:{0} CurrCode:{1}", savedCode, current));
    }

    private void ResetLocalData()
    {
        Directory.CreateDirectory(dataRoot);
        if (Directory.Exists(localBundleDir))
            DataFolder.Clear(localBundleDir);
        if (File.Exists(LocalVersion))
            DataFolder.Delete(LocalVersion);
    }

    private bool IsExtracted() =>
        Directory.Exists(dataRoot) && File.Exists(LocalVersion) && Directory.Exists(localBundleDir) && File.Exists(LocalList);

    private void Complete()
    {
        LogUtil.Log(tag + "Hot Update Complete");
        AppConst.LocalAssetVersion = AppConst.ServerAssetVersion;
        Action? done = onDone;
        onDone = null;
        done?.Invoke();
    }

    /// <summary>Shows the failure text with Retry (runs <paramref name="retry"/>) and Quit; nothing written is undone.</summary>
    private void Fail(Func<System.Collections.IEnumerator> retry)
    {
        AppFacade.SetLoadingStepText(TEXT_FAILED);
        AppFacade.ShowCommonDialog(null, TEXT_FAILED, LABEL_RETRY, () => StartRoutine(retry()), AppFacade.Quit, LABEL_QUIT);
    }

    // written beside the target, then moved over it, so a cut leaves the old file or the new one
    private static void WriteReplacing(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string temp = file + "." + Guid.NewGuid().ToString("N") + ".tmp";
        File.WriteAllBytes(temp, bytes);
        File.Move(temp, file, overwrite: true);
    }
}
