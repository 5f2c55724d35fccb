namespace RuzudezIru;

/// <summary>The view type registered as "GiftRedeemUI"; the view is not built yet.</summary>
public sealed class GiftRedeemUI
{
}
