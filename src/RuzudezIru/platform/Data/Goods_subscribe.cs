namespace OrvexCore;

/// <summary>A subscription as the server knows it.</summary>
public sealed class Goods_subscribe
{
    public int id;
    public int status;
    public string? order_id;
    public string? product_id;

    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    public long expire_time;

    public C2S_subscribeCallback_info? receipt;
}
