namespace RuzudezIru;

/// <summary>The view type registered as "TipsUI"; the view is not built yet.</summary>
public sealed class TipsUI
{
}
