using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

// subscriptions: order, store purchase, verification, the server's state and the recheck after expiry
public sealed partial class IAPCtrl
{
    // store purchases, at most one per product, with the history entry that matched them (or none)
    private readonly List<KeyValuePair<PurchaseData, History_goods_subscribe?>> subscribePurchases = new();
    private readonly List<PurchaseData> recheckList = new();
    private readonly List<PurchaseData> refusedVerifications = new();
    private SubscribeIAPItem? subscribeInfo;

    /// <summary>Allows the recheck of expired subscriptions at each server time sync; on from construction.</summary>
    public bool recheckEnabled = true;

    /// <summary>The server's last subscription push.</summary>
    public SubscribeIAPItem? SubscribeInfo => subscribeInfo;

    public IReadOnlyList<KeyValuePair<PurchaseData, History_goods_subscribe?>> SubscribePurchases => subscribePurchases;

    /// <summary>The server goods id of subscription <paramref name="productId"/>; 0 (logged) when the goods list has none.</summary>
    public int GetIapIDBySubscribe(string productId)
    {
        if (subscribeGoodsIds.TryGetValue(productId, out int id))
            return id;
        LogUtil.LogError(tag + "GetIapIDBySubscribe is error, _productId: " + productId);
        return 0;
    }

    /// <summary>
    /// Orders subscription <paramref name="productId"/> behind the waiting mask; the order's answer starts the store
    /// purchase. False without billing (logged), or when the order could not be sent (the mask closes at once).
    /// </summary>
    public bool BuySubscribe(string productId)
    {
        if (!IsBilling)
        {
            LogUtil.LogError(tag + "IsBilling Fai");
            return false;
        }
        ShowWaiting();
        pendingProductId = productId;
        var order = new C2S_subscribeOrder { data = new C2S_subscribeOrder_data { goods_id = GetIapIDBySubscribe(productId) } };
        if (!order.Send())
        {
            LogUtil.LogError(tag + "BuySubscribe: The Order Was Not Sent: " + productId);
            HideWaiting();
            return false;
        }
        ChannelMgr.Instance.SendEvent("IAPSubscribe_click");
        return true;
    }

    /// <summary>
    /// True while the server's history has an entry of <paramref name="productId"/> that expires no earlier than the
    /// last server time, less the date helper's tolerance (<see cref="DateTimeUtil.GetHeartbeatInterval"/>, ms here).
    /// </summary>
    public bool IsSubscribe(string productId)
    {
        History_goods_subscribe? entry = HistoryOf(productId);
        return entry != null && entry.expire_time + DateTimeUtil.GetHeartbeatInterval() >= DateTimeUtil.GetLastServerTime();
    }

    /// <summary>Milliseconds left of <paramref name="productId"/>'s subscription by the current server time; never negative.</summary>
    public long GetCurSubscribeTimes(string productId)
    {
        History_goods_subscribe? entry = HistoryOf(productId);
        if (entry == null)
            return 0;
        return Math.Max(0, entry.expire_time - DateTimeUtil.ServerNow());
    }

    /// <summary>
    /// A store subscription purchase: still valid by the server's history (expiring no earlier than the last server
    /// time), it is only remembered; otherwise it is sent for verification.
    /// </summary>
    public void OnBillingSubscribePurchased(PurchaseData? purchase)
    {
        try
        {
            if (purchase == null)
            {
                LogUtil.Log("[IAPCtrl]OnBillingSubscribePurchased: purchaseData is null");
                return;
            }
            History_goods_subscribe? entry = HistoryOf(purchase.productId);
            if (entry != null && entry.expire_time >= DateTimeUtil.GetLastServerTime())
            {
                RememberSubscribePurchase(purchase, entry);
                return;
            }
            SendSubscribeCallback(purchase);
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + e);
        }
    }

    private History_goods_subscribe? HistoryOf(string? productId)
    {
        List<History_goods_subscribe>? history = subscribeInfo?.history_goods;
        if (history == null)
            return null;
        foreach (History_goods_subscribe entry in history)
            if (entry != null && entry.product_id == productId)
                return entry;
        return null;
    }

    // a refused verification is tried again at the next server time sync
    private void SendSubscribeCallback(PurchaseData purchase)
    {
        UserSessionCtrl.LogEvent("quorvel_subs_game_verify_start");
        RememberSubscribePurchase(purchase, null);
        var verify = new C2S_subscribeCallback
        {
            data = new C2S_subscribeCallback_data
            {
                receipt = new C2S_subscribeCallback_info
                {
                    packageName = purchase.packageName,
                    orderId = purchase.orderId ?? "",
                    productId = purchase.productId ?? "",
                    purchaseToken = purchase.purchaseToken ?? "",
                },
            },
        };
        if (WSNetMgr.Instance.Send(verify, notify: false))
        {
            UserSessionCtrl.LogEvent("quorvel_subs_game_verify_request");
            return;
        }
        LogUtil.LogError(tag + "The Subscription's Verification Was Not Sent, Tried Again At The Next Server Time: " + purchase.productId);
        if (!refusedVerifications.Contains(purchase))
            refusedVerifications.Add(purchase);
        if (waiting)
            HideWaiting();
    }

    private void RememberSubscribePurchase(PurchaseData? purchase, History_goods_subscribe? entry)
    {
        if (purchase == null)
            return;
        for (int i = subscribePurchases.Count - 1; i >= 0; i--)
        {
            if (subscribePurchases[i].Key.productId == purchase.productId)
            {
                subscribePurchases.RemoveAt(i);
                break;
            }
        }
        subscribePurchases.Add(new KeyValuePair<PurchaseData, History_goods_subscribe?>(purchase, entry));
    }

    private void OnSubscribeOrder(BaseS2CJsonProto message) =>
        OnOrder(message, (message as S2C_subscribeOrder)?.data != null, "OnSubscribeOrder is error, error = ", "subscribeOrderResp.data is null,");

    private void OnSubscribeCallback(BaseS2CJsonProto message)
    {
        HideWaiting();
        if (string.IsNullOrEmpty(message.err))
        {
            ChannelMgr.Instance.SendEvent("IAPSubscribe_succeed");
            UserSessionCtrl.LogEvent("quorvel_subs_game_verify_respond_ok");
            return;
        }
        ChannelMgr.Instance.SendEvent("IAPSubscribe_err");
        LogUtil.LogError(tag + message.err);
    }

    /// <summary>
    /// The server's subscription state replaces the last one; the remembered store purchase of the pushed product is
    /// matched to its history entry and the subscription announced (<c>CtrlMsg.SubscriptionShipped</c>).
    /// </summary>
    private void OnSubscribe(BaseS2CJsonProto message)
    {
        try
        {
            if (!string.IsNullOrEmpty(message.err))
            {
                LogUtil.LogError(tag + "OnS2C_info is error, error = " + message.err);
                return;
            }
            JToken? data = (message as S2C_InvokeSubscribe)?.data;
            if (data == null || data.Type == JTokenType.Null)
            {
                LogUtil.LogError(tag + "subscibeResp.data is null,");
                return;
            }
            subscribeInfo = SerializeUtil.FromJsonNode(data, typeof(SubscribeIAPItem)) as SubscribeIAPItem;
            Goods_subscribe? goods = subscribeInfo?.goods;
            if (goods == null)
            {
                LogUtil.Log(tag + "subscribeIAPItem is null or subscribeIAPItem.goods is null.");
                return;
            }
            switch (goods.status)
            {
                case 0:
                    LogUtil.Log("订阅：未支付.");
                    break;
                case 1:
                    LogUtil.Log("订阅：已支付.");
                    break;
                case 3:
                    LogUtil.Log("订阅：重复验证.");
                    break;
            }
            PurchaseData? purchase = null;
            foreach (KeyValuePair<PurchaseData, History_goods_subscribe?> known in subscribePurchases)
                if (known.Key.productId == goods.product_id)
                    purchase = known.Key;
            if (purchase == null)
                return;
            History_goods_subscribe? entry = HistoryOf(purchase.productId);
            if (entry == null)
            {
                LogUtil.LogError(tag + "historyItem is null.");
                return;
            }
            RememberSubscribePurchase(purchase, entry);
            // the server knows it now: a refused verification need not go again
            refusedVerifications.Remove(purchase);
            ctrlDispatcher?.Dispatch(CtrlMsg.SubscriptionShipped, goods);
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + e);
        }
    }

    /// <summary>
    /// At each server time sync: verifications refused earlier go again, then, when allowed, every remembered purchase
    /// whose history entry expired before the last server time is sent for verification once (it is remembered
    /// without an entry until a push matches it again).
    /// </summary>
    private void OnServerTimeSynced()
    {
        try
        {
            if (refusedVerifications.Count > 0)
            {
                recheckList.AddRange(refusedVerifications);
                refusedVerifications.Clear();
            }
            if (recheckEnabled && subscribePurchases.Count > 0 && subscribeInfo?.history_goods is { Count: > 0 })
            {
                long now = DateTimeUtil.GetLastServerTime();
                foreach (KeyValuePair<PurchaseData, History_goods_subscribe?> known in subscribePurchases)
                    if (known.Value != null && known.Value.expire_time < now && !recheckList.Contains(known.Key))
                        recheckList.Add(known.Key);
            }
            for (int i = 0; i < recheckList.Count; i++)
                SendSubscribeCallback(recheckList[i]);
            recheckList.Clear();
        }
        catch (Exception e)
        {
            recheckList.Clear();
            LogUtil.LogError(tag + e);
        }
    }
}
