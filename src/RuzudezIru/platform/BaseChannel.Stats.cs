using System.Security.Cryptography;

namespace OrvexCore;

public partial class BaseChannel
{
    public virtual void logEffective() => Log("分享有效用户打点 ");

    public virtual void onEvent(string key) => Log("友盟不带参数统计 key:" + key);

    public virtual void onEventParam(string key, string value) => Log("友盟带参数统计 key:" + key + " value:" + value);

    /// <summary>A timed event; logged only when <paramref name="withLog"/>.</summary>
    public virtual void onEventValue(string key, int value, bool withLog)
    {
        if (withLog)
            Log("友盟时长统计 key:" + key + " value:" + Number(value));
    }

    public virtual void onProfileSignIn(string inviteCode) => Log("统计玩家登录 id:" + inviteCode);

    public virtual void setPlayerLevel(int level) => Log("统计玩家等级 level:" + Number(level));

    public virtual void startLevel(string level) => Log("统计开始关卡 level:" + level);

    public virtual void finishLevel(string level) => Log("统计关卡通关成功 level:" + level);

    public virtual void failLevel(string level) => Log("统计关卡通关失败 level:" + level);

    /// <summary>Sends an event to the social-network SDK.</summary>
    public virtual void onFBEvent(string key) => Log("FB统计 key:" + key);

    public virtual void onFBEvent(string key, double value) => Log("FB统计 key:" + key + " value:" + Number(value));

    public virtual void onFBEvent(string key, string value) => Log("FB统计 key:" + key + " value:" + value);

    public virtual void onFBEvent(string key, double valueToSum, string parametersJson) =>
        Log("FB统计 key:" + key + " valueToSum:" + Number(valueToSum) + "parametersJson:" + parametersJson);

    /// <summary>Milliseconds and amplitude are the phone's; the desktop plays the default haptic instead.</summary>
    public virtual void vibrate(long milliseconds, int amplitude) => VibrationUtil.Haptic();

    public virtual void virateCancel() => Log("取消震动");

    /// <summary>The stored text of <paramref name="text"/>; path and key are ignored (the configured AES key and IV apply).</summary>
    public virtual string encryptFileText(string path, string text, string key) => JsonEncryptUtil.EncryptText(path, text, key);

    /// <summary>
    /// The plain text of a stored text; path and key are ignored. A text that is not Base64 or not whole cipher
    /// blocks is logged as an error and reads as empty, so the caller sees a failed read instead of an exception.
    /// </summary>
    public virtual string decryptFileText(string path, string cipherText, string key)
    {
        try
        {
            return JsonEncryptUtil.DecryptText(path, cipherText, key);
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            LogUtil.LogError(TAG + "decryptFileText damaged text of " + path + ": " + e.Message);
            return "";
        }
    }

    public virtual void onAppsFlyerEvent(string key, string value) => Log("appsFlyer 应用内事件:" + key + " " + value);

    /// <summary>After a login; <paramref name="url"/> is the websocket address in use. The token is not logged.</summary>
    public virtual void onLoginSuccess(long uid, string token, string url) => Log("onLoginSuccess");

    /// <summary>Ad revenue; <paramref name="id"/> is not logged.</summary>
    public virtual void logAd(string sdk, string type, string id, string name, string eventname, double revenue) =>
        LogFormat("logAd sdk:{0} type:{1} name:{2} eventname:{3} revenue:{4}", sdk, type, name, eventname, revenue);

    public virtual void logUserEvent(string e, int times) => LogFormat("logUserEvent e:{0} times:{1}", e, times);

    public virtual void logUserStatus(string name, string value) => LogFormat("logUserStatus name:{0} value:{1}", name, value);

    public virtual void logNormal(string name, string value) => LogFormat("logNormal name:{0} value:{1}", name, value);

    public virtual void logNormalForJson(string name, string mapJsonStr) =>
        LogFormat("logNormalForJson name:{0} mapJsonStr:{1}", name, mapJsonStr);

    public virtual void onUpdateLtv24HJson(string configJson) => Log("firebase事件投放使用 configJson:" + configJson);
}
