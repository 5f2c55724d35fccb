namespace RuzudezIru;

/// <summary>The view type registered as "WaterMaskUI"; the view is not built yet.</summary>
public sealed class WaterMaskUI
{
}
