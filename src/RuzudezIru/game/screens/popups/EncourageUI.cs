namespace RuzudezIru;

/// <summary>The view type registered as "EncourageUI"; the view is not built yet.</summary>
public sealed class EncourageUI
{
}
