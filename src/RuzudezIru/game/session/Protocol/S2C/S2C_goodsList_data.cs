namespace RuzudezIru;

/// <summary>The goods on sale by kind.</summary>
public sealed class S2C_goodsList_data
{
    public Exchange[]? exchange;

    public Iap[]? iap;

    public Iap[]? subscribe;
}
