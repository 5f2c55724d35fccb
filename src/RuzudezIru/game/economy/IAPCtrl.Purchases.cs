using Engine.Storage;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

// one-time goods: order, store purchase, verification, shipping and acknowledgement
public sealed partial class IAPCtrl
{
    public const string IAP_PRODUCT_PREFIX = "iap_";

    private Dictionary<string, IapPurchaseData>? uncheckedIapOrders;
    private List<string>? shippedIapOrders;

    /// <summary>Store purchases not yet confirmed by the server, by purchase token; read from the device on first use.</summary>
    public IReadOnlyDictionary<string, IapPurchaseData> UncheckedIapOrders => Unchecked;

    /// <summary>The one-time orders already announced; read from the device on first use.</summary>
    public IReadOnlyList<string> ShippedIapOrders => Shipped;

    // a purchase before the goods list must not replace what an earlier run kept
    private Dictionary<string, IapPurchaseData> Unchecked =>
        uncheckedIapOrders ??= PrefsUtil.ReadObjectKeepingDamaged<Dictionary<string, IapPurchaseData>>(PrefsKeyConst.IAPCtrl_uncheckedSdkGoodOrderDict)
            ?? new Dictionary<string, IapPurchaseData>(StringComparer.Ordinal);

    private List<string> Shipped =>
        shippedIapOrders ??= PrefsUtil.ReadObjectKeepingDamaged<List<string>>(PrefsKeyConst.IAPCtrl_shippedIapGoodOrders) ?? new List<string>();

    /// <summary>The server goods id of one-time product <paramref name="productId"/>; 0 (logged) when the goods list has none.</summary>
    public int GetIapIDByIap(string productId)
    {
        if (iapGoodsIds.TryGetValue(productId, out int id))
            return id;
        LogUtil.LogError(tag + "GetIapIDByIap is error, _productId: " + productId);
        return 0;
    }

    /// <summary>
    /// Orders one-time product <paramref name="productId"/> behind the waiting mask; the order's answer starts the
    /// store purchase. False without billing, or when the order could not be sent (the mask closes at once).
    /// </summary>
    public bool BuyIapGoods(string productId)
    {
        if (!IsBilling)
            return false;
        ShowWaiting();
        pendingProductId = productId;
        var order = new C2S_iapOrder { data = new C2S_iapOrder_data { goods_id = GetIapIDByIap(productId) } };
        if (!order.Send())
        {
            LogUtil.LogError(tag + "BuyIapGoods: The Order Was Not Sent: " + productId);
            HideWaiting();
            return false;
        }
        ChannelMgr.Instance.SendEvent("IAPGoods_click");
        return true;
    }

    /// <summary>The store's result of a purchase flow: anything but 0 (cancelled, failed) closes the waiting mask.</summary>
    public void OnBillingPurchasesResult(int code)
    {
        if (code != 0)
            HideWaiting();
    }

    /// <summary>
    /// A one-time store purchase: kept as unchecked by its purchase token (when it has one), then sent for
    /// verification. A purchase whose data is no JSON is logged and not sent.
    /// </summary>
    public void OnBillingIapPurchased(IapPurchaseData? purchase)
    {
        try
        {
            UserSessionCtrl.LogEvent("quorvel_iap_game_verify_start");
            if (purchase != null)
            {
                string? token = JObject.Parse(purchase.purchaseData ?? "")["purchaseToken"] is JToken t ? JsonText.Of(t) : null;
                if (!string.IsNullOrEmpty(token))
                {
                    Unchecked[token] = purchase;
                    Keep(PrefsKeyConst.IAPCtrl_uncheckedSdkGoodOrderDict, Unchecked);
                }
            }
            SendIapCallback(purchase);
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + e);
        }
    }

    private void SendIapCallback(IapPurchaseData? purchase)
    {
        if (purchase == null)
        {
            LogUtil.Log("[IAPCtrl]OnBillingIapPurchased: iapPurchaseData is null");
            return;
        }
        var verify = new C2S_iapCallback { data = new C2S_iapCallback_data { receipt = purchase } };
        if (WSNetMgr.Instance.Send(verify, notify: false))
            return;
        // it stays unchecked (when it has a token) and goes again after the next goods list
        LogUtil.LogWarning(tag + "The Verification Was Not Sent");
        if (waiting)
            HideWaiting();
    }

    private void ResendUnchecked()
    {
        foreach (IapPurchaseData purchase in Unchecked.Values)
            SendIapCallback(purchase);
    }

    // a paid purchase must outlive a crash: written to the disk at once, not at the quit
    private static void Keep(string key, object value)
    {
        PrefsUtil.WriteObject(key, value);
        Prefs.Save();
    }

    // what is held is what was last written, so the device's copy is read once
    private void LoadKeptOrders()
    {
        _ = Unchecked;
        _ = Shipped;
    }

    private void OnIapOrder(BaseS2CJsonProto message) =>
        OnOrder(message, (message as S2C_iapOrder)?.data != null, "OnS2C_IapOrder is error, error = ", "iapOrderResp.data is null,");

    private void OnIapCallback(BaseS2CJsonProto message)
    {
        HideWaiting();
        if (string.IsNullOrEmpty(message.err))
        {
            UserSessionCtrl.LogEvent("quorvel_iap_game_verify_respond_ok");
            return;
        }
        ChannelMgr.Instance.SendEvent("IAPSubscribe_err");
        LogUtil.LogError(tag + message.err);
    }

    private void OnIapNotifyAck(BaseS2CJsonProto message)
    {
        if (string.IsNullOrEmpty(message.err))
        {
            ChannelMgr.Instance.SendEvent("IAPGoods_succeed");
            return;
        }
        HideWaiting();
        LogUtil.LogError(tag + "OnS2C_notifyAck is error, error = " + message.err);
        ChannelMgr.Instance.SendEvent("IAPGoods_err");
    }

    /// <summary>
    /// The server's verdict on a one-time order. Paid (1): its unchecked purchase is dropped, the order shipped once
    /// and acknowledged. A paid product outside the one-time goods ("iap_") keeps its unchecked purchase (the player
    /// paid; the order stays verifiable) and is logged.
    /// </summary>
    private void OnS2C_IAP(BaseS2CJsonProto message)
    {
        try
        {
            if (!string.IsNullOrEmpty(message.err))
            {
                LogUtil.LogError(tag + "OnS2C_IAP is error, error = " + message.err);
                return;
            }
            JToken? data = (message as S2C_InvokeIAP)?.data;
            if (data == null || data.Type == JTokenType.Null)
            {
                LogUtil.LogError(tag + "iapOrderResp.data is null,");
                return;
            }
            var item = SerializeUtil.FromJsonNode(data, typeof(IAPItem)) as IAPItem;
            if (item == null)
            {
                LogUtil.LogError(tag + "iapItem is null.");
                return;
            }
            switch (item.status)
            {
                case 3:
                    LogUtil.Log("内购：重复验证.");
                    return;
                case 2:
                    LogUtil.Log("内购：已消耗.");
                    return;
                case 0:
                    LogUtil.Log("内购：未支付.");
                    return;
            }
            if (item.goods?.receipt == null || item.goods.receipt.Type == JTokenType.Null)
            {
                LogUtil.LogError(tag + "iapItem is null or iapItem.goods is null or iapItem.goods.receipt is null.");
                return;
            }
            if (item.status != 1)
                return;
            string? token = TokenOfReceipt(item.goods.receipt);
            if (token == null)
                return;
            string? product = item.goods.product_id;
            if (product == null || !product.StartsWith(IAP_PRODUCT_PREFIX, StringComparison.Ordinal))
            {
                HideWaiting();
                LogUtil.LogError(tag + "A Paid Order Of A Product Outside The One-Time Goods Stays Unchecked: " + product + ", order " + item.goods.order_id);
                return;
            }
            if (Unchecked.Remove(token))
                Keep(PrefsKeyConst.IAPCtrl_uncheckedSdkGoodOrderDict, Unchecked);
            ConsumeIAPGoodsItem(item);
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + e);
        }
    }

    private static string? TokenOfReceipt(JToken receipt)
    {
        IapPurchaseData? purchase = SerializeUtil.FromJson<IapPurchaseData>(JsonText.Of(receipt));
        if (purchase == null)
        {
            LogUtil.LogError(tag + "_iapPurchaseData is null.");
            return null;
        }
        if (purchase.purchaseData == null)
        {
            LogUtil.LogError(tag + "_iapPurchaseData.purchaseData is null.");
            return null;
        }
        if (JToken.Parse(purchase.purchaseData) is not JObject body)
        {
            LogUtil.LogError(tag + "jObject is null.");
            return null;
        }
        if (body["purchaseToken"] is not JToken token || token.Type == JTokenType.Null)
        {
            LogUtil.LogError(tag + "jObject.purchaseToken is null.");
            return null;
        }
        return JsonText.Of(token);
    }

    private void ConsumeIAPGoodsItem(IAPItem item)
    {
        HideWaiting();
        string? order = item.goods?.order_id;
        if (order != null && !Shipped.Contains(order))
        {
            Shipped.Add(order);
            Keep(PrefsKeyConst.IAPCtrl_shippedIapGoodOrders, Shipped);
            ctrlDispatcher?.Dispatch(CtrlMsg.IapOrderShipped, item);
        }
        new C2S_iapNotifyAck { data = new C2S_iapNotifyAck_data { id = item.id } }.Send();
    }
}
