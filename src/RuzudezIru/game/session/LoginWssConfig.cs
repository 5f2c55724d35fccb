using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The game settings set of secure websocket servers: the login request names the hash of the set this run uses,
/// and a login reply may carry a whole new set (<c>pg_settingex</c>), stored as "Data/Config/WssConfig/W&lt;hash&gt;.bytes"
/// (one set at a time) and used from then on. A hash is 32 lower-case hexadecimal digits; it becomes a file name,
/// so any other text is refused. Main thread only.
/// </summary>
public static partial class LoginWssConfig
{
    private const string tag = "[LoginWssConfig]";
    private const string refused_line = tag + "Login to the server and info is null.";
    private const string version_member = "version";

    /// <summary>True for 32 lower-case hexadecimal digits.</summary>
    public static bool IsConfigHash(string? text) => text != null && HashPattern().IsMatch(text);

    /// <summary>"Data/Config/WssConfig/W" + <paramref name="hash"/> + ".bytes".</summary>
    public static string FileOf(string hash) => PathConst.WssConfigDir + PathConst.WssConfigPrefix + hash + ".bytes";

    /// <summary>
    /// Fixes the set of this run and names it in <paramref name="request"/>: the stored set when its hash is well
    /// formed and its file reads back, else the shipped set (none when the shipped hash is unknown, "-1").
    /// </summary>
    public static void FillConfigVersion(C2S_reg_login_data request)
    {
        string stored = PrefsUtil.ReadString(PrefsKeyConst.LoginCtrl_wssGameConfigLocalHash);
        if (stored.Length > 0)
        {
            if (!IsConfigHash(stored))
                LogUtil.LogError(tag + "Refused the stored hash: " + stored);
            else if (PathConst.SetCurrWssConfigHash(stored) && ReadsBack(FileOf(stored), stored))
            {
                AppConst.SetConfigServerHash(stored);
                request.pg_settingex_version = stored;
                LogUtil.Log(tag + "Curr WssServerConfigVersion: " + stored);
                return;
            }
        }
        UseShippedConfig(request);
    }

    /// <summary>This run uses the shipped set; its hash goes into <paramref name="request"/> (empty when unknown).</summary>
    public static void UseShippedConfig(C2S_reg_login_data? request)
    {
        string shipped = AppConst.ClientConfigInternalVersion ?? "-1";
        if (shipped == "-1")
        {
            LogUtil.LogError(tag + "Curr ConfigInternalVersion Error: " + shipped);
            if (request != null)
                request.pg_settingex_version = "";
            return;
        }
        AppConst.SetConfigServerHash(shipped);
        if (request != null)
            request.pg_settingex_version = shipped;
        LogUtil.Log(tag + "Curr ConfigInternalVersion: " + shipped);
    }

    /// <summary>
    /// Stores the set of <paramref name="reply"/>'s <c>pg_settingex</c> when it is an object whose <c>version</c> is a
    /// well-formed hash (else the current set stays, logged), then runs <paramref name="then"/> in every case.
    /// </summary>
    public static void ApplyLoginConfig(S2C_reg_login reply, Action then)
    {
        JToken? set = reply.data?.pg_settingex;
        if (JsonText.IsAbsent(set))
        {
            LogUtil.Log(tag + "Login to the server and cancel the offline login");
            then();
            return;
        }
        try
        {
            if (set is JObject json && IsConfigHash(JsonText.Of(json[version_member])))
                SaveServerConfig(json);
            else
                LogUtil.Log(refused_line);
        }
        catch (Exception e)
        {
            LogUtil.Log(refused_line);
            LogUtil.LogError(tag + "ApplyLoginConfig Exception: " + e.Message);
        }
        then();
    }

    /// <summary>
    /// Writes <paramref name="json"/> as the set named by its <c>version</c>, then, only once the write succeeded,
    /// makes it the current set (hash, file name, stored hash) and removes the earlier one. False when the hash is
    /// refused or the write failed; the current set then stays.
    /// </summary>
    public static bool SaveServerConfig(JObject json)
    {
        string hash = JsonText.Of(json[version_member]);
        LogUtil.Log(tag + "Server WssGameConfig Hash: " + hash);
        if (!IsConfigHash(hash))
        {
            LogUtil.Log(refused_line);
            return false;
        }
        string file = FileOf(hash);
        try
        {
            Directory.CreateDirectory(PathConst.WssConfigDir);
            JsonEncryptUtil.WriteToLocalFile(file, json.ToString(Formatting.None), hash);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError(tag + "Writing " + file + " failed, the current set stays: " + e.Message);
            return false;
        }
        PathConst.SetCurrWssConfigHash(hash);
        AppConst.SetConfigServerHash(hash);
        PrefsUtil.WriteString(PrefsKeyConst.LoginCtrl_wssGameConfigLocalHash, hash);
        ConfigFolders.RemoveAllBut(PathConst.WssConfigDir, file, tag);
        LogUtil.Log(tag + "Update WssServerConfig Succeed: " + AppConst.ClientConfigServerVersion);
        LogUtil.Log(tag + "Update WssGameConfigPath: " + file);
        return true;
    }

    /// <summary>The folder exists, a hash is stored and the folder holds a file.</summary>
    public static bool HasLocalConfig() =>
        Directory.Exists(PathConst.WssConfigDir) && PrefsUtil.HasKey(PrefsKeyConst.LoginCtrl_wssGameConfigLocalHash)
        && Directory.EnumerateFiles(PathConst.WssConfigDir).Any();

    /// <summary>The stored hash is well formed and its file reads back to an object.</summary>
    public static bool IsLocalConfigValid()
    {
        string stored = PrefsUtil.ReadString(PrefsKeyConst.LoginCtrl_wssGameConfigLocalHash);
        return IsConfigHash(stored) && ReadsBack(FileOf(stored), stored);
    }

    // a read error counts as not reading back
    internal static bool ReadsBack(string file, string key)
    {
        if (!File.Exists(file))
            return false;
        try
        {
            return JsonEncryptUtil.ReadFormLocalFile<JObject>(file, key) != null;
        }
        catch (Exception e) when (e is JsonException or FormatException or System.Security.Cryptography.CryptographicException or ArgumentException or IOException)
        {
            LogUtil.LogError(tag + file + " does not read back: " + e.Message);
            return false;
        }
    }

    [GeneratedRegex("^[0-9a-f]{32}$")]
    private static partial Regex HashPattern();
}
