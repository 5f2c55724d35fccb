/*
 * Exercises IAPCtrl's one-time purchases on a booted game whose preferences outlive the host.
 * Boot() builds a fresh GameHost and BillingChannel over the same store, so calling it again
 * inside a test acts as a restart. Server messages go through Server(), which dispatches and then
 * steps the game, while purchases mostly call the controller's handler directly. Outcomes are read
 * from the sent list, the billing calls, the log and the two preference keys for unchecked and
 * shipped orders.
 */
using Engine.Platform;
using Engine.Storage;
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Core;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Economy;

/// <summary>
/// Purchases on a booted game without network (every send is refused): the goods list, store purchases, the
/// server's order pushes and the kept orders, put straight onto the dispatchers.
/// </summary>
public sealed class IAPCtrlTests : IDisposable
{
    private const string unchecked_key = PrefsKeyConst.IAPCtrl_uncheckedSdkGoodOrderDict;
    private const string shipped_key = PrefsKeyConst.IAPCtrl_shippedIapGoodOrders;

    /// <summary>
    /// Held by the test and not by the host, so that orders written before a second Boot() are
    /// still there after it.
    /// </summary>
    private readonly MemoryPrefsBackend store = new();
    private readonly List<string> sent = [];
    private GameHost? game;

    public IAPCtrlTests() => Boot();

    private GameHost Game => game!;

    private BillingChannel Billing { get; set; } = null!;

    private static IAPCtrl Ctrl => IAPCtrl.Instance!;

    public void Dispose() => game?.Dispose();

    // a start on the same device: the preferences stay
    private void Boot()
    {
        game?.Dispose();
        game = new GameHost(settings: TestLogin.ServerSettings(), prefs: store);
        Billing = new BillingChannel();
        AppConfig.PlatformObjects = [new WindowPlatformOS(), Billing];
        TestLogin.BootToShown(Game, TestLogin.Reply());
        // The listeners are added after the boot, so sent holds what the test itself causes. Each
        // Boot() adds them again for the new host.
        CtrlDispatcher.Instance.AddListener(CtrlMsg.GoodsListReady, d => sent.Add("goods " + SerializeUtil.ToJson(d)));
        CtrlDispatcher.Instance.AddListener(CtrlMsg.IapOrderShipped, i => sent.Add("shipped " + ((IAPItem)i!).goods!.order_id));
        Billing.Calls.Clear();
    }

    private void Server(BaseS2CJsonProto message)
    {
        WSNetDispatcher.Instance!.Dispatch(message);
        Game.Test.Step();
    }

    private static Iap Goods(int id, string? product) => new() { id = id, extend = product == null ? null : new Extend { product_id = product } };

    /// <summary>
    /// Without a subscribe argument the list carries one subscription, "vip" with goods id 9. Pass
    /// an empty array to test a list with none.
    /// </summary>
    private void GoodsList(Iap[] iap, Iap[]? subscribe = null) =>
        Server(new S2C_goodsList { data = new S2C_goodsList_data { iap = iap, subscribe = subscribe ?? [Goods(9, "vip")] } });

    /// <summary>
    /// A null token leaves the purchaseToken field out of the JSON altogether, which gives a
    /// purchase that has no key to be kept under.
    /// </summary>
    private static IapPurchaseData Purchase(string? token) => new()
    {
        packageName = "com.marvost.pindora",
        purchaseData = token == null ? "{\"orderId\":\"GPA.1\"}" : "{\"orderId\":\"GPA.1\",\"purchaseToken\":\"" + token + "\"}",
        dataSignature = "sig",
    };

    /// <summary>
    /// The receipt is the whole store purchase as JSON, and its purchaseData is JSON again. The
    /// token sits two levels deep and is what ties the push to the unchecked purchase.
    /// </summary>
    private static S2C_InvokeIAP Paid(int id, string order, string product, string token, int status = 1) => new()
    {
        data = JObject.FromObject(new
        {
            id,
            status,
            goods = new { order_id = order, product_id = product, count = 1, goods_id = 3, receipt = SerializeUtil.ToJson(Purchase(token)) },
        }),
    };

    private int VerificationsTried => Game.Log.Count("[IAPCtrl] The Verification Was Not Sent");

    [Fact]
    public void Entries_without_a_product_do_nothing_and_a_listed_product_keeps_its_first_goods_id()
    {
        // Covers both ways of having no product: no extend at all, and an extend whose product_id
        // is null.
        GoodsList([Goods(1, null), new Iap { id = 2, extend = new Extend() }], subscribe: []);

        Assert.Empty(sent);
        Assert.Empty(Billing.Calls);
        Assert.Empty(Ctrl.IapGoodsIds);

        // Goods 3 and 4 name the same product. It is listed and queried once, and GetIapIDByIap
        // answers 3, the id that came first.
        GoodsList([Goods(3, "iap_gems"), Goods(4, "iap_gems"), Goods(5, "iap_coins")]);

        Assert.Equal(["goods {\"iap_list\":[\"iap_gems\",\"iap_coins\"],\"subs_list\":[\"vip\"]}"], sent);
        Assert.Equal(["query products iap_gems,iap_coins | vip", "query history"], Billing.Calls);
        Assert.Equal((3, 5, 9), (Ctrl.GetIapIDByIap("iap_gems"), Ctrl.GetIapIDByIap("iap_coins"), Ctrl.GetIapIDBySubscribe("vip")));
        Assert.False(Ctrl.RequestGoodsList());
    }

    [Fact]
    public void A_store_purchase_is_kept_by_its_token_until_the_server_confirms_it_and_goes_again_after_each_goods_list_even_after_a_restart()
    {
        ChannelDispatcher.Instance!.Dispatch(ChannelMsg.BillingIapPurchased, Purchase("tok-1"));
        Game.Test.Step();
        Ctrl.OnBillingIapPurchased(Purchase(null));
        Ctrl.OnBillingIapPurchased(new IapPurchaseData { purchaseData = "not json" });

        Assert.Equal(["tok-1"], Ctrl.UncheckedIapOrders.Keys);
        // Three purchases start a verification but two reach the send: "tok-1" and the one without
        // a token, which is tried yet not kept. The "not json" one fails in parsing before that.
        Assert.Equal(2, VerificationsTried);
        Assert.Single(Game.Log.Errors, e => e.StartsWith("[IAPCtrl] Newtonsoft.Json.JsonReaderException", StringComparison.Ordinal));
        Assert.Equal(3, Billing.Only("user quorvel_iap_game_verify_start").Count());

        Boot();
        Assert.Equal(["tok-1"], Ctrl.UncheckedIapOrders.Keys);
        GoodsList([Goods(3, "iap_gems")]);

        // The new host starts with an empty log, so this single attempt is the restored "tok-1"
        // going again after the goods list.
        Assert.Equal(1, VerificationsTried);
        Assert.Equal("sig", Ctrl.UncheckedIapOrders["tok-1"].dataSignature);
    }

    [Fact]
    public void A_paid_push_ships_the_order_once_and_drops_its_unchecked_purchase()
    {
        Ctrl.OnBillingIapPurchased(Purchase("tok-1"));

        Server(Paid(77, "order-1", "iap_gems", "tok-1"));
        // The second push has another id, 78, but the same order id. Shipping once therefore
        // depends on the order id, not on the id of the push.
        Server(Paid(78, "order-1", "iap_gems", "tok-1"));

        Assert.Equal(["shipped order-1"], sent);
        Assert.Empty(Ctrl.UncheckedIapOrders);
        Assert.Equal(["order-1"], PrefsUtil.ReadObject<List<string>>(shipped_key));
        Assert.Equal("{}", Prefs.GetString(unchecked_key, ""));
    }

    [Fact]
    public void A_paid_push_of_a_product_outside_the_one_time_goods_keeps_the_purchase_verifiable()
    {
        Ctrl.OnBillingIapPurchased(Purchase("tok-1"));

        // Differs from the first push of the shipping test only in its product id. The order is
        // neither shipped nor recorded as shipped, and its purchase stays kept for a later
        // verification.
        Server(Paid(77, "order-1", "vip_week", "tok-1"));

        Assert.Empty(sent);
        Assert.Equal(["tok-1"], Ctrl.UncheckedIapOrders.Keys);
        Assert.Empty(Ctrl.ShippedIapOrders);
        Assert.Contains("[IAPCtrl] A Paid Order Of A Product Outside The One-Time Goods Stays Unchecked: vip_week, order order-1", Game.Log.Errors);
    }

    /// <summary>
    /// Status 1 is the one that ships. With 0, 2 or 3 the purchase must remain in the unchecked
    /// orders, since nothing was delivered for it.
    /// </summary>
    [Theory]
    [InlineData(0, "内购：未支付.")]
    [InlineData(2, "内购：已消耗.")]
    [InlineData(3, "内购：重复验证.")]
    public void An_unpaid_consumed_or_repeated_order_is_only_logged(int status, string line)
    {
        Ctrl.OnBillingIapPurchased(Purchase("tok-1"));

        Server(Paid(77, "order-1", "iap_gems", "tok-1", status));

        Assert.Contains(line, Game.Log.Infos);
        Assert.Empty(sent);
        Assert.Single(Ctrl.UncheckedIapOrders);
    }

    /// <summary>
    /// One row cannot be parsed, the other is valid JSON of the wrong shape, an array where a
    /// dictionary is kept. The shipped orders get the reverse, an object in place of a list.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[\"a\"]")]
    public void Damaged_kept_orders_are_set_aside_and_the_goods_list_goes_on(string damaged)
    {
        Prefs.SetString(unchecked_key, damaged);
        Prefs.SetString(shipped_key, "{\"x\":1}");

        GoodsList([Goods(3, "iap_gems")]);

        Assert.Single(sent);
        Assert.Equal(damaged, Prefs.GetString(PrefsUtil.DamagedKey(unchecked_key), ""));
        Assert.Equal("{\"x\":1}", Prefs.GetString(PrefsUtil.DamagedKey(shipped_key), ""));
        Assert.Equal(2, Game.Log.Errors.Count(e => e.Contains("Damaged Data Kept As", StringComparison.Ordinal)));
        // After the damaged text was set aside under its own key, keeping orders must work again
        // from an empty dictionary.
        Ctrl.OnBillingIapPurchased(Purchase("tok-2"));
        Assert.Equal(["tok-2"], Ctrl.UncheckedIapOrders.Keys);
    }

    [Fact]
    public void Buying_without_billing_does_nothing_and_an_order_that_is_not_sent_closes_its_mask_at_once()
    {
        var masks = new List<string>();
        AppDispatcher.Instance.AddListener(AppMsg.ShowGameLoadingTimed, d => masks.Add("show " + ((DelayedAction)d!).waitTime));
        AppDispatcher.Instance.AddListener(AppMsg.HideGameLoading, _ => masks.Add("hide"));

        Billing.Billing = false;
        Assert.False(Ctrl.BuyIapGoods("iap_gems"));
        Assert.False(Ctrl.BuySubscribe("vip"));
        Assert.Empty(masks);
        Assert.Contains("[IAPCtrl] IsBilling Fai", Game.Log.Errors);

        Billing.Billing = true;
        // With billing on, the mask is shown with a wait of 30 before the order fails for lack of
        // a goods id. The hide must follow within the same call, or the player would sit behind
        // the mask until it timed out.
        Assert.False(Ctrl.BuyIapGoods("unknown"));

        Assert.Equal(["show 30", "hide"], masks);
        Assert.False(Ctrl.IsWaiting);
        Assert.Contains("[IAPCtrl] GetIapIDByIap is error, _productId: unknown", Game.Log.Errors);
        Assert.Empty(Billing.Only("event IAPGoods_click"));
    }
}
