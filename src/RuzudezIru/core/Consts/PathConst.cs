using System.Text.RegularExpressions;
using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// Directories and files under the app's writable data directory; directory values end in "/". They follow the
/// running engine's persistent data path, computed again when it changes.
/// </summary>
public static partial class PathConst
{
    public const string WssConfigPrefix = "W";
    public const string LogFileExt = ".log";
    public const string ReceivedLogPrefix = "Received_";
    public const string UnhandledLogPrefix = "Unhandled_";

    private const string wss_file_ext = ".bytes";

    private static Paths paths = new("");

    /// <summary>The app's data directory, ending in "/".</summary>
    public static string Base => Current.Base;

    public static string DataDir => Current.DataDir;

    public static string ConfigDir => Current.ConfigDir;

    public static string CacheDir => Current.CacheDir;

    public static string OperationConfigDir => Current.OperationConfigDir;

    public static string WssConfigDir => Current.WssConfigDir;

    public static string ObsoleteConfigDir => Current.ObsoleteConfigDir;

    /// <summary>The server configuration file of the current login; null until <see cref="SetCurrWssConfigHash"/> accepts a hash.</summary>
    public static string? CurrWssConfigFile => Current.CurrWssConfigFile;

    public static string OperationConfigFile => Current.OperationConfigFile;

    public static string CacheLoginMsgFile => Current.CacheLoginMsgFile;

    public static string CacheServerGameDataFile => Current.CacheServerGameDataFile;

    public static string CacheLocalGameDataFile => Current.CacheLocalGameDataFile;

    public static string CacheServerPreferencesFile => Current.CacheServerPreferencesFile;

    public static string CacheLocalPreferencesFile => Current.CacheLocalPreferencesFile;

    public static string LogDir => Current.LogDir;

    /// <summary>Images downloaded by the HTTP manager.</summary>
    public static string TextureCacheDir => Current.TextureCacheDir;

    /// <summary>
    /// True when the data directory is an absolute, non-empty path. Code that deletes app data checks it first: an
    /// empty engine path would make <see cref="Base"/> the file-system root.
    /// </summary>
    public static bool HasSafeBase => Current.HasSafeBase;

    static PathConst() => ProcessState.Register(typeof(PathConst), Refresh);

    // the values follow the running engine's data path: a new host in the same process gets its own
    private static Paths Current
    {
        get
        {
            string persistent = PlatformInfo.PersistentDataPath;
            if (!string.Equals(paths.Persistent, persistent, StringComparison.Ordinal))
                paths = new Paths(persistent);
            return paths;
        }
    }

    /// <summary>
    /// Sets <see cref="CurrWssConfigFile"/> to <see cref="WssConfigDir"/> + "W" + hash + ".bytes". A hash that is not
    /// 1 to 64 letters or digits, or a path that would leave <see cref="WssConfigDir"/>, logs an error and clears the file.
    /// </summary>
    public static bool SetCurrWssConfigHash(string? hash)
    {
        Paths current = Current;
        current.CurrWssConfigFile = null;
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
        current.CurrWssConfigFile = file;
        return true;
    }

    /// <summary>Recomputes every value from the running engine's data path and forgets the current server configuration file.</summary>
    internal static void Refresh() => paths = new Paths(PlatformInfo.PersistentDataPath);

    [GeneratedRegex("^[0-9A-Za-z]{1,64}$")]
    private static partial Regex HashPattern();
}
