namespace OrvexCore;

/// <summary>View messages; the family names none and has no dispatcher.</summary>
public static class ViewMsg
{
    public const uint BaseId = 0;

    public static readonly string familyName = nameof(ViewMsg);
}
