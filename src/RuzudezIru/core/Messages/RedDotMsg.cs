namespace OrvexCore;

/// <summary>Red-dot node ids, dispatched on <see cref="RedDotDispatcher"/>; the family names none.</summary>
public static class RedDotMsg
{
    public const uint BaseId = 0;

    public static readonly string familyName = nameof(RedDotMsg);
}
