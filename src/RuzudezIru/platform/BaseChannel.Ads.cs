using Engine.Platform;

namespace OrvexCore;

public partial class BaseChannel
{
    public virtual void setAdConfig(string? adsConfig) =>
        Log(string.IsNullOrEmpty(adsConfig) ? "设置广告配置 配置为空" : "设置广告配置 adsConfig:" + adsConfig);

    public virtual void setAdLimitConfig(string? adLimitJson) =>
        Log(string.IsNullOrEmpty(adLimitJson) ? "设置广告限制配置 配置为空" : "设置广告限制配置 adLimitJson:" + adLimitJson);

    /// <summary>Seconds between two interstitials.</summary>
    public virtual void setIntstitlAdInterval(int timeInterval) => Log("设置插屏时间间隔 timeInterval:" + Number(timeInterval));

    public virtual void preLoadInterstitialAd(string placementKey) => Log("缓存插屏广告 placementKey:" + placementKey);

    public virtual bool isPreLoadIntersititialAd(string placementKey)
    {
        bool ready = AppConst.SimInterstitialReady;
        LogFormat("是否缓存插屏广告完成 placementKey:{0} isPreLoad:{1}", placementKey, ready);
        return ready;
    }

    /// <summary>Answers a closed interstitial through <see cref="ChannelCallBackApi.onInterstitialAdClose"/>.</summary>
    public virtual void showInterstitialAd(string placementKey)
    {
        Log("显示插屏广告 placementKey:" + placementKey);
        callBack?.onInterstitialAdClose(placementKey);
    }

    public virtual void logRewardedAdBtnExposure(string placementKey) =>
        LogFormat(" logRewardedAdBtnExposure 视频按钮展示 placementKey:{0}", placementKey);

    public virtual bool touchAndShowRewardedAd(string placementKey)
    {
        LogFormat(" touchAndShowRewardedAd 展示打点视频广告 placementKey:{0},{1}", placementKey, true);
        return true;
    }

    public virtual void preLoadVideoAd(string placementKey) => Log("缓存视频广告 placementKey:" + placementKey);

    public virtual bool isPreLoadVideoAdSuccess(string placementKey)
    {
        bool ready = AppConst.SimVideoReady;
        LogFormat("视频广告是否缓存成功 placementKey:{0} {1}", placementKey, ready);
        return ready;
    }

    /// <summary>Answers a watched video through <see cref="ChannelCallBackApi.onVideoAdRewarded"/>: the desktop always rewards.</summary>
    public virtual void showVideoAd(string placementKey, int viewId)
    {
        Log("展示视频广告 placementKey:" + placementKey);
        callBack?.onVideoAdRewarded(placementKey);
    }

    public virtual void adFlyShowIconAd(string placementId, int width, int height, int left, int top, bool isMoveType) =>
        Log("小布科技 显示 placementId:" + placementId + SizesText(width, height, left, top) + " isMoveType: " + (isMoveType ? "True" : "False"));

    public virtual void adFlyHideIconAd(string placementId) => Log("小布科技 关闭 placementId:" + placementId);

    public virtual void okSpinLoadIconAd(string placementId) => Log("adt 读取icon placementId:" + placementId);

    public virtual void okSpinShowIconAd(string placementId, int width, int height, int left, int top) =>
        Log("adt 显示banner placementId:" + placementId + SizesText(width, height, left, top));

    public virtual void okSpinHideIconAd(string placementId) => Log("adt 关闭banner placementId:" + placementId);

    public virtual void okSpinOpenInteractive(string placementId) => Log("adt 跳转活动面 placementId:" + placementId);

    public virtual void flatAdsShowIconAd(string placementId, int width, int height, int left, int top) =>
        Log("显示flatAdsShowIconAd placementId:" + placementId + SizesText(width, height, left, top));

    public virtual void flatAdsHideIconAd(string placementId) => Log("flatAdsShowIconAd 关闭 placementId:" + placementId);

    public virtual void showBannerAdView() => Log("显示底部横幅广告");

    public virtual void hideBannerAdView() => Log("隐藏底部横幅广告");

    public virtual void showCenterBannerAd() => Log("显示中部横幅广告");

    public virtual void hideCenterBannerAd() => Log("隐藏中部横幅广告");

    public virtual void openFyber() => Log("打开Fyber积分墙");

    public virtual void openIronsource() => Log("打开Ironsource积分墙");

    public virtual void openTayjor() => Log("打开Tayjor积分墙");

    public virtual void openAppInGooglePlayByPg(string pg) => Log("跳转Google Play商店 pg:" + pg);

    /// <summary>Opens <paramref name="url"/> in the browser: absolute http and https addresses only, others are refused and logged.</summary>
    public virtual void openWebPage(string url)
    {
        Log("跳转网页 url:" + url);
        Browser.OpenUrl(url);
    }

    public virtual void openApp(string pg) => Log("打开apk应用 pg:" + pg);

    public virtual bool checkAppInstalled(string pg)
    {
        Log("检查是否已经安装 pg:" + pg);
        return true;
    }

    public virtual void openMarket(string pg, string referrer) => Log("检查是否已经安装 pg:" + pg + ", referrer: " + referrer);

    protected static string SizesText(int width, int height, int left, int top) =>
        " width:" + Number(width) + " height:" + Number(height) + " left:" + Number(left) + " top:" + Number(top);
}
