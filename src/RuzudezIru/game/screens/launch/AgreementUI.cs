namespace RuzudezIru;

/// <summary>The view type registered as "AgreementUI"; the view is not built yet.</summary>
public sealed class AgreementUI
{
}
