namespace RuzudezIru;

/// <summary>The view type registered as "GameLoadingUI"; the view is not built yet.</summary>
public sealed class GameLoadingUI
{
}
