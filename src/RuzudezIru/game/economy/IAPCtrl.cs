using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "IAPCtrl": in-app purchases of one-time goods and of subscriptions between the game server (goods
/// list, orders, verification, acknowledgement), the phone's billing through the platform channel, and the game
/// (announced as ctrl messages). Store purchases reach it as <c>ChannelMsg.BillingIapPurchased</c> and
/// <c>ChannelMsg.BillingSubscribePurchased</c> on <see cref="ChannelDispatcher"/> (the parsed answers), or through
/// <see cref="OnBillingIapPurchased"/> and <see cref="OnBillingSubscribePurchased"/> directly. One-time purchases not
/// yet confirmed, and the orders already shipped, are kept in the device's preferences. The waiting mask of an order
/// always ends: on the flow's answers, on a refused send, or after <see cref="MASK_TIMEOUT_SECONDS"/>. Main thread only.
/// </summary>
public sealed partial class IAPCtrl : BaseCtrl
{
    /// <summary>Seconds (real time) after which a purchase's waiting mask closes without an answer.</summary>
    public const float MASK_TIMEOUT_SECONDS = 30f;

    private const string tag = "[IAPCtrl] ";

    private readonly Dictionary<string, int> iapGoodsIds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> subscribeGoodsIds = new(StringComparer.Ordinal);
    private readonly Action<object?> onRequestGoodsList;
    private readonly Action<object?> onServerTimeSynced;
    private readonly Action<object?> onPurchasesResult;
    private readonly Action<object?> onIapPurchased;
    private readonly Action<object?> onSubscribePurchased;
    private readonly Action<BaseS2CJsonProto> onGoodsList;
    private readonly Action<BaseS2CJsonProto> onIapOrder;
    private readonly Action<BaseS2CJsonProto> onIapCallback;
    private readonly Action<BaseS2CJsonProto> onIapNotifyAck;
    private readonly Action<BaseS2CJsonProto> onInvokeIap;
    private readonly Action<BaseS2CJsonProto> onSubscribeOrder;
    private readonly Action<BaseS2CJsonProto> onSubscribeCallback;
    private readonly Action<BaseS2CJsonProto> onInvokeSubscribe;
    private readonly Action<TimerTask> onMaskTimer;
    private readonly Action onMaskTimeout;
    private ProductDetailsData? productDetails;
    private string pendingProductId = "";
    private TimerTask? maskTimer;
    private bool waiting;

    public IAPCtrl()
    {
        onRequestGoodsList = _ => RequestGoodsList();
        onServerTimeSynced = _ => OnServerTimeSynced();
        onPurchasesResult = arg => OnBillingPurchasesResult(arg is int code ? code : -1);
        onIapPurchased = arg => OnBillingIapPurchased(arg as IapPurchaseData);
        onSubscribePurchased = arg => OnBillingSubscribePurchased(arg as PurchaseData);
        onGoodsList = OnGoodsList;
        onIapOrder = OnIapOrder;
        onIapCallback = OnIapCallback;
        onIapNotifyAck = OnIapNotifyAck;
        onInvokeIap = OnS2C_IAP;
        onSubscribeOrder = OnSubscribeOrder;
        onSubscribeCallback = OnSubscribeCallback;
        onInvokeSubscribe = OnSubscribe;
        onMaskTimer = _ => OnMaskTimeout();
        onMaskTimeout = OnMaskTimeout;
    }

    public static IAPCtrl? Instance { get; private set; }

    static IAPCtrl() => ProcessState.Register(typeof(IAPCtrl), static () => Instance = null);

    /// <summary>True while a purchase's waiting mask is shown.</summary>
    public bool IsWaiting => waiting;

    public string PendingProductId => pendingProductId;

    public IReadOnlyDictionary<string, int> IapGoodsIds => iapGoodsIds;

    public IReadOnlyDictionary<string, int> SubscribeGoodsIds => subscribeGoodsIds;

    public bool IsBilling => Channel.Current?.isBillingInitSuccess() ?? false;

    public string GetProductPrice(string productId) => Channel.Current?.getBillingProductPrice(productId) ?? "";

    public string GetProductOriginalPrice(string productId) => Channel.Current?.getBillingProductOriginalPrice(productId) ?? "";

    /// <summary>The store product ids of the goods list; null (logged) before one arrived.</summary>
    public ProductDetailsData? GetProductDetails()
    {
        if (productDetails == null)
            LogUtil.Log(tag + "productDetailsData is null.");
        return productDetails;
    }

    /// <summary>Asks for the goods list unless a complete one (one-time goods and subscriptions) is held.</summary>
    public bool RequestGoodsList()
    {
        if (productDetails is { subs_list.Count: > 0, iap_list.Count: > 0 })
            return false;
        return new C2S_goodsList { data = new C2S_goodsList_data() }.Send();
    }

    protected override void AddListeners()
    {
        ctrlDispatcher?.AddListener(CtrlMsg.GameStart, onRequestGoodsList);
        ctrlDispatcher?.AddListener(CtrlMsg.ReloginSucceed, onRequestGoodsList);
        ctrlDispatcher?.AddListener(CtrlMsg.ServerTimeSynced, onServerTimeSynced);
        ChannelDispatcher? channel = ChannelDispatcher.Instance;
        channel?.AddListener(ChannelRawMsg.BillingPurchasesResult, onPurchasesResult);
        channel?.AddListener(ChannelMsg.BillingSubscribePurchased, onSubscribePurchased);
        channel?.AddListener(ChannelMsg.BillingIapPurchased, onIapPurchased);
    }

    protected override void RemoveListeners()
    {
        ctrlDispatcher?.RemoveListener(CtrlMsg.GameStart, onRequestGoodsList);
        ctrlDispatcher?.RemoveListener(CtrlMsg.ReloginSucceed, onRequestGoodsList);
        ctrlDispatcher?.RemoveListener(CtrlMsg.ServerTimeSynced, onServerTimeSynced);
        ChannelDispatcher? channel = ChannelDispatcher.Instance;
        channel?.RemoveListener(ChannelRawMsg.BillingPurchasesResult, onPurchasesResult);
        channel?.RemoveListener(ChannelMsg.BillingSubscribePurchased, onSubscribePurchased);
        channel?.RemoveListener(ChannelMsg.BillingIapPurchased, onIapPurchased);
    }

    protected override void AddServerListeners()
    {
        WSNetDispatcher? net = wsNetDispatcher;
        net?.AddListener(ProtocolNames.S2C_goodsList, onGoodsList);
        net?.AddListener(ProtocolNames.S2C_subscribeOrder, onSubscribeOrder);
        net?.AddListener(ProtocolNames.S2C_subscribeCallback, onSubscribeCallback);
        net?.AddListener(ProtocolNames.S2C_InvokeSubscribe, onInvokeSubscribe);
        net?.AddListener(ProtocolNames.S2C_iapOrder, onIapOrder);
        net?.AddListener(ProtocolNames.S2C_iapCallback, onIapCallback);
        net?.AddListener(ProtocolNames.S2C_iapNotifyAck, onIapNotifyAck);
        net?.AddListener(ProtocolNames.S2C_InvokeIAP, onInvokeIap);
    }

    protected override void RemoveServerListeners()
    {
        WSNetDispatcher? net = wsNetDispatcher;
        net?.RemoveListener(ProtocolNames.S2C_goodsList, onGoodsList);
        net?.RemoveListener(ProtocolNames.S2C_subscribeOrder, onSubscribeOrder);
        net?.RemoveListener(ProtocolNames.S2C_subscribeCallback, onSubscribeCallback);
        net?.RemoveListener(ProtocolNames.S2C_InvokeSubscribe, onInvokeSubscribe);
        net?.RemoveListener(ProtocolNames.S2C_iapOrder, onIapOrder);
        net?.RemoveListener(ProtocolNames.S2C_iapCallback, onIapCallback);
        net?.RemoveListener(ProtocolNames.S2C_iapNotifyAck, onIapNotifyAck);
        net?.RemoveListener(ProtocolNames.S2C_InvokeIAP, onInvokeIap);
    }

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        StopMaskTimer();
        waiting = false;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// The goods list: the store product ids of subscriptions and one-time goods with their goods ids (the first id of
    /// a product wins); with any product, the kept orders are read, <c>CtrlMsg.GoodsListReady</c> is sent, the store
    /// is asked for the products and the purchase history, and unchecked purchases go for verification again.
    /// </summary>
    private void OnGoodsList(BaseS2CJsonProto message)
    {
        try
        {
            if (!string.IsNullOrEmpty(message.err))
            {
                LogUtil.LogError(tag + "S2C_goodsList error: " + message.err);
                return;
            }
            S2C_goodsList_data? data = (message as S2C_goodsList)?.data;
            if (data == null)
            {
                LogUtil.LogError(tag + "S2C_goodsList is null.");
                return;
            }
            productDetails ??= new ProductDetailsData();
            TakeProducts(data.subscribe, productDetails.subs_list, subscribeGoodsIds);
            TakeProducts(data.iap, productDetails.iap_list, iapGoodsIds);
            if ((iapGoodsIds.Count == 0 && subscribeGoodsIds.Count == 0) || (productDetails.iap_list.Count == 0 && productDetails.subs_list.Count == 0))
                return;
            LoadKeptOrders();
            ctrlDispatcher?.Dispatch(CtrlMsg.GoodsListReady, productDetails);
            Channel.Current?.queryBillingProductDetails(productDetails);
            Channel.Current?.queryBillingPurchaseHistory();
            ResendUnchecked();
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + e);
        }
    }

    private static void TakeProducts(Iap[]? goods, List<string> products, Dictionary<string, int> ids)
    {
        if (goods == null)
            return;
        foreach (Iap entry in goods)
        {
            string? product = entry?.extend?.product_id;
            if (string.IsNullOrEmpty(product))
                continue;
            if (!products.Contains(product))
                products.Add(product);
            ids.TryAdd(product, entry!.id);
        }
    }

    // an order's answer: refused or empty, the mask closes; else the store flow of the ordered product starts
    private void OnOrder(BaseS2CJsonProto message, bool hasData, string errorLine, string noDataLine)
    {
        try
        {
            if (!string.IsNullOrEmpty(message.err))
            {
                HideWaiting();
                LogUtil.LogError(tag + errorLine + message.err);
                return;
            }
            if (!hasData)
            {
                HideWaiting();
                LogUtil.LogError(tag + noDataLine);
                return;
            }
            Channel.Current?.launchBillingFlow(pendingProductId);
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + e);
        }
    }

    // the mask closes on the flow's answers; its own time-out and ours end a flow whose answer never comes
    private void ShowWaiting()
    {
        StopMaskTimer();
        waiting = true;
        AppFacade.ShowGameLoadingTimed(MASK_TIMEOUT_SECONDS, onMaskTimeout);
        maskTimer = TimerUtil.RealtimeTimer?.AddTimer(MASK_TIMEOUT_SECONDS, onMaskTimer);
    }

    private void HideWaiting()
    {
        StopMaskTimer();
        waiting = false;
        AppFacade.HideGameLoading();
    }

    private void OnMaskTimeout()
    {
        if (!waiting)
            return;
        LogUtil.LogWarning(tag + "No Answer For " + pendingProductId + " In Time: The Waiting Mask Is Closed");
        HideWaiting();
    }

    private void StopMaskTimer()
    {
        maskTimer?.Remove();
        maskTimer = null;
    }
}
