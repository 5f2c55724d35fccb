/*
 * Runs the purchase controller of a fully booted game against a real game server process and a
 * recorded store, so a test sees both what the server received and what the store was told. The
 * constructor resets the server, scripts the goods list, installs the store channel, boots and
 * waits until the list has arrived; the tests depend on that order. A test then orders goods or
 * pushes a server notice, plays the store's answer through the channel dispatcher, and pumps the
 * game until a condition holds. Results are read from the server's request log, the store's call
 * list and the controller's public state.
 */
using Engine.Platform;
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Game.Session;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Game.Economy;

/// <summary>
/// Purchases of the booted game against the pinus game server: the goods list the main scene asks for, an order
/// through the store to the verification, the server's paid push and its acknowledgement, a subscription's recheck.
/// The store is a recording channel the test answers for.
/// </summary>
public sealed class PurchaseServerTests : IClassFixture<PinusFixture>, IDisposable
{
    private const string product = "iap_gems";

    private readonly PinusFixture server;
    private readonly BillingChannel billing = new();
    private readonly LoginGame game;
    /// <summary>
    /// Entries written by the two listeners of the constructor; reads of it in the tests come after
    /// pumping, when the awaited messages have been handled.
    /// </summary>
    private readonly List<string> sent = [];

    /// <summary>
    /// The reply to goodsList is scripted before the boot because the booting game asks for it. It
    /// maps product iap_gems to goods id 11 and vip_week to 12, the ids the order tests expect.
    /// </summary>
    public PurchaseServerTests(PinusFixture server)
    {
        this.server = server;
        server.ResetAsync().GetAwaiter().GetResult();
        Control("script", new
        {
            route = "user.handler.goodsList",
            reply = new { code = 0, message = "SUCCESS", data = new { exchange = Array.Empty<object>(), iap = new[] { new { id = 11, extend = new { product_id = product } } }, subscribe = new[] { new { id = 12, extend = new { product_id = "vip_week" } } } } },
        }, backend: true);
        game = new LoginGame(server.BaseUrl);
        // Has to precede the boot, since the game finds its store channel among these platform
        // objects.
        AppConfig.PlatformObjects = [new WindowPlatformOS(), billing];
        game.Boot();
        // Both listeners are in place before the first pump, so a goods list answered during that
        // pump is still recorded.
        CtrlDispatcher.Instance.AddListener(CtrlMsg.GoodsListReady, _ => Add("goods list"));
        CtrlDispatcher.Instance.AddListener(CtrlMsg.IapOrderShipped, i => Add("shipped " + ((IAPItem)i!).goods!.order_id));
        // Ends the setup only when product ids are known; an order placed earlier could not be
        // matched to its goods id.
        game.Pump(() => Ctrl?.IapGoodsIds.Count > 0, "the goods list");
    }

    private static IAPCtrl? Ctrl => IAPCtrl.Instance;

    private static long Uid => LoginGame.Model.loginData!.uid;

    public void Dispose() => game.Dispose();

    private void Add(string entry)
    {
        lock (sent)
            sent.Add(entry);
    }

    /// <summary>
    /// Blocks on the server's control call, so a script or push has been accepted before the next
    /// statement runs. The backend flag selects where the command goes: scripts and request logs
    /// use it, pushes do not.
    /// </summary>
    private JObject Control(string command, object args, bool backend = false) =>
        server.Peer.ControlAsync(command, args, backend).GetAwaiter().GetResult();

    /// <summary>
    /// Returns the bodies logged so far for a route, in log order, without waiting. An empty result
    /// therefore only means that nothing has arrived yet.
    /// </summary>
    private JObject[] Requests(string route) =>
        Control("requests", new { route = "user.handler." + route }, backend: true)["requests"]!.Select(r => (JObject)r["body"]!).ToArray();

    /// <summary>
    /// Pumps until the route has at least count requests and returns the one at that position,
    /// counted from 1. Request("iapNotifyAck", 2) waits for two acknowledgements and returns index
    /// 1.
    /// </summary>
    private JObject Request(string route, int count = 1)
    {
        game.Pump(() => Requests(route).Length >= count, route);
        return Requests(route)[count - 1];
    }

    /// <summary>
    /// Addresses the push by the uid of the login data, so it works only after the login has
    /// completed.
    /// </summary>
    private void Push(string route, object body) => Control("push", new { uid = Uid, route, body });

    /// <summary>
    /// The receipt's purchaseData is itself JSON text, which is why a test parses it a second time
    /// to reach the token.
    /// </summary>
    private static IapPurchaseData Purchase(string token) => new()
    {
        packageName = "com.marvost.pindora",
        purchaseData = "{\"orderId\":\"GPA.1\",\"productId\":\"" + product + "\",\"purchaseToken\":\"" + token + "\"}",
        dataSignature = "sig",
    };

    [Fact]
    public void An_order_goes_through_the_store_and_the_servers_paid_push_ships_it_once_and_is_acknowledged_each_time()
    {
        // Both scripted products, the one-off and the subscription, are queried in one call,
        // followed by the purchase history.
        Assert.Equal(["query products " + product + " | vip_week", "query history"], billing.Only("query").ToArray());
        Assert.Contains("goods list", sent);

        Assert.True(Ctrl!.BuyIapGoods(product));
        Assert.Equal(11, (int)Request("iapOrder")["goods_id"]!);
        game.Pump(() => billing.Calls.Contains("launch " + product), "the store flow");
        Assert.Contains("event IAPGoods_click", billing.Calls);

        // the store says it went through: the mask stays until the server's verdict
        ChannelDispatcher.Instance!.Dispatch(ChannelRawMsg.BillingPurchasesResult, 0);
        game.Game.Test.Step();
        Assert.True(Ctrl.IsWaiting);
        ChannelDispatcher.Instance!.Dispatch(ChannelMsg.BillingIapPurchased, Purchase("tok-1"));
        // The store's receipt reaches the server unchanged as far as its token, read here out of
        // the nested JSON text.
        Assert.Equal("tok-1", (string)JObject.Parse((string)Request("iapCallback")["receipt"]!["purchaseData"]!)["purchaseToken"]!);
        game.Pump(() => !Ctrl.IsWaiting, "the verification's answer");
        Assert.Contains("user quorvel_iap_game_verify_respond_ok", billing.Calls);
        // A verified purchase stays in the unchecked list under its token; only the paid push
        // below takes it out.
        Assert.Equal(["tok-1"], Ctrl.UncheckedIapOrders.Keys);

        var paid = new { id = 77, status = 1, goods = new { order_id = "order-1", product_id = product, count = 1, goods_id = 11, receipt = SerializeUtil.ToJson(Purchase("tok-1")) } };
        // The push carries the receipt with token tok-1, which ties order-1 to the purchase still
        // waiting in the unchecked list.
        Push("NOTIFY_UPDATE_USER_IAP", paid);
        Assert.Equal(77, (int)Request("iapNotifyAck")["id"]!);
        // The same notice again: it must be acknowledged a second time, yet order-1 must not ship
        // twice.
        Push("NOTIFY_UPDATE_USER_IAP", paid);
        Assert.Equal(77, (int)Request("iapNotifyAck", 2)["id"]!);

        // Waiting for both answers first makes the count of shipped entries below final for the
        // two pushes.
        game.Pump(() => billing.Only("event IAPGoods_succeed").Count() == 2, "both acknowledgements answered");
        Assert.Equal(["shipped order-1"], sent.Where(s => s.StartsWith("shipped", StringComparison.Ordinal)));
        Assert.Empty(Ctrl.UncheckedIapOrders);
        Assert.Equal(["order-1"], Ctrl.ShippedIapOrders);
    }

    [Fact]
    public void An_order_of_an_unknown_product_is_sent_for_goods_0_and_an_unanswered_one_ends_with_the_masks_time_out()
    {
        // The server takes the request but stays silent, so only the timeout can end the wait.
        Control("script", new { route = "user.handler.iapOrder", reply = new Dictionary<string, object> { ["$noReply"] = true } }, backend: true);

        Assert.True(Ctrl!.BuyIapGoods("unknown"));
        Assert.Equal(0, (int)Request("iapOrder")["goods_id"]!);
        Assert.Contains("[IAPCtrl] GetIapIDByIap is error, _productId: unknown", game.Game.Log.Errors);
        Assert.True(Ctrl.IsWaiting);

        // Steps half a second past the limit, so the check does not hang on the exact frame at
        // which the time runs out.
        game.Game.Test.StepFor(IAPCtrl.MASK_TIMEOUT_SECONDS + 0.5f);

        Assert.False(Ctrl.IsWaiting);
        Assert.Contains("[IAPCtrl] No Answer For unknown In Time: The Waiting Mask Is Closed", game.Game.Log.Warnings);
        Assert.DoesNotContain("launch unknown", billing.Calls);
    }

    /// <summary>
    /// Three endings in a row on one controller: the order refused, the store flow cancelled, the
    /// acknowledgement refused. Each wait ends before the next begins, so a leftover mask would
    /// spoil the following step.
    /// </summary>
    [Fact]
    public void An_order_refused_by_the_server_closes_the_mask_as_do_a_cancelled_store_flow_and_a_refused_acknowledgement()
    {
        Control("script", new { route = "user.handler.iapOrder", reply = new { code = 500, message = "sold out" } }, backend: true);

        Assert.True(Ctrl!.BuyIapGoods(product));
        game.Pump(() => !Ctrl.IsWaiting, "the refusal");
        Assert.Contains("[IAPCtrl] OnS2C_IapOrder is error, error = sold out", game.Game.Log.Errors);

        // Subscriptions use their own route, so the refusal scripted for iapOrder does not touch
        // this order.
        Assert.True(Ctrl.BuySubscribe("vip_week"));
        Assert.Equal(12, (int)Request("subscribeOrder")["goods_id"]!);
        game.Pump(() => billing.Calls.Contains("launch vip_week"), "the store flow");
        // Result 1 ends the wait, whereas result 0 in the first test left the mask up for the
        // server's verdict.
        ChannelDispatcher.Instance!.Dispatch(ChannelRawMsg.BillingPurchasesResult, 1);
        game.Pump(() => !Ctrl.IsWaiting, "the cancel");

        Control("script", new { route = "user.handler.iapNotifyAck", reply = new { code = 500, message = "later" } }, backend: true);
        Push("NOTIFY_UPDATE_USER_IAP", new { id = 5, status = 1, goods = new { order_id = "order-2", product_id = product, receipt = SerializeUtil.ToJson(Purchase("tok-2")) } });
        game.Pump(() => billing.Calls.Contains("event IAPGoods_err"), "the refused acknowledgement");
        Assert.Contains("[IAPCtrl] OnS2C_notifyAck is error, error = later", game.Game.Log.Errors);
        // The order counts as shipped although the server refused the acknowledgement.
        Assert.Equal(["order-2"], Ctrl.ShippedIapOrders);
    }

    /// <summary>
    /// The subscription expires at now + 1000. The purchase is only remembered until a server time
    /// past that, now + 2000, triggers one verification; now + 3000 must not trigger another.
    /// </summary>
    [Fact]
    public void An_expired_subscription_is_verified_again_once_at_the_next_server_time()
    {
        long now = DateTimeUtil.GetLastServerTime();
        var purchase = new PurchaseData { orderId = "GPA.2", packageName = "com.marvost.pindora", productId = "vip_week", purchaseToken = "sub-tok" };
        Push("NOTIFY_UPDATE_USER_SUBSCRIBE", new
        {
            goods = new { id = 1, status = 1, order_id = "sub-1", product_id = "vip_week", expire_time = now + 1000 },
            history_goods = new[] { new { order_id = "sub-1", product_id = "vip_week", expire_time = now + 1000 } },
        });
        game.Pump(() => Ctrl!.SubscribeInfo != null, "the subscription push");

        ChannelDispatcher.Instance!.Dispatch(ChannelMsg.BillingSubscribePurchased, purchase);
        game.Pump(() => Ctrl!.SubscribePurchases.Count == 1, "the remembered purchase");
        // Not expired yet, so remembering the purchase sends nothing.
        Assert.Empty(Requests("subscribeCallback"));

        HeartBeatCtrl.Instance!.SyncServerTime(now + 2000);
        Assert.Equal("sub-tok", (string)Request("subscribeCallback")["receipt"]!["purchaseToken"]!);
        // The second sync may come before the first verification's answer has been handled, so a
        // recheck still under way must not be repeated either.
        HeartBeatCtrl.Instance!.SyncServerTime(now + 3000);
        game.Pump(() => billing.Calls.Contains("event IAPSubscribe_succeed"), "the verification's answer");

        Assert.Single(Requests("subscribeCallback"));
    }
}
