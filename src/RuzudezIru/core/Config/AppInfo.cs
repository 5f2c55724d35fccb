using Engine.Assets;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvexCore;

/// <summary>Reads the build's app information from the packaged text "Preset/VersionMgr/AppInfo".</summary>
public static class AppInfo
{
    public const string RESOURCE_PATH = "Preset/VersionMgr/AppInfo";

    public static void Init() => Load();

    /// <summary>
    /// A missing or empty text gives the defaults silently. A text that is no JSON object keeps the defaults, and a
    /// missing or wrong-typed key keeps that field's default; both log an error naming the problem.
    /// </summary>
    public static void Load()
    {
        AppInfoData.SetDefaults();
        string? text = Resources.Load<TextAsset>(RESOURCE_PATH)?.Text;
        if (string.IsNullOrEmpty(text))
            return;
        JObject root;
        try
        {
            root = SerializeUtil.ParseJsonNode(text);
        }
        catch (JsonException e)
        {
            LogUtil.LogErrorFormat("[AppInfo]Load Not A JSON Object: {0}", e.Message);
            return;
        }
        if (TryGet(root, "AppName", JTokenType.String, out JToken? appName))
            AppInfoData.AppName = appName.Value<string>() ?? AppInfoData.DEFAULT_APP_NAME;
        if (TryGet(root, "ChannelType", JTokenType.Integer, out JToken? channelType))
        {
            long kind = channelType.Value<long>();
            if (kind is >= 0 and <= 2)
                AppInfoData.ChannelType = (ChannelType)kind;
            else
                LogUtil.LogErrorFormat("[AppInfo]Load Bad Value For Key: {0}", "ChannelType");
        }
        if (TryGet(root, "ChannelName", JTokenType.String, out JToken? channelName))
            AppInfoData.ChannelName = channelName.Value<string>() ?? AppInfoData.DEFAULT_CHANNEL_NAME;
        if (TryGet(root, "IsRelease", JTokenType.Boolean, out JToken? isRelease))
            AppInfoData.IsRelease = isRelease.Value<bool>();
        if (TryGet(root, "AppVersion", JTokenType.String, out JToken? appVersion))
            AppInfoData.AppVersion = appVersion.Value<string>() ?? AppInfoData.DEFAULT_APP_VERSION;
        if (TryGet(root, "BundleVersionCode", JTokenType.Integer, out JToken? code))
            AppInfoData.BundleVersionCode = code.Value<long>();
        LogUtil.LogFormat("[AppInfo]AppInfo:\n{0}", text);
    }

    private static bool TryGet(JObject root, string key, JTokenType type, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out JToken? value)
    {
        if (!root.TryGetValue(key, StringComparison.Ordinal, out value))
        {
            LogUtil.LogErrorFormat("[AppInfo]Load Missing Key: {0}", key);
            return false;
        }
        if (value.Type != type)
        {
            LogUtil.LogErrorFormat("[AppInfo]Load Bad Value For Key: {0}", key);
            value = null;
            return false;
        }
        return true;
    }
}
