namespace RuzudezIru;

/// <summary>The view type registered as "RateUI"; the view is not built yet.</summary>
public sealed class RateUI
{
}
