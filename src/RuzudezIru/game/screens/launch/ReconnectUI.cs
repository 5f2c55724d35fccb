namespace RuzudezIru;

/// <summary>The view type registered as "ReconnectUI"; the view is not built yet.</summary>
public sealed class ReconnectUI
{
}
