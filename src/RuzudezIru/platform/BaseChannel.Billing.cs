namespace OrvexCore;

public partial class BaseChannel
{
    public const string TEST_PRICE = "US $0";

    /// <summary>The store result <see cref="launchBillingFlow"/> answers: not 0, the player cancelled.</summary>
    public const string CANCELLED_RESULT = "1";

    public virtual void clickInAppBtn(string skuId) => Log("点击内购按钮 skuId:" + skuId);

    public virtual void clickSubscribeBtn(string skuId) => Log("点击订阅按钮 skuId:" + skuId);

    public virtual void queryPurchaseHistory() => Log("查询订阅购买历史");

    public virtual void queryBillingProductDetails(ProductDetailsData productDetails) =>
        Log("登录后查询商品属性, json: " + SerializeUtil.ToJson(productDetails));

    public virtual void queryBillingPurchaseHistory() => Log("查询订阅购买历史");

    public virtual bool isBillingInitSuccess()
    {
        Log("内购/订阅是否初始化状态: " + "True");
        return true;
    }

    public virtual string getBillingProductPrice(string productID)
    {
        LogFormat("获取现在的购买价格: productID:{0} price:{1}", productID, TEST_PRICE);
        return TEST_PRICE;
    }

    public virtual string getBillingProductOriginalPrice(string productID)
    {
        LogFormat("获取原来的购买价格: productID:{0} price:{1}", productID, TEST_PRICE);
        return TEST_PRICE;
    }

    /// <summary>
    /// The desktop has no store: the waiting mask closes and the store answers that the player cancelled, so a
    /// purchase flow ends at once instead of waiting for an answer that never comes.
    /// </summary>
    public virtual void launchBillingFlow(string productID)
    {
        LogFormat("调起IAP: productID:{0}", productID);
        AppFacade.HideGameLoading();
        callBack?.onBillingPurchasesResult(CANCELLED_RESULT);
    }

    /// <summary>Hands an error report to the crash SDK; the desktop has none.</summary>
    public virtual void reportError(string message)
    {
    }

    public virtual void trackEventByEventKey(string eventKey)
    {
    }

    public virtual void setTrackEventTokenMap(string adjustEventJson) => Log("adjust_event_json adjust事件:" + adjustEventJson);

    public virtual void setAdsNewConfig(string adsNewJson) => Log("setAdsNewConfig ads_video事件:" + adsNewJson);

    public virtual void setAdsIconConfig(string configJson) => Log("setAdsIconConfig ads_icon事件:" + configJson);

    public virtual void setNetOptConfig(string configJson, string uid) =>
        Log("setNetOptConfig 网络优化配置事件 :" + configJson + ", uid = " + uid);
}
