namespace RuzudezIru;

/// <summary>The view type registered as "GiftRedeemWaitUI"; the view is not built yet.</summary>
public sealed class GiftRedeemWaitUI
{
}
