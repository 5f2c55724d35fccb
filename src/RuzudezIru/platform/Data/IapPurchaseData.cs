namespace OrvexCore;

/// <summary>A one-time purchase as the phone's side reports it.</summary>
public sealed class IapPurchaseData
{
    public string? dataSignature;
    public string? packageName;

    /// <summary>The store's purchase JSON (<see cref="PurchaseData"/>) as text.</summary>
    public string? purchaseData;
}
