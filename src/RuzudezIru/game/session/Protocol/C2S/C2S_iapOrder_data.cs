namespace RuzudezIru;

/// <summary>The goods to buy.</summary>
public sealed class C2S_iapOrder_data
{
    public int goods_id;
}
