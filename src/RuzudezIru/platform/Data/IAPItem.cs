namespace OrvexCore;

/// <summary>The server's push of a one-time order and its status.</summary>
public sealed class IAPItem
{
    public int id;
    public int status;
    public IAPGoods? goods;
}
