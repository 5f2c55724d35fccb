namespace RuzudezIru;

/// <summary>The view type registered as "RewardTrasitionUI"; the view is not built yet.</summary>
public sealed class RewardTrasitionUI
{
}
