using System.Globalization;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

// the server's and the device's copies of the player's record, reconciled by version
public sealed partial class WeakNetworkCtrl
{
    public const string NO_LOCAL_LINE = tag + "没有本地缓存Preferences, 使用服务器的Preferences为最新";
    public const string SERVER_WINS_LINE = tag + "使用服务器的Preferences为最新";
    public const string LOCAL_WINS_LINE = tag + "使用客户端的Preferences为最新";
    public const string PUSHED_LINE = tag + "更新服务器的Preferences";

    private readonly Dictionary<string, object?> diffSet = new(StringComparer.Ordinal);

    // what the server is known to hold; null until the first login reply
    private JObject? lastServerPreferences;

    /// <summary>The JSON object of the copy last known to be on the server; null before the first login reply.</summary>
    public JObject? LastServerPreferences => lastServerPreferences;

    /// <summary>
    /// Reconciles the reply's record (the server's copy; a default one when it brought none) with the device's and
    /// makes the winner the reply's <c>pref</c>. The server's copy goes to the server-preferences cache. The device's
    /// copy is the fronted record once the game runs (a re-login), else the local cache. The higher
    /// <c>data_ver</c> wins, the device's on a tie: the server's winning is written to the local cache too (and
    /// fronted from now on, with the changes not yet sent on top); the device's winning sends the server the keys
    /// whose values differ. Only while weak-network play is on.
    /// </summary>
    public void MergePreferences(S2C_reg_login reply)
    {
        if (!AppEnv.WeakNetworkEnabled || reply.data == null)
            return;
        Preferences server = reply.data.pref ?? new Preferences();
        LoginLocalCache.SaveServerPreferencesCache(server);
        lastServerPreferences = PreferencesJson.PreferencesToJsonObject(server);
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        Preferences? local = prefs.IsLoaded ? prefs.Record : LoginLocalCache.ReadLocalPreferencesCache();
        if (local == null)
        {
            LogUtil.Log(NO_LOCAL_LINE);
            TakeServerCopy(reply, server, prefs);
            return;
        }
        LogUtil.LogFormat(tag + "ServerPreferences.data_ver: {0} | ClientCachePreferences.data_ver: {1}",
            server.data_ver.ToString(CultureInfo.InvariantCulture), local.data_ver.ToString(CultureInfo.InvariantCulture));
        if (local.data_ver < server.data_ver)
        {
            LogUtil.Log(SERVER_WINS_LINE);
            TakeServerCopy(reply, server, prefs);
            return;
        }
        LogUtil.Log(LOCAL_WINS_LINE);
        reply.data.pref = local;
        PushPreferencesDiff(local);
    }

    /// <summary>
    /// Sends the top-level keys of <paramref name="current"/> whose values differ from <paramref name="old"/>'s
    /// (keys only in <paramref name="old"/> are not sent; objects and arrays go whole) in one
    /// <c>C2S_preferences</c>. False, with nothing sent, while the session cannot send or before the server's copy
    /// is known; true when nothing differs.
    /// </summary>
    public bool SendPreferencesDiff(JObject? old, JObject current)
    {
        IPreferencesSender? sender = PlayerPrefsData.Instance.ServerSender;
        if (old == null || !CanSendDiff(sender))
            return false;
        diffSet.Clear();
        foreach (JProperty property in current.Properties())
        {
            if (!PreferencesJson.SameValue(old[property.Name], property.Value))
                diffSet[property.Name] = property.Value;
        }
        if (diffSet.Count == 0)
            return true;
        bool sent = sender.Send(diffSet);
        diffSet.Clear();
        return sent;
    }

    private static bool CanSendDiff([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] IPreferencesSender? sender) =>
        sender != null && sender.CanSend;

    /// <summary>
    /// The device's record is kept while no batch can be sent: the fronted record goes to the local cache, then
    /// the keys the server lacks are tried (<see cref="PushPreferencesDiff"/>).
    /// </summary>
    public void StorePreferencesOffline()
    {
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        if (!prefs.IsLoaded)
            return;
        prefs.KeepOnDevice();
        PushPreferencesDiff(prefs.Record!);
    }

    /// <summary>
    /// Sends the keys of <paramref name="prefs"/> the server lacks; once they went (or none differed), the
    /// server-preferences cache and <see cref="LastServerPreferences"/> take <paramref name="prefs"/>. A push that
    /// cannot go leaves both, so the next one sends the same keys again.
    /// </summary>
    public void PushPreferencesDiff(Preferences prefs)
    {
        // offline the record is not turned into JSON each tick: nothing could take the difference
        if (lastServerPreferences == null || !CanSendDiff(PlayerPrefsData.Instance.ServerSender))
            return;
        JObject current = PreferencesJson.PreferencesToJsonObject(prefs);
        if (!SendPreferencesDiff(lastServerPreferences, current))
            return;
        LogUtil.Log(PUSHED_LINE);
        LoginLocalCache.SaveServerPreferencesCache(prefs);
        lastServerPreferences = current;
    }

    private static void TakeServerCopy(S2C_reg_login reply, Preferences server, PlayerPrefsData prefs)
    {
        LoginLocalCache.SaveLocalPreferencesCache(server);
        // a re-login: the game goes on from the server's copy, with what it has not sent yet on top
        reply.data!.pref = prefs.IsLoaded ? prefs.Reload(server) : server;
    }
}
