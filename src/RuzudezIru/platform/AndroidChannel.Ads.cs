/*
 * Forwards ad, offer-wall, store and app-opening requests to the Android side. Each override tests
 * bridge first and, when it is null, hands the same arguments to the base class's version instead.
 * With a bridge, requests without a result go through LogThenCall, apart from
 * logRewardedAdBtnExposure, which calls first and logs after. The yes-or-no questions use
 * CallReturnApi<bool> and return its answer unchanged. Nothing is remembered here between calls:
 * preloading an ad, asking whether it is loaded and showing it are tied together only by the
 * placement key the caller passes.
 */
namespace OrvexCore;

public partial class AndroidChannel
{
    /// <summary>An empty configuration is only logged.</summary>
    public override void setAdConfig(string? adsConfig)
    {
        // Tested before the empty check, so without a bridge even a null or empty configuration
        // reaches the base class's version.
        if (bridge == null)
        {
            base.setAdConfig(adsConfig);
            return;
        }
        // Stops null and "" from crossing the bridge, so an empty text cannot be used to clear an
        // earlier configuration. Blank text such as " " does not count as empty in this test and
        // is passed on.
        if (string.IsNullOrEmpty(adsConfig))
        {
            Log("设置广告配置 配置为空");
            return;
        }
        LogThenCall("设置广告配置 adsConfig:" + adsConfig, "setAdConfig", adsConfig);
    }

    /// <summary>An empty configuration is only logged.</summary>
    public override void setAdLimitConfig(string? adLimitJson)
    {
        if (bridge == null)
        {
            base.setAdLimitConfig(adLimitJson);
            return;
        }
        // Same rule as in setAdConfig: null or "" ends here after one log line. Other text is
        // passed on unparsed, so malformed JSON is not noticed on this side.
        if (string.IsNullOrEmpty(adLimitJson))
        {
            Log("设置广告限制配置 配置为空");
            return;
        }
        LogThenCall("设置广告限制配置 adLimitJson:" + adLimitJson, "setAdLimitConfig", adLimitJson);
    }

    public override void setIntstitlAdInterval(int timeInterval)
    {
        if (bridge == null)
        {
            base.setIntstitlAdInterval(timeInterval);
            return;
        }
         // Number only makes the text for the log; the bridge gets timeInterval itself as an int.
         // There is no range check, so zero and negative values go across as they are.
         LogThenCall("设置插屏时间间隔 timeInterval:" + Number(timeInterval), "setIntstitlAdInterval", timeInterval);
    }

    public override void preLoadInterstitialAd(string placementKey)
    {
        if (bridge == null)
        {
            base.preLoadInterstitialAd(placementKey);
            return;
        }
         LogThenCall("缓存插屏广告 placementKey:" + placementKey, "preLoadInterstitialAd", placementKey);
    }

    /// <summary>
    /// The operation string repeats this spelling letter for letter; it names the method on the
    /// Android side, so it cannot be tidied here alone.
    /// </summary>
    public override bool isPreLoadIntersititialAd(string placementKey)
    {
        if (bridge == null)
            return base.isPreLoadIntersititialAd(placementKey);
        bool ready = CallReturnApi<bool>("isPreLoadIntersititialAd", placementKey);
        LogFormat("是否缓存插屏广告完成 placementKey:{0} isPreLoad:{1}", placementKey, ready);
        return ready;
    }

    public override void showInterstitialAd(string placementKey)
    {
        if (bridge == null)
        {
            base.showInterstitialAd(placementKey);
            return;
        }
         // Does not ask isPreLoadIntersititialAd first: a caller that wants to show only a loaded
         // ad must ask it before calling.
         LogThenCall("显示插屏广告 placementKey:" + placementKey, "showInterstitialAd", placementKey);
    }

    public override void logRewardedAdBtnExposure(string placementKey)
    {
        if (bridge == null)
        {
            base.logRewardedAdBtnExposure(placementKey);
            return;
        }
        // Called before the line is written, the reverse of LogThenCall, so a call that throws
        // leaves no line here.
        CallVoidApi("logRewardedAdBtnExposure", placementKey);
        LogFormat(" logRewardedAdBtnExposure 视频按钮展示 placementKey:{0}", placementKey);
    }

    public override bool touchAndShowRewardedAd(string placementKey)
    {
        if (bridge == null)
            return base.touchAndShowRewardedAd(placementKey);
        bool shown = CallReturnApi<bool>("touchAndShowRewardedAd", placementKey);
        LogFormat(" touchAndShowRewardedAd 展示打点视频广告 placementKey:{0},{1}", placementKey, shown);
        return shown;
    }

    public override void preLoadVideoAd(string placementKey)
    {
        if (bridge == null)
        {
            base.preLoadVideoAd(placementKey);
            return;
        }
         LogThenCall("缓存视频广告 placementKey:" + placementKey, "preLoadVideoAd", placementKey);
    }

    public override bool isPreLoadVideoAdSuccess(string placementKey)
    {
        if (bridge == null)
            return base.isPreLoadVideoAdSuccess(placementKey);
        bool ready = CallReturnApi<bool>("isPreLoadVideoAdSuccess", placementKey);
        LogFormat("视频广告是否缓存成功 placementKey:{0} {1}", placementKey, ready);
        return ready;
    }

    /// <summary>The Java side takes the placement only: <paramref name="viewId"/> is not passed.</summary>
    public override void showVideoAd(string placementKey, int viewId)
    {
        if (bridge == null)
        {
            // Only this branch passes viewId on; with a bridge it is neither sent nor logged.
            base.showVideoAd(placementKey, viewId);
            return;
        }
         LogThenCall("展示视频广告 placementKey:" + placementKey, "showVideoAd", placementKey);
    }

    public override void adFlyShowIconAd(string placementId, int width, int height, int left, int top, bool isMoveType)
    {
        if (bridge == null)
        {
            base.adFlyShowIconAd(placementId, width, height, left, top, isMoveType);
            return;
        }
         // The arguments must keep the order placement, width, height, left, top, move flag. For
         // ("p", 120, 90, 10, 20, true) the bridge gets six values, "p", 120, 90, 10, 20 and true,
         // with the numbers as ints and the flag as a bool; only the log line turns them into
         // text. Swapping two of the ints would still compile and would misplace or resize the
         // icon.
         LogThenCall("小布科技 显示 placementId:" + placementId + SizesText(width, height, left, top) + " isMoveType: " + (isMoveType ? "True" : "False"), "adFlyShowIconAd", placementId, width, height, left, top, isMoveType);
    }

    public override void adFlyHideIconAd(string placementId)
    {
        if (bridge == null)
        {
            base.adFlyHideIconAd(placementId);
            return;
        }
        LogThenCall("小布科技 关闭 placementId:" + placementId, "adFlyHideIconAd", placementId);
    }

    public override void okSpinLoadIconAd(string placementId)
    {
        if (bridge == null)
        {
            base.okSpinLoadIconAd(placementId);
            return;
        }
        LogThenCall("adt 读取icon placementId:" + placementId, "okSpinLoadIconAd", placementId);
    }

    public override void okSpinShowIconAd(string placementId, int width, int height, int left, int top)
    {
        if (bridge == null)
        {
            base.okSpinShowIconAd(placementId, width, height, left, top);
            return;
        }
         // Five arguments in the order of adFlyShowIconAd, without the move flag. Sizes and
         // offsets are sent unscaled, so the caller must already have them in the unit the Android
         // side expects.
         LogThenCall("adt 显示banner placementId:" + placementId + SizesText(width, height, left, top), "okSpinShowIconAd", placementId, width, height, left, top);
    }

    public override void okSpinHideIconAd(string placementId)
    {
        if (bridge == null)
        {
            base.okSpinHideIconAd(placementId);
            return;
        }
        LogThenCall("adt 关闭banner placementId:" + placementId, "okSpinHideIconAd", placementId);
    }

    public override void okSpinOpenInteractive(string placementId)
    {
        if (bridge == null)
        {
            base.okSpinOpenInteractive(placementId);
            return;
        }
        LogThenCall("adt 跳转活动面 placementId:" + placementId, "okSpinOpenInteractive", placementId);
    }

    public override void flatAdsShowIconAd(string placementId, int width, int height, int left, int top)
    {
        if (bridge == null)
        {
            base.flatAdsShowIconAd(placementId, width, height, left, top);
            return;
        }
         LogThenCall("显示flatAdsShowIconAd placementId:" + placementId + SizesText(width, height, left, top), "flatAdsShowIconAd", placementId, width, height, left, top);
    }

    public override void flatAdsHideIconAd(string placementId)
    {
        if (bridge == null)
        {
            base.flatAdsHideIconAd(placementId);
            return;
        }
        LogThenCall("flatAdsShowIconAd 关闭 placementId:" + placementId, "flatAdsHideIconAd", placementId);
    }

    public override void showBannerAdView()
    {
        if (bridge == null)
        {
            base.showBannerAdView();
            return;
        }
        LogThenCall("显示底部横幅广告", "showBannerAdView");
    }

    public override void hideBannerAdView()
    {
        if (bridge == null)
        {
            base.hideBannerAdView();
            return;
        }
        LogThenCall("隐藏底部横幅广告", "hideBannerAdView");
    }

    public override void showCenterBannerAd()
    {
        if (bridge == null)
        {
            base.showCenterBannerAd();
            return;
        }
        LogThenCall("显示中部横幅广告", "showCenterBannerAd");
    }

    public override void hideCenterBannerAd()
    {
        if (bridge == null)
        {
            base.hideCenterBannerAd();
            return;
        }
        LogThenCall("隐藏中部横幅广告", "hideCenterBannerAd");
    }

    public override void openFyber()
    {
        if (bridge == null)
        {
            base.openFyber();
            return;
        }
        // Each offer wall has an operation of its own: adding one takes a new override here and a
        // method of the same name on the Android side.
        LogThenCall("打开Fyber积分墙", "openFyber");
    }

    public override void openIronsource()
    {
        if (bridge == null)
        {
            base.openIronsource();
            return;
        }
        LogThenCall("打开Ironsource积分墙", "openIronsource");
    }

    public override void openTayjor()
    {
        if (bridge == null)
        {
            base.openTayjor();
            return;
        }
        LogThenCall("打开Tayjor积分墙", "openTayjor");
    }

    public override void openAppInGooglePlayByPg(string pg)
    {
        if (bridge == null)
        {
            base.openAppInGooglePlayByPg(pg);
            return;
        }
        LogThenCall("跳转Google Play商店 pg:" + pg, "openAppInGooglePlayByPg", pg);
    }

    public override void openWebPage(string url)
    {
        if (bridge == null)
        {
            base.openWebPage(url);
            return;
        }
        LogThenCall("跳转网页 url:" + url, "openWebPage", url);
    }

    public override void openApp(string pg)
    {
        if (bridge == null)
        {
            base.openApp(pg);
            return;
        }
        LogThenCall("打开apk应用 pg:" + pg, "openApp", pg);
    }

    public override bool checkAppInstalled(string pg)
    {
        if (bridge == null)
            return base.checkAppInstalled(pg);
        // Logged before the call, so the line shows what was asked but not the answer; the other
        // yes-or-no calls among the ad overrides log theirs.
        Log("检查是否已经安装 pg:" + pg);
        return CallReturnApi<bool>("checkAppInstalled", pg);
    }

    public override void openMarket(string pg, string referrer)
    {
        if (bridge == null)
        {
            base.openMarket(pg, referrer);
            return;
        }
         // Does not call checkAppInstalled: whoever needs to know whether pg is installed must ask
         // separately. pg comes before referrer in the argument list; both are strings, so the
         // compiler would not catch a swap.
         LogThenCall("检查是否已经安装 pg:" + pg + ", referrer: " + referrer, "openMarket", pg, referrer);
    }
}
