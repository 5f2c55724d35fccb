namespace RuzudezIru;

/// <summary>The view type registered as "LoadingUI"; the view is not built yet.</summary>
public sealed class LoadingUI
{
}
