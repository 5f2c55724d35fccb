namespace RuzudezIru;

/// <summary>The view type registered as "CommonMaskUI"; the view is not built yet.</summary>
public sealed class CommonMaskUI
{
}
