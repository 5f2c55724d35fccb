namespace RuzudezIru;

/// <summary>The view type registered as "GiftChangeAccountUI"; the view is not built yet.</summary>
public sealed class GiftChangeAccountUI
{
}
