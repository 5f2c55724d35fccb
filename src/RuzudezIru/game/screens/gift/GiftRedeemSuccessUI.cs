namespace RuzudezIru;

/// <summary>The view type registered as "GiftRedeemSuccessUI"; the view is not built yet.</summary>
public sealed class GiftRedeemSuccessUI
{
}
