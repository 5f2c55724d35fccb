namespace RuzudezIru;

/// <summary>The subscription to order.</summary>
public sealed class C2S_subscribeOrder_data
{
    public int goods_id;
}
