namespace OrvexCore;

/// <summary>The receipt of a subscription, sent to the server and kept in <see cref="Goods_subscribe.receipt"/>.</summary>
public sealed class C2S_subscribeCallback_info
{
    public string? orderId;
    public string? packageName;
    public string? productId;
    public string? purchaseToken;
}
