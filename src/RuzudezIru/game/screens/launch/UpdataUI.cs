namespace RuzudezIru;

/// <summary>The view type registered as "UpdataUI"; the view is not built yet.</summary>
public sealed class UpdataUI
{
}
