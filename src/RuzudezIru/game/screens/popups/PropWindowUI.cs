namespace RuzudezIru;

/// <summary>The view type registered as "PropWindowUI"; the view is not built yet.</summary>
public sealed class PropWindowUI
{
}
