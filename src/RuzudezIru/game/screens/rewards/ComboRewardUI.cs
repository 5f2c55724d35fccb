namespace RuzudezIru;

/// <summary>The view type registered as "ComboRewardUI"; the view is not built yet.</summary>
public sealed class ComboRewardUI
{
}
