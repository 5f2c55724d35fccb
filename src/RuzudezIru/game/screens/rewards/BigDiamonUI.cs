namespace RuzudezIru;

/// <summary>The view type registered as "BigDiamonUI"; the view is not built yet.</summary>
public sealed class BigDiamonUI
{
}
