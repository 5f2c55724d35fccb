namespace RuzudezIru;

/// <summary>The view type registered as "TitleBarUI"; the view is not built yet.</summary>
public sealed class TitleBarUI
{
}
