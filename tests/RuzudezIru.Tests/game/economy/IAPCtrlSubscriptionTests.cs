/*
 * Drives IAPCtrl's subscription side through a booted GameHost, with a BillingChannel recording
 * the calls that reach the platform. The constructor boots to the shown game, sets the heartbeat
 * interval and syncs the server time, and each test then feeds in pushes, store purchases or
 * further syncs. Server state enters through Push() and purchases through the channel dispatcher
 * or a direct handler call. Results are read from IAPCtrl, from the recorded verification events
 * and from the order ids collected in shipped.
 */
using Engine.Platform;
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Core;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Economy;

/// <summary>
/// Subscriptions on a booted game without network (every verification is refused): the server's state, store
/// purchases, expiry against the server's time and the recheck at each server time sync.
/// </summary>
public sealed class IAPCtrlSubscriptionTests : IDisposable
{
    private const long server_time = 1_700_000_000_000;
    private const string product = "vip_week";

    private readonly GameHost game = new(settings: TestLogin.ServerSettings());
    private readonly BillingChannel billing = new();
    private readonly List<string> shipped = [];

    public IAPCtrlSubscriptionTests()
    {
        AppConfig.PlatformObjects = [new WindowPlatformOS(), billing];
        TestLogin.BootToShown(game, TestLogin.Reply());
        CtrlDispatcher.Instance.AddListener(CtrlMsg.SubscriptionShipped, g => shipped.Add(((Goods_subscribe)g!).order_id!));
        DateTimeUtil.SetHeartbeatInterval(15);
        HeartBeatCtrl.Instance!.SyncServerTime(server_time);
        // Drops the calls recorded while booting, so Verifications counts from zero in every test.
        billing.Calls.Clear();
    }

    private static IAPCtrl Ctrl => IAPCtrl.Instance!;

    /// <summary>
    /// Counts the event logged when a verification starts. A refused send is therefore counted too,
    /// which lets the tests see attempts without a network.
    /// </summary>
    private int Verifications => billing.Only("user quorvel_subs_game_verify_start").Count();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The history entry carries the vip_week product whatever pushed says, so a push for "other"
    /// still contains a history line that would fit the purchase.
    /// </summary>
    private void Push(long expireTime, string pushed = product, string order = "sub-1")
    {
        WSNetDispatcher.Instance!.Dispatch(new S2C_InvokeSubscribe
        {
            data = JObject.FromObject(new
            {
                goods = new { id = 1, status = 1, order_id = order, product_id = pushed, expire_time = expireTime },
                history_goods = new[] { new { order_id = order, product_id = product, expire_time = expireTime } },
            }),
        });
        game.Test.Step();
    }

    private static PurchaseData Purchase(string token = "t1") => new() { orderId = "GPA.2", packageName = "com.marvost.pindora", productId = product, purchaseToken = token };

    /// <summary>
    /// The rows bracket the 15 given to SetHeartbeatInterval in the constructor: 15 past the expiry
    /// still holds, 16 does not.
    /// </summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(0, true)]
    [InlineData(-15, true)]
    [InlineData(-16, false)]
    public void A_subscription_holds_up_to_the_tolerance_past_its_expiry_by_the_last_server_time(long expiresIn, bool subscribed)
    {
        Push(server_time + expiresIn);

        Assert.Equal(subscribed, Ctrl.IsSubscribe(product));
        Assert.False(Ctrl.IsSubscribe("other"));
    }

    [Theory]
    [InlineData(5000, 5000)]
    [InlineData(0, 0)]
    [InlineData(-60_000, 0)]
    public void The_time_left_is_counted_on_the_server_clock_and_never_negative(long expiresIn, long left)
    {
        // The expiry is built from ServerNow(), the clock the time left is counted on, so 5000
        // comes back exactly and -60000 is cut to 0.
        Push(DateTimeUtil.ServerNow() + expiresIn);

        Assert.Equal(left, Ctrl.GetCurSubscribeTimes(product));
        Assert.Equal(0, Ctrl.GetCurSubscribeTimes("other"));
    }

    /// <summary>
    /// The tolerance of IsSubscribe does not apply here. An expiry equal to the server time still
    /// matches the history, while one just 1 earlier leaves the value null and starts a
    /// verification.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 1)]
    public void A_store_purchase_still_valid_by_the_history_is_remembered_without_verification(long expiresIn, int verifications)
    {
        Push(server_time + expiresIn);

        ChannelDispatcher.Instance!.Dispatch(ChannelMsg.BillingSubscribePurchased, Purchase());
        game.Test.Step();

        Assert.Equal(verifications, Verifications);
        KeyValuePair<PurchaseData, History_goods_subscribe?> known = Assert.Single(Ctrl.SubscribePurchases);
        Assert.Equal(verifications == 0, known.Value != null);
    }

    [Fact]
    public void A_second_purchase_replaces_the_first_and_a_push_of_its_product_matches_it_to_the_history()
    {
        Ctrl.OnBillingSubscribePurchased(Purchase("t1"));
        Ctrl.OnBillingSubscribePurchased(Purchase("t2"));
        // Only the pushed goods' product decides: SubscribeInfo changes to "other", but the
        // purchase stays unmatched and nothing ships, although the history lists its product.
        Push(server_time + 60_000, pushed: "other");

        Assert.Equal("t2", Assert.Single(Ctrl.SubscribePurchases).Key.purchaseToken);
        Assert.Null(Ctrl.SubscribePurchases[0].Value);
        Assert.Empty(shipped);
        Assert.Equal("other", Ctrl.SubscribeInfo!.goods!.product_id);

        Push(server_time + 60_000);

        Assert.Equal(["sub-1"], shipped);
        Assert.Equal("sub-1", Assert.Single(Ctrl.SubscribePurchases).Value!.order_id);
    }

    [Fact]
    public void An_expired_purchase_is_verified_again_at_the_next_server_time_and_a_refused_verification_at_each_one_after()
    {
        Ctrl.OnBillingSubscribePurchased(Purchase());
        Push(server_time + 1000);
        Assert.Equal(1, Verifications);

        HeartBeatCtrl.Instance!.SyncServerTime(server_time + 500);
        Assert.Equal(1, Verifications);

        // The expiry was server_time + 1000, so the sync at +500 left the match alone. This one at
        // +2000 clears it to null and verifies a second time.
        HeartBeatCtrl.Instance!.SyncServerTime(server_time + 2000);
        Assert.Equal(2, Verifications);
        Assert.Null(Assert.Single(Ctrl.SubscribePurchases).Value);

        // refused: tried again, once per sync
        HeartBeatCtrl.Instance!.SyncServerTime(server_time + 3000);
        Assert.Equal(3, Verifications);
        Assert.Equal(3, game.Log.Errors.Count(e => e.StartsWith("[IAPCtrl] The Subscription's Verification Was Not Sent", StringComparison.Ordinal)));
    }
}
