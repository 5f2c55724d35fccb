using System.Text.RegularExpressions;
using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// Directories and files under the app's writable data directory; directory values end in "/". Set when the class
/// is first used, from the engine's persistent data path.
/// </summary>
public static partial class PathConst
{
    public const string WssConfigPrefix = "W";
    public const string LogFileExt = ".log";
    public const string ReceivedLogPrefix = "Received_";
    public const string UnhandledLogPrefix = "Unhandled_";

    private const string wss_file_ext = ".bytes";

    public static string Base { get; private set; } = "";

    public static string DataDir { get; private set; } = "";

    public static string ConfigDir { get; private set; } = "";

    public static string CacheDir { get; private set; } = "";

    public static string OperationConfigDir { get; private set; } = "";

    public static string WssConfigDir { get; private set; } = "";

    public static string ObsoleteConfigDir { get; private set; } = "";

    /// <summary>The server configuration file of the current login; null until <see cref="SetCurrWssConfigHash"/> accepts a hash.</summary>
    public static string? CurrWssConfigFile { get; private set; }

    public static string OperationConfigFile { get; private set; } = "";

    public static string CacheLoginMsgFile { get; private set; } = "";

    public static string CacheServerGameDataFile { get; private set; } = "";

    public static string CacheLocalGameDataFile { get; private set; } = "";

    public static string CacheServerPreferencesFile { get; private set; } = "";

    public static string CacheLocalPreferencesFile { get; private set; } = "";

    public static string LogDir { get; private set; } = "";

    /// <summary>Images downloaded by the HTTP manager.</summary>
    public static string TextureCacheDir { get; private set; } = "";

    /// <summary>
    /// True when the data directory is an absolute, non-empty path. Code that deletes app data checks it first: an
    /// empty engine path would make <see cref="Base"/> the file-system root.
    /// </summary>
    public static bool HasSafeBase { get; private set; }

    static PathConst()
    {
        Refresh();
        ProcessState.Register(typeof(PathConst), Refresh);
    }

    /// <summary>
    /// Sets <see cref="CurrWssConfigFile"/> to <see cref="WssConfigDir"/> + "W" + hash + ".bytes". A hash that is not
    /// 1 to 64 letters or digits, or a path that would leave <see cref="WssConfigDir"/>, logs an error and clears the file.
    /// </summary>
    public static bool SetCurrWssConfigHash(string? hash)
    {
        CurrWssConfigFile = null;
        if (hash == null || !HashPattern().IsMatch(hash))
        {
            LogUtil.LogErrorFormat("[PathConst]Bad WssConfig Hash: {0}", hash ?? "null");
            return false;
        }
        string file = Path.Combine(WssConfigDir, WssConfigPrefix + hash + wss_file_ext).Replace('\\', '/');
        string root = Path.GetFullPath(WssConfigDir);
        if (!Path.GetFullPath(file).StartsWith(root, StringComparison.Ordinal))
        {
            LogUtil.LogErrorFormat("[PathConst]WssConfig Path Outside Its Folder: {0}", hash);
            return false;
        }
        CurrWssConfigFile = file;
        return true;
    }

    /// <summary>Recomputes every value from the running engine's data path (a new process, in tests).</summary>
    internal static void Refresh()
    {
        string persistent = PlatformInfo.PersistentDataPath.Replace('\\', '/');
        HasSafeBase = persistent.Trim('/').Length > 0 && Path.IsPathFullyQualified(persistent);
        Base = persistent.EndsWith('/') ? persistent : persistent + "/";
        DataDir = Base + "Data/";
        ConfigDir = DataDir + "Config/";
        CacheDir = DataDir + "Cache/";
        OperationConfigDir = ConfigDir + "OperationConfig/";
        WssConfigDir = ConfigDir + "WssConfig/";
        ObsoleteConfigDir = ConfigDir + "ObsoleteConfig/";
        CurrWssConfigFile = null;
        OperationConfigFile = OperationConfigDir + "OperationConfig.bytes";
        CacheLoginMsgFile = CacheDir + "CacheLoginMsg.bytes";
        CacheServerGameDataFile = CacheDir + "CacheServerGameData.bytes";
        CacheLocalGameDataFile = CacheDir + "CacheLocalGameData.bytes";
        CacheServerPreferencesFile = CacheDir + "CacheServerPreferences.bytes";
        CacheLocalPreferencesFile = CacheDir + "CacheLocalPreferences.bytes";
        LogDir = Base + "Log/";
        TextureCacheDir = CacheDir + "Textures/";
    }

    [GeneratedRegex("^[0-9A-Za-z]{1,64}$")]
    private static partial Regex HashPattern();
}
