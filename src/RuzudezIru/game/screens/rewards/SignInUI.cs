namespace RuzudezIru;

/// <summary>The view type registered as "SignInUI"; the view is not built yet.</summary>
public sealed class SignInUI
{
}
