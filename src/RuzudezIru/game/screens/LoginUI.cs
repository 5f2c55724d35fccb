namespace RuzudezIru;

/// <summary>The view type registered as "LoginUI"; the view is not built yet.</summary>
public sealed class LoginUI
{
}
