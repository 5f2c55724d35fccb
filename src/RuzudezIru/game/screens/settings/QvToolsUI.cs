namespace RuzudezIru;

/// <summary>The view type registered as "QvToolsUI"; the view is not built yet.</summary>
public sealed class QvToolsUI
{
}
