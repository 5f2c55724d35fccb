namespace RuzudezIru;

/// <summary>The view type registered as "ConsumeCoinUI"; the view is not built yet.</summary>
public sealed class ConsumeCoinUI
{
}
