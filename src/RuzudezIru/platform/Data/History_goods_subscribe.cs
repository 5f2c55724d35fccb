namespace OrvexCore;

/// <summary>An earlier period of a subscription.</summary>
public sealed class History_goods_subscribe
{
    public string? order_id;
    public string? product_id;

    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    public long expire_time;
}
