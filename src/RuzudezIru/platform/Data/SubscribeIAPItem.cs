namespace OrvexCore;

/// <summary>The server's subscription push: the current subscription and its earlier periods.</summary>
public sealed class SubscribeIAPItem
{
    public Goods_subscribe? goods;
    public List<History_goods_subscribe>? history_goods;
}
