/*
 * Forwards the game's channel operations to iOSChannelApi, each wrapped in one of the two guards
 * from the class's other half. Commands go through Do, which turns a NotImplementedException into
 * an error line and returns normally; queries go through Ask, which then takes a fallback value.
 * Other exception types pass through both guards to the caller. The nameof argument puts the C#
 * method name in that error line, so it follows a rename by itself. Nothing is stored here: each
 * call stands alone and reaches the native side anew.
 */
namespace OrvexCore;

public partial class iOSChannel
{
    public override void sendUID(string uid)
    {
        // Logged before the call, so the line is present even when the native side throws; a
        // missing native function adds its error line after it.
        LogIos("发送UID: " + uid);
        Do(nameof(sendUID), () => iOSChannelApi.sendUID(uid));
    }

    public override void directorInitSuccess()
    {
        LogIos("通知客户端场景已经初始化");
        Do(nameof(directorInitSuccess), iOSChannelApi.directorInitSuccess);
    }

    public override string getAppName()
    {
        // The fallback is an empty string given here, not base.getAppName(), unlike the properties
        // of this class, which fall back to the base channel.
        string app = Ask(nameof(getAppName), iOSChannelApi.getAppName, static () => "");
        LogIos("getAppName: " + app);
        return app;
    }

    public override void hideSplashPage()
    {
        LogIos("隐藏闪屏");
        Do(nameof(hideSplashPage), iOSChannelApi.hideSplashPage);
    }

    public override void feedback(string mailBox)
    {
        // Only the operation is logged, not the mail address passed on; toast, updateApp and
        // onProfileSignIn leave their argument out of the log in the same way.
        LogIos("feedback");
        Do(nameof(feedback), () => iOSChannelApi.feedback(mailBox));
    }

    public override void toast(string text)
    {
        LogIos("toast");
        Do(nameof(toast), () => iOSChannelApi.toast(text));
    }

    public override void rate()
    {
        LogIos("跳转商店App界面");
        Do(nameof(rate), iOSChannelApi.rate);
    }

    public override void updateApp(string json)
    {
        LogIos("updateApp");
        Do(nameof(updateApp), () => iOSChannelApi.updateApp(json));
    }

    public override void preLoadInterstitialAd(string placementKey)
    {
        LogIos("缓存插屏广告 placementKey:" + placementKey);
        Do(nameof(preLoadInterstitialAd), () => iOSChannelApi.preLoadInterstitialAd(placementKey));
    }

    public override bool isPreLoadIntersititialAd(string placementKey)
    {
        // Without a native implementation the answer is false, so a caller sees "not loaded"
        // rather than an exception. The readiness is asked again on each call and not cached.
        bool ready = Ask(nameof(isPreLoadIntersititialAd), () => iOSChannelApi.isPreLoadIntersititialAd(placementKey), static () => false);
        LogIosFormat("是否缓存插屏广告完成 placementKey:{0} isPreLoad:{1}", placementKey, ready);
        return ready;
    }

    public override void showInterstitialAd(string placementKey)
    {
        LogIos("显示插屏广告 placementKey:" + placementKey);
        Do(nameof(showInterstitialAd), () => iOSChannelApi.showInterstitialAd(placementKey));
    }

    public override void preLoadVideoAd(string placementKey)
    {
        LogIos("缓存视频广告 placementKey:" + placementKey);
        Do(nameof(preLoadVideoAd), () => iOSChannelApi.preLoadVideoAd(placementKey));
    }

    public override bool isPreLoadVideoAdSuccess(string placementKey)
    {
        // Same fallback as for interstitials: a missing native function gives an error line, then
        // a logged false.
        bool ready = Ask(nameof(isPreLoadVideoAdSuccess), () => iOSChannelApi.isPreLoadVideoAdSuccess(placementKey), static () => false);
        LogIosFormat("视频广告是否缓存成功 placementKey: {0} {1}", placementKey, ready);
        return ready;
    }

    /// <summary>The native side always gets view id 0.</summary>
    public override void showVideoAd(string placementKey, int viewId)
    {
        LogIos("展示视频广告 placementKey:" + placementKey);
        // viewId is dropped here, so passing 7 still sends 0; callers cannot tell views apart
        // through this channel.
        Do(nameof(showVideoAd), () => iOSChannelApi.showVideoAd(placementKey, 0));
    }

    public override void showBannerAdView()
    {
        LogIos("显示底部横幅广告");
        Do(nameof(showBannerAdView), iOSChannelApi.showBannerAdView);
    }

    public override void hideBannerAdView()
    {
        LogIos("隐藏底部横幅广告");
        Do(nameof(hideBannerAdView), iOSChannelApi.hideBannerAdView);
    }

    public override void showCenterBannerAd()
    {
        LogIos("显示中部横幅广告");
        // The native function's name ends in "View" while the operation's does not; an error line
        // shows the shorter C# name.
        Do(nameof(showCenterBannerAd), iOSChannelApi.showCenterBannerAdView);
    }

    public override void hideCenterBannerAd()
    {
        LogIos("隐藏中部横幅广告");
        Do(nameof(hideCenterBannerAd), iOSChannelApi.hideCenterBannerAdView);
    }

    public override void onEvent(string key)
    {
        LogIos("友盟不带参数统计 key:" + key);
        Do(nameof(onEvent), () => iOSChannelApi.onEvent(key));
    }

    public override void onEventParam(string key, string value)
    {
        LogIos("友盟带参数统计 key:" + key + " value:" + value);
        Do(nameof(onEventParam), () => iOSChannelApi.onEventParam(key, value));
    }

    /// <summary>Always sent; <paramref name="withLog"/> only decides the log line.</summary>
    public override void onEventValue(string key, int value, bool withLog)
    {
        // With withLog false a successful call leaves no line, but a missing native function is
        // still logged by Do.
        if (withLog)
            LogIos("友盟时长统计 key:" + key + " value:" + Number(value));
        Do(nameof(onEventValue), () => iOSChannelApi.onEventValue(key, value));
    }

    public override void onProfileSignIn(string inviteCode)
    {
        LogIos("onProfileSignIn");
        Do(nameof(onProfileSignIn), () => iOSChannelApi.onProfileSignIn(inviteCode));
    }

    public override void onLoginSuccess(long uid, string token, string url)
    {
        // From here on the native call comes before the log line: a missing function gives its
        // error line first and then this line, while any other exception skips the line. The uid,
        // token and url stay out of the log.
        Do(nameof(onLoginSuccess), () => iOSChannelApi.onLoginSuccess(uid, token, url));
        LogIos("onLoginSuccess");
    }

    public override void logAd(string sdk, string type, string id, string name, string eventname, double revenue)
    {
        Do(nameof(logAd), () => iOSChannelApi.logAd(sdk, type, id, name, eventname, revenue));
        // The id goes to the native side but is left out of this line. ChannelMgr.SendAdEvent
        // calls this first and then sends the matching onEventParam.
        LogIosFormat("logAd sdk:{0} type:{1} name:{2} eventname:{3} revenue:{4}", sdk, type, name, eventname, revenue);
    }

    public override void logUserEvent(string e, int times)
    {
        Do(nameof(logUserEvent), () => iOSChannelApi.logUserEvent(e, times));
        LogIosFormat("logUserEvent e:{0} times:{1}", e, times);
    }

    public override void logUserStatus(string name, string value)
    {
        Do(nameof(logUserStatus), () => iOSChannelApi.logUserStatus(name, value));
        LogIosFormat("logUserStatus name:{0} value:{1}", name, value);
    }

    public override void logNormal(string name, string value)
    {
        Do(nameof(logNormal), () => iOSChannelApi.logNormal(name, value));
        LogIosFormat("logNormal name:{0} value:{1}", name, value);
    }

    public override void logNormalForJson(string name, string mapJsonStr)
    {
        // The JSON text is passed on unparsed, so malformed JSON is not noticed here.
        Do(nameof(logNormalForJson), () => iOSChannelApi.logNormalForJson(name, mapJsonStr));
        LogIosFormat("logNormalForJson name:{0} mapJsonStr:{1}", name, mapJsonStr);
    }
}
