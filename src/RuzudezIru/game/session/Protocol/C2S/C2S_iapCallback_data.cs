using OrvexCore;

namespace RuzudezIru;

/// <summary>The purchase as the phone's billing reported it.</summary>
public sealed class C2S_iapCallback_data
{
    public IapPurchaseData receipt = new();
}
