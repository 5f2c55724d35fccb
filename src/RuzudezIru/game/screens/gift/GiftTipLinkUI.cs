namespace RuzudezIru;

/// <summary>The view type registered as "GiftTipLinkUI"; the view is not built yet.</summary>
public sealed class GiftTipLinkUI
{
}
