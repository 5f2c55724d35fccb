namespace RuzudezIru;

/// <summary>The view type registered as "GiftAccountWaitUI"; the view is not built yet.</summary>
public sealed class GiftAccountWaitUI
{
}
