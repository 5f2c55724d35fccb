namespace RuzudezIru;

/// <summary>The view type registered as "GameSettingUI"; the view is not built yet.</summary>
public sealed class GameSettingUI
{
}
