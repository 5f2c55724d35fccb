namespace OrvexCore;

/// <summary>One store purchase as the store reports it: the original JSON of the billing callbacks.</summary>
public sealed class PurchaseData
{
    public string? orderId;
    public string? packageName;
    public string? productId;

    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    public long purchaseTime;

    public int purchaseState;
    public string? purchaseToken;
    public bool autoRenewing;
}
