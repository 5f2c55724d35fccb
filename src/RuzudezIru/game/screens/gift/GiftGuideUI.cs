namespace RuzudezIru;

/// <summary>The view type registered as "GiftGuideUI"; the view is not built yet.</summary>
public sealed class GiftGuideUI
{
}
