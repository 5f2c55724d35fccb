namespace RuzudezIru;

/// <summary>The view type registered as "TutorialUI"; the view is not built yet.</summary>
public sealed class TutorialUI
{
}
