namespace RuzudezIru;

/// <summary>The view type registered as "RevivalUI"; the view is not built yet.</summary>
public sealed class RevivalUI
{
}
