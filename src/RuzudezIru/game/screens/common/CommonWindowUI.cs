namespace RuzudezIru;

/// <summary>The view type registered as "CommonWindowUI"; the view is not built yet.</summary>
public sealed class CommonWindowUI
{
}
