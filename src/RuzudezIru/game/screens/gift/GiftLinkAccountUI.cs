namespace RuzudezIru;

/// <summary>The view type registered as "GiftLinkAccountUI"; the view is not built yet.</summary>
public sealed class GiftLinkAccountUI
{
}
