namespace RuzudezIru;

/// <summary>The new order.</summary>
public sealed class S2C_subscribeOrder_data
{
    public int orderId;
}
