namespace OrvexCore;

/// <summary>Gameplay events on <see cref="GameDispatcher"/>; the board systems use event numbers of their own, so the family names none.</summary>
public static class GameMsg
{
    public const uint BaseId = 0;

    public static readonly string familyName = nameof(GameMsg);
}
