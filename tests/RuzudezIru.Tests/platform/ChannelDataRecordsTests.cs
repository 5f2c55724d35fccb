/*
 * Pins the JSON form of the records exchanged with the store, the server and the native side, in
 * both directions. Field names serve directly as JSON keys, so renaming a field changes the format
 * and breaks these comparisons.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

public sealed class ChannelDataRecordsTests
{
    [Fact]
    public void Records_write_their_field_names_as_keys_and_leave_null_members_out()
    {
        string login = SerializeUtil.ToJson(new FirebaseUserInfo { isSuccess = true, type = "google", id = "7" });
        // The lists exist from the start, so an untouched record writes two empty arrays instead
        // of leaving the keys out.
        string details = SerializeUtil.ToJson(new ProductDetailsData());
        // Only null members are left out: count was never set but is written as 0, while the
        // missing receipt does not appear.
        string item = SerializeUtil.ToJson(new IAPItem { id = 1, status = 2, goods = new IAPGoods { order_id = "o", goods_id = 3 } });

        Assert.Equal("{\"isSuccess\":true,\"type\":\"google\",\"id\":\"7\"}", login);
        Assert.Equal("{\"iap_list\":[],\"subs_list\":[]}", details);
        Assert.Equal("{\"id\":1,\"status\":2,\"goods\":{\"order_id\":\"o\",\"count\":0,\"goods_id\":3}}", item);
    }

    [Fact]
    public void Store_and_server_texts_read_into_the_records()
    {
        // The purchase time of 1712345678901 does not fit an int, so the field must be a long.
        const string store = "{\"orderId\":\"GPA.1\",\"packageName\":\"com.marvost.pindora\",\"productId\":\"gem1\"," +
            "\"purchaseTime\":1712345678901,\"purchaseState\":0,\"purchaseToken\":\"t\",\"autoRenewing\":true}";
        const string server = "{\"goods\":{\"id\":4,\"status\":1,\"order_id\":\"o\",\"product_id\":\"vip\",\"expire_time\":1712345678901," +
            "\"receipt\":{\"orderId\":\"GPA.2\",\"purchaseToken\":\"t2\"}},\"history_goods\":[{\"order_id\":\"h\",\"expire_time\":5}]}";
        const string iap = "{\"order_id\":\"o\",\"receipt\":{\"dataSignature\":\"s\",\"purchaseData\":\"{}\"}}";

        PurchaseData purchase = SerializeUtil.FromJson<PurchaseData>(store)!;
        SubscribeIAPItem subscription = SerializeUtil.FromJson<SubscribeIAPItem>(server)!;
        IAPGoods goods = SerializeUtil.FromJson<IAPGoods>(iap)!;

        Assert.Equal(1712345678901L, purchase.purchaseTime);
        Assert.True(purchase.autoRenewing);
        Assert.Equal("GPA.2", subscription.goods!.receipt!.orderId);
        Assert.Equal(1712345678901L, subscription.goods.expire_time);
        Assert.Equal("h", Assert.Single(subscription.history_goods!).order_id);
        // This receipt is kept as raw JSON and needs a second conversion to a typed record, unlike
        // the subscription's receipt above, whose fields can be read directly.
        Assert.Equal("s", goods.receipt!.ToObject<IapPurchaseData>()!.dataSignature);
        Assert.IsType<JObject>(goods.receipt);
    }
}
