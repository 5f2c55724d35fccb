namespace RuzudezIru;

/// <summary>The view type registered as "GiftLinkSuccessUI"; the view is not built yet.</summary>
public sealed class GiftLinkSuccessUI
{
}
