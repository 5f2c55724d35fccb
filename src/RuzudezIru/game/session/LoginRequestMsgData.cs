using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>Fills the login request from the local login cache, the platform channel and the device. Main thread only.</summary>
public static class LoginRequestMsgData
{
    private const string tag = "[LoginRequestMsgData]";
    private const string decrypt_error = tag + " uis or token Decrypt error. 解决方案：清理下缓存.";

    /// <summary>
    /// Fills <paramref name="data"/> in place (<paramref name="extraIds"/> is not read; <c>is_reconnect</c> is left to
    /// the login ctrl). A stored uid or token that does not decrypt counts as absent (logged) and the rest is
    /// filled all the same; the stored values stay for the next identity to replace.
    /// </summary>
    public static void Fill(C2S_reg_login_data data, List<string>? extraIds)
    {
        data.uid = Guarded(LoginLocalCache.GetLocalUid, -1L);
        data.token = Guarded(LoginLocalCache.GetToken, null);
        BaseChannel? channel = Channel.Current;
        data.ids = Ids(channel);
        if (channel != null)
        {
            if (channel.buildType != 0)
                data.pgtype = channel.buildType;
            data.pgname = channel.pg;
            data.pgvercode = channel.ver_code;
            data.pgverstring = channel.ver;
        }
        data.pg_setting_version = LoginLocalCache.GetOperationConfigLocalVersion();
        data.device = Device(channel);
        FillConfigVersion(data);
    }

    /// <summary>
    /// Fixes the game settings set of this run: with every server address secure, the stored set or the shipped
    /// one, named in <c>pg_settingex_version</c>; otherwise the shipped one (a download may replace it).
    /// </summary>
    public static void FillConfigVersion(C2S_reg_login_data data)
    {
        if (WSNetMgr.Instance.IsAllSecure)
            LoginWssConfig.FillConfigVersion(data);
        else
            LoginWssConfig.UseShippedConfig(null);
    }

    /// <summary>The design resolution as "{width}x{height}".</summary>
    public static string DesignResolution() =>
        string.Format(CultureInfo.InvariantCulture, "{0}x{1}", AppConst.DesignResolution.Width, AppConst.DesignResolution.Height);

    private static T Guarded<T>(Func<T> read, T absent)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is FormatException or OverflowException or System.Security.Cryptography.CryptographicException)
        {
            LogUtil.LogError(decrypt_error);
            return absent;
        }
    }

    // the channel's ids text is a JSON object of texts; an empty or unusable one gives the default record
    private static JToken Ids(BaseChannel? channel)
    {
        string text = channel?.ids ?? "";
        if (text.Length == 0)
        {
            LogUtil.LogError(tag + " Channel.Current.ids is null, channel = " + channel);
            return SerializeUtil.ToJsonNode(new Ids());
        }
        try
        {
            Dictionary<string, string>? map = SerializeUtil.FromJson<Dictionary<string, string>>(text);
            if (map != null)
                return SerializeUtil.ToJsonNode(map);
        }
        catch (JsonException)
        {
            // logged below
        }
        LogUtil.LogError(tag + " Channel.Current.ids is not a JSON object of texts, channel = " + channel);
        return SerializeUtil.ToJsonNode(new Ids());
    }

    private static Device Device(BaseChannel? channel)
    {
        var device = new Device
        {
            tz = DateTimeUtil.TimeZoneHours(),
            resolution = DesignResolution(),
        };
        if (channel == null)
            return device;
        device.os = channel.os_ver;
        device.ver = channel.ver;
        device.fac = channel.dev_fac;
        device.lang = channel.lang;
        device.imsi = channel.imsi;
        device.model = channel.dev_model;
        device.network = channel.network;
        device.network_plugin = [channel.isProxy ? "Proxy" : "", channel.isVPN ? "VPN" : ""];
        device.is_root = channel.isRoot ? 1 : 0;
        return device;
    }
}
