using Newtonsoft.Json.Linq;

namespace OrvexCore;

/// <summary>A one-time purchase as the server knows it.</summary>
public sealed class IAPGoods
{
    public string? order_id;
    public string? product_id;
    public int count;

    /// <summary>Any JSON value; its text is an <see cref="IapPurchaseData"/>.</summary>
    public JToken? receipt;

    public int goods_id;
}
