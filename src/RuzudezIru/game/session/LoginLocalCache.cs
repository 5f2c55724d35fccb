using System.Globalization;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// What a later start needs to log in again or to play offline: the player's uid and token (Base64 of AES under
/// the stored-text key), the operation configuration and the last login reply, plus the preference caches. It owns
/// the data folders and empties them when the installed version changes. Main thread only.
/// </summary>
public static partial class LoginLocalCache
{
    private const string tag = "[LoginLocalCache]";

    static LoginLocalCache() => ProcessState.Register(typeof(LoginLocalCache), static () =>
    {
        operationConfig = null;
        serverPreferences = null;
        localPreferences = null;
    });

    /// <summary>The data folders in the order they are made.</summary>
    public static string[] AppDirs =>
    [
        PathConst.DataDir, PathConst.LogDir, PathConst.ConfigDir, PathConst.CacheDir,
        PathConst.OperationConfigDir, PathConst.WssConfigDir, PathConst.ObsoleteConfigDir,
    ];

    /// <summary>The data folders in the order a version change empties them.</summary>
    public static string[] ClearOrder =>
    [
        PathConst.OperationConfigDir, PathConst.WssConfigDir, PathConst.ObsoleteConfigDir, PathConst.ConfigDir,
        PathConst.CacheDir, PathConst.DataDir, PathConst.LogDir,
    ];

    /// <summary>
    /// The version check of every start: the folders are made; the first start stores the app's version name and
    /// code; a start with another name or code stores them and empties the folders once (<see cref="ClearAppDir"/>).
    /// A file-system failure is logged and thrown.
    /// </summary>
    public static void CheckVersion()
    {
        CheckAppDir();
        BaseChannel? channel = Channel.Current;
        string name = channel?.ver ?? AppConst.AppVersion;
        int code = channel?.ver_code ?? AppConst.VersionCode;
        if (!PrefsUtil.HasKey(PrefsKeyConst.LoginCtrl_beforeVerName))
            PrefsUtil.WriteString(PrefsKeyConst.LoginCtrl_beforeVerName, name);
        if (!PrefsUtil.HasKey(PrefsKeyConst.LoginCtrl_beforeVerCode))
            PrefsUtil.WriteInt(PrefsKeyConst.LoginCtrl_beforeVerCode, code);
        string storedName = PrefsUtil.ReadString(PrefsKeyConst.LoginCtrl_beforeVerName);
        int storedCode = PrefsUtil.ReadInt(PrefsKeyConst.LoginCtrl_beforeVerCode, 0);
        bool changed = false;
        if (name != storedName)
        {
            PrefsUtil.WriteString(PrefsKeyConst.LoginCtrl_beforeVerName, name);
            changed = true;
        }
        if (code != storedCode)
        {
            PrefsUtil.WriteInt(PrefsKeyConst.LoginCtrl_beforeVerCode, code);
            changed = true;
        }
        if (!changed)
            return;
        LogUtil.LogFormat(tag + "App Version Changed: {0} ({1}) -> {2} ({3})", storedName, storedCode, name, code);
        ClearAppDir();
        CheckAppDir();
    }

    /// <summary>Makes each missing data folder, in <see cref="AppDirs"/> order. A failure is logged and thrown.</summary>
    public static void CheckAppDir()
    {
        try
        {
            RequireSafeBase();
            foreach (string dir in AppDirs)
                Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError(tag + " CheckAppDir is error. " + e.Message);
            throw;
        }
    }

    /// <summary>
    /// Empties and makes again each data folder in <see cref="ClearOrder"/> order, keeping the files
    /// <see cref="IsKeptOnClear"/> names; the stored operation configuration's version goes with its file, so the
    /// server sends the configuration again. A failure is logged and thrown.
    /// </summary>
    public static void ClearAppDir()
    {
        try
        {
            RequireSafeBase();
            foreach (string dir in ClearOrder)
            {
                LogUtil.Log(tag + "ClearAppDir " + dir);
                ClearFolder(dir);
                Directory.CreateDirectory(dir);
                if (dir == PathConst.OperationConfigDir)
                {
                    PrefsUtil.DeleteKey(PrefsKeyConst.LoginCtrl_operationConfigLocalVerision);
                    operationConfig = null;
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError(tag + " ClearAppDir is error. " + e.Message);
            throw;
        }
    }

    /// <summary>
    /// The files a version change keeps: the two preference caches with their backups and kept-aside copies (an
    /// update must not lose a player's progress), and the log and crash files in the log folder.
    /// </summary>
    public static bool IsKeptOnClear(string path)
    {
        string file = Path.GetFileName(path);
        string folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
        if (SameFolder(folder, PathConst.CacheDir))
        {
            return file.StartsWith(Path.GetFileName(PathConst.CacheLocalPreferencesFile), StringComparison.Ordinal)
                || file.StartsWith(Path.GetFileName(PathConst.CacheServerPreferencesFile), StringComparison.Ordinal);
        }
        return SameFolder(folder, PathConst.LogDir) && file.EndsWith(PathConst.LogFileExt, StringComparison.Ordinal)
            && (file.StartsWith(PathConst.ReceivedLogPrefix, StringComparison.Ordinal) || file.StartsWith(PathConst.UnhandledLogPrefix, StringComparison.Ordinal));
    }

    /// <summary>The stored uid, or -1 when none is stored. A stored value that does not decrypt to a number throws.</summary>
    public static long GetLocalUid()
    {
        LogUtil.Log(tag + "GetLocalUid");
        if (!PrefsUtil.HasKey(PrefsKeyConst.LoginCtrl_localUid))
            return -1;
        return ParseUid(Decrypt(PrefsUtil.ReadString(PrefsKeyConst.LoginCtrl_localUid)));
    }

    /// <summary>Stores <paramref name="uid"/> unless a readable uid is stored already; an unreadable one is replaced.</summary>
    public static void SetLocalUid(long uid)
    {
        if (IsReadable(PrefsKeyConst.LoginCtrl_localUid, static text => ParseUid(text)))
            return;
        PrefsUtil.WriteString(PrefsKeyConst.LoginCtrl_localUid, Encrypt(uid.ToString(CultureInfo.InvariantCulture)));
        LogUtil.LogFormat(tag + "SetLocalUid:{0}", uid);
    }

    /// <summary>The stored token, or null when none is stored. A stored value that does not decrypt throws.</summary>
    public static string? GetToken()
    {
        LogUtil.Log(tag + "Get Token");
        if (!PrefsUtil.HasKey(PrefsKeyConst.LoginCtrl_token))
            return null;
        return Decrypt(PrefsUtil.ReadString(PrefsKeyConst.LoginCtrl_token));
    }

    /// <summary>Stores <paramref name="token"/> unless a readable token is stored already; the value is never logged.</summary>
    public static void SetToken(string? token)
    {
        if (string.IsNullOrEmpty(token) || IsReadable(PrefsKeyConst.LoginCtrl_token, static _ => 0))
            return;
        PrefsUtil.WriteString(PrefsKeyConst.LoginCtrl_token, Encrypt(token));
        LogUtil.Log(tag + "SetToken: stored");
    }

    /// <summary>Base64 of the AES cipher of <paramref name="text"/> under the stored-text key and IV.</summary>
    public static string Encrypt(string text) => Base64Util.ToBase64(AesUtil.Encrypt(text));

    /// <summary>The text of <see cref="Encrypt"/>'s output; bad Base64 or cipher throws.</summary>
    public static string Decrypt(string stored) => AesUtil.Decrypt(Base64Util.FromBase64Bytes(stored));

    private static long ParseUid(string text) => long.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    // a stored value that does not decrypt (and parse) counts as absent, so the next identity replaces it
    private static bool IsReadable(string key, Func<string, long> parse)
    {
        if (!PrefsUtil.HasKey(key))
            return false;
        try
        {
            parse(Decrypt(PrefsUtil.ReadString(key)));
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException or System.Security.Cryptography.CryptographicException)
        {
            LogUtil.LogWarning(tag + key + " does not decrypt; it is replaced");
            return false;
        }
    }

    private static void RequireSafeBase()
    {
        if (!PathConst.HasSafeBase)
            throw new IOException("the data folder is not an absolute path: '" + PathConst.Base + "'");
    }

    private static bool SameFolder(string folder, string dir) =>
        string.Equals(folder.Replace('\\', '/').TrimEnd('/'), Path.GetFullPath(dir).Replace('\\', '/').TrimEnd('/'), StringComparison.Ordinal);

    // every file but the kept ones, then the sub-folders left empty, deepest first
    private static void ClearFolder(string dir)
    {
        if (!Directory.Exists(dir))
            return;
        foreach (string file in Directory.GetFiles(dir, "*", SearchOption.AllDirectories))
        {
            if (!IsKeptOnClear(file))
                File.Delete(file);
        }
        string[] folders = Directory.GetDirectories(dir, "*", SearchOption.AllDirectories);
        Array.Sort(folders, static (a, b) => b.Length.CompareTo(a.Length));
        foreach (string folder in folders)
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
                Directory.Delete(folder);
        }
    }
}
