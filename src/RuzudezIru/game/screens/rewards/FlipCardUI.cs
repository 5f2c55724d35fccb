namespace RuzudezIru;

/// <summary>The view type registered as "FlipCardUI"; the view is not built yet.</summary>
public sealed class FlipCardUI
{
}
