namespace RuzudezIru;

/// <summary>The new order.</summary>
public sealed class S2C_iapOrder_data
{
    public int orderId;
}
