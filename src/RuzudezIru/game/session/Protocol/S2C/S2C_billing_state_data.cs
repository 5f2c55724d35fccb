namespace RuzudezIru;

/// <summary>The billing step the server recorded.</summary>
public sealed class S2C_billing_state_data
{
    public string? state;

    public string? client_order_id;

    public string? order_id;
}
