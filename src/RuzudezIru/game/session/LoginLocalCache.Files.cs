using System.Security.Cryptography;
using Engine.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

public static partial class LoginLocalCache
{
    /// <summary>Built-in operation configuration, read only while <see cref="AppEnv.WeakNetworkAtOnce"/> is on.</summary>
    public const string BUILT_IN_OPERATION_CONFIG = "Data/Offline/OperationConfig";

    /// <summary>Built-in login reply, read only while <see cref="AppEnv.WeakNetworkAtOnce"/> is on.</summary>
    public const string BUILT_IN_LOGIN_MSG = "Data/Offline/CacheLoginMsg";

    private const string no_key = "";

    private static Pg_setting? operationConfig;
    private static PreferencesCache? serverPreferences;
    private static PreferencesCache? localPreferences;

    /// <summary>The operation configuration of the last <see cref="LoadOperationConfig"/>; null when none was found.</summary>
    public static Pg_setting? OperationConfig => operationConfig;

    /// <summary>The stored operation configuration's version, or "0" when none is stored.</summary>
    public static string GetOperationConfigLocalVersion()
    {
        string version = PrefsUtil.HasKey(PrefsKeyConst.LoginCtrl_operationConfigLocalVerision)
            ? PrefsUtil.ReadString(PrefsKeyConst.LoginCtrl_operationConfigLocalVerision)
            : "";
        return string.IsNullOrEmpty(version) ? "0" : version;
    }

    /// <summary>
    /// Loads the stored operation configuration, else (with the built-in offline data on) the built-in one, into
    /// <see cref="OperationConfig"/>. The request is not read. Failures are logged.
    /// </summary>
    public static void LoadOperationConfig(C2S_reg_login_data? request)
    {
        try
        {
            if (!HasOperationConfig())
                return;
            if (File.Exists(PathConst.OperationConfigFile))
                operationConfig = ReadFile<Pg_setting>(PathConst.OperationConfigFile, no_key);
            if (AppEnv.WeakNetworkAtOnce && operationConfig == null)
                operationConfig = ReadBuiltIn<Pg_setting>(BUILT_IN_OPERATION_CONFIG);
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + "Not Find OperationConfig Exception: " + e.Message);
        }
    }

    /// <summary>The operation configuration file exists, or (built-in offline data on) the built-in one has text.</summary>
    public static bool HasOperationConfig() =>
        File.Exists(PathConst.OperationConfigFile) || (AppEnv.WeakNetworkAtOnce && HasBuiltIn(BUILT_IN_OPERATION_CONFIG));

    public static bool IsOperationConfigValid() =>
        ReadFile<Pg_setting>(PathConst.OperationConfigFile, no_key) != null
        || (AppEnv.WeakNetworkAtOnce && ReadBuiltIn<Pg_setting>(BUILT_IN_OPERATION_CONFIG) != null);

    /// <summary>Writes the reply's <c>pg_setting</c> and stores its <c>version</c>; failures are logged with their text alone.</summary>
    public static void SaveOperationConfig(S2C_reg_login reply)
    {
        try
        {
            if (reply.data?.pg_setting is not JObject setting)
                throw new InvalidDataException("the reply's pg_setting is not an object");
            Directory.CreateDirectory(PathConst.OperationConfigDir);
            JsonEncryptUtil.WriteToLocalFile(PathConst.OperationConfigFile, setting.ToString(Formatting.None), AppEnv.LoginKey);
            PrefsUtil.WriteString(PrefsKeyConst.LoginCtrl_operationConfigLocalVerision, JsonText.Of(setting["version"]));
            LogUtil.Log(tag + "Update OperationConfig Succeed");
        }
        catch (Exception e)
        {
            LogUtil.LogError(e.Message);
        }
    }

    /// <summary>Saves the reply's <c>pg_setting</c>; a reply without one gets <see cref="OperationConfig"/> (which may be null).</summary>
    public static void UpdateOperationConfig(S2C_reg_login reply)
    {
        if (reply.data == null)
            return;
        if (!JsonText.IsAbsent(reply.data.pg_setting))
            SaveOperationConfig(reply);
        else
            FillOperationConfig(reply.data);
    }

    /// <summary>Gives data without <c>pg_setting</c> the loaded <see cref="OperationConfig"/>, and changes nothing stored.</summary>
    public static void FillOperationConfig(S2C_reg_login_data data)
    {
        if (JsonText.IsAbsent(data.pg_setting))
            data.pg_setting = operationConfig == null ? null : SerializeUtil.ToJsonNode(operationConfig);
    }

    /// <summary>Writes the cache copy of <paramref name="reply"/> (no account, no statistics); a failure is logged.</summary>
    public static void SaveS2CLoginMsgLocalCache(S2C_reg_login reply)
    {
        try
        {
            Directory.CreateDirectory(PathConst.CacheDir);
            JsonEncryptUtil.WriteToLocalFile(PathConst.CacheLoginMsgFile, Cache_S2C_reg_login.From(reply), no_key);
            LogUtil.Log(tag + "Update SaveS2CLoginMsgLocalCache");
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + "SaveS2CLoginMsgLocalCache Fail: " + e.Message);
        }
    }

    /// <summary>The stored login reply, else (built-in offline data on) the built-in one; null when neither reads.</summary>
    public static S2C_reg_login? ReadS2CLoginMsgLocalCache()
    {
        try
        {
            S2C_reg_login? reply = ReadFile<S2C_reg_login>(PathConst.CacheLoginMsgFile, no_key);
            if (reply == null && AppEnv.WeakNetworkAtOnce)
                reply = ReadBuiltIn<S2C_reg_login>(BUILT_IN_LOGIN_MSG);
            return reply;
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + "ReadS2CLoginMsgLocalCache Fail: " + e.Message);
            return null;
        }
    }

    public static bool HasS2CLoginMsgLocalCache() =>
        File.Exists(PathConst.CacheLoginMsgFile) || (AppEnv.WeakNetworkAtOnce && HasBuiltIn(BUILT_IN_LOGIN_MSG));

    public static bool IsS2CLoginMsgLocalCacheValid() => ReadS2CLoginMsgLocalCache() != null;

    /// <summary>
    /// The device copy of the preferences record as the server last had it ("CacheServerPreferences.bytes"); null
    /// without a data folder. One object per file, so what a read finds damaged is known to the next write.
    /// </summary>
    public static PreferencesCache? ServerPreferencesCache() => CacheOf(ref serverPreferences, PathConst.CacheServerPreferencesFile);

    /// <summary>The newest device copy of the preferences record ("CacheLocalPreferences.bytes"); null without a data folder.</summary>
    public static PreferencesCache? LocalPreferencesCache() => CacheOf(ref localPreferences, PathConst.CacheLocalPreferencesFile);

    /// <summary>
    /// The record as the server last had it: the file, else its last good copy, else its readable fields (see
    /// <see cref="PreferencesCache.Load"/>); null when none exists or nothing of it reads (logged).
    /// </summary>
    public static Preferences? ReadServerPreferencesCache() => Read(ServerPreferencesCache(), "ReadServerPreferencesCache");

    /// <summary>The newest record on the device, read as <see cref="ReadServerPreferencesCache"/>.</summary>
    public static Preferences? ReadLocalPreferencesCache() => Read(LocalPreferencesCache(), "ReadLocalPreferencesCache");

    /// <summary>False when the write failed (logged; the file keeps its last whole copy).</summary>
    public static bool SaveServerPreferencesCache(Preferences prefs) => ServerPreferencesCache()?.Save(prefs) ?? false;

    public static bool SaveLocalPreferencesCache(Preferences prefs) => LocalPreferencesCache()?.Save(prefs) ?? false;

    /// <summary>The local copy, or its last good copy, is on the device.</summary>
    public static bool HasLocalPreferencesCache() => LocalPreferencesCache()?.Exists ?? false;

    private static Preferences? Read(PreferencesCache? cache, string operation)
    {
        Preferences? record = cache?.Load();
        if (cache == null)
            LogUtil.LogError(tag + operation + " Fail!");
        else if (cache.State == PreferencesCacheState.Unreadable)
            LogUtil.LogWarning(tag + operation + " Fail!"); // the cache logged the damage as the one error
        return record;
    }

    // made again when the data folder changed (another host in tests)
    private static PreferencesCache? CacheOf(ref PreferencesCache? slot, string path)
    {
        if (!PathConst.HasSafeBase)
            return null;
        if (slot == null || slot.FilePath != path)
            slot = new PreferencesCache(path);
        return slot;
    }

    /// <summary>
    /// The file's record, or null when it is missing. A file that does not read is logged and kept aside as
    /// "&lt;file&gt;.corrupt", so the next write does not destroy its only copy.
    /// </summary>
    private static T? ReadFile<T>(string path, string key) where T : class
    {
        if (!File.Exists(path))
            return null;
        string reason;
        try
        {
            T? value = JsonEncryptUtil.ReadFormLocalFile<T>(path, key);
            if (value != null)
                return value;
            reason = "no record in it";
        }
        catch (Exception e) when (e is JsonException or FormatException or CryptographicException or ArgumentException or IOException)
        {
            reason = e.Message;
        }
        string keptAt = DamagedFile.KeepAside(path, out bool moved);
        LogUtil.LogError(tag + path + " is damaged (" + reason + "); " + (keptAt.Length > 0 ? "kept it as " + keptAt : "could not keep it aside"));
        if (keptAt.Length > 0 && !moved)
            TryDelete(path);
        return null;
    }

    private static bool HasBuiltIn(string key) => !string.IsNullOrEmpty(ResMgr.Instance.SyncLoadTextAsset(key)?.Text);

    private static T? ReadBuiltIn<T>(string key) where T : class
    {
        string? text = ResMgr.Instance.SyncLoadTextAsset(key)?.Text;
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return JsonEncryptUtil.ReadFormText<T>(key, text, no_key);
        }
        catch (Exception e) when (e is JsonException or FormatException or CryptographicException or ArgumentException)
        {
            LogUtil.LogError(tag + "The built-in " + key + " does not read: " + e.Message);
            return null;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogWarning(tag + "Could not remove " + path + ": " + e.Message);
        }
    }
}
