/*
 * Passes purchase, price, error-report, event and configuration requests to the Android side. A
 * null bridge sends the call to the base class's version and ends it there. A purchase or query
 * started here gives the caller no outcome; only isBillingInitSuccess and the two price getters
 * hand an answer back. With a bridge, reportError and trackEventByEventKey write no log line of
 * their own, while the other overrides here do.
 */
namespace OrvexCore;

public partial class AndroidChannel
{
    public override void clickInAppBtn(string skuId)
    {
        if (bridge == null)
        {
            base.clickInAppBtn(skuId);
            return;
        }
        LogThenCall("点击内购按钮 skuId:" + skuId, "clickInAppBtn", skuId);
    }

    public override void clickSubscribeBtn(string skuId)
    {
        if (bridge == null)
        {
            base.clickSubscribeBtn(skuId);
            return;
        }
        LogThenCall("点击订阅按钮 skuId:" + skuId, "clickSubscribeBtn", skuId);
    }

    public override void queryPurchaseHistory()
    {
        if (bridge == null)
        {
            base.queryPurchaseHistory();
            return;
        }
        LogThenCall("查询订阅购买历史", "queryPurchaseHistory");
    }

    public override void queryBillingProductDetails(ProductDetailsData productDetails)
    {
        if (bridge == null)
        {
            base.queryBillingProductDetails(productDetails);
            return;
        }
         // Only the bridge path turns the object into JSON; the base class's version gets the
         // object itself. ToJson runs before LogThenCall is entered, so if it throws, no line is
         // written and no call is made. The JSON is not part of the log line.
         LogThenCall("登录后查询商品属性", "queryBillingProductDetails", SerializeUtil.ToJson(productDetails));
    }

    public override void queryBillingPurchaseHistory()
    {
        if (bridge == null)
        {
            base.queryBillingPurchaseHistory();
            return;
        }
        LogThenCall("查询订阅购买历史", "queryBillingPurchaseHistory");
    }

    public override bool isBillingInitSuccess()
    {
        if (bridge == null)
            return base.isBillingInitSuccess();
        bool ready = CallReturnApi<bool>("isBillingInitSuccess");
        Log("内购/订阅是否初始化状态: " + (ready ? "True" : "False"));
        return ready;
    }

    public override string getBillingProductPrice(string productID)
    {
        if (bridge == null)
            return base.getBillingProductPrice(productID);
        // The price stays the text the bridge returned, with no parsing or currency handling, and
        // productID is not checked against earlier queries.
        string price = CallText("getBillingProductPrice", productID);
        LogFormat("获取现在的购买价格: productID:{0} price:{1}", productID, price);
        return price;
    }

    public override string getBillingProductOriginalPrice(string productID)
    {
        if (bridge == null)
            return base.getBillingProductOriginalPrice(productID);
        string price = CallText("getBillingProductOriginalPrice", productID);
        LogFormat("获取原来的购买价格: productID:{0} price:{1}", productID, price);
        return price;
    }

    public override void launchBillingFlow(string productID)
    {
        if (bridge == null)
        {
            base.launchBillingFlow(productID);
            return;
        }
        // Does not test isBillingInitSuccess first, so a caller that depends on billing being
        // ready must ask it itself. The line is written before the call, as LogThenCall would do.
        LogFormat("调起IAP: productID:{0}", productID);
        CallVoidApi("launchBillingFlow", productID);
    }

    public override void reportError(string message)
    {
        if (bridge == null)
        {
            base.reportError(message);
            return;
        }
        CallVoidApi("reportError", message);
    }

    public override void trackEventByEventKey(string eventKey)
    {
        if (bridge == null)
        {
            base.trackEventByEventKey(eventKey);
            return;
        }
        CallVoidApi("trackEventByEventKey", eventKey);
    }

    public override void setTrackEventTokenMap(string adjustEventJson)
    {
        if (bridge == null)
        {
            base.setTrackEventTokenMap(adjustEventJson);
            return;
        }
         LogThenCall("adjust_event_json 设置统计事件:" + adjustEventJson, "setTrackEventTokenMap", adjustEventJson);
    }

    public override void setAdsNewConfig(string adsNewJson)
    {
        if (bridge == null)
        {
            base.setAdsNewConfig(adsNewJson);
            return;
        }
        // No empty check here, unlike setAdConfig: "" is sent across like other text.
        LogThenCall("adsNewJson 设置统计事件:" + adsNewJson, "setAdsNewConfig", adsNewJson);
    }

    public override void setAdsIconConfig(string configJson)
    {
        if (bridge == null)
        {
            base.setAdsIconConfig(configJson);
            return;
        }
        LogThenCall("configJson 设置统计事件:" + configJson, "setAdsIconConfig", configJson);
    }

    public override void setNetOptConfig(string configJson, string uid)
    {
        if (bridge == null)
        {
            base.setNetOptConfig(configJson, uid);
            return;
        }
         // configJson must come first and uid second: both are strings, so a swap would compile
         // and send each in the other's place.
         LogThenCall("setNetOptConfig 网络优化配置事件 :" + configJson + ", uid = " + uid, "setNetOptConfig", configJson, uid);
    }
}
