namespace RuzudezIru;

/// <summary>The view type registered as "GiftChooseGameUI"; the view is not built yet.</summary>
public sealed class GiftChooseGameUI
{
}
