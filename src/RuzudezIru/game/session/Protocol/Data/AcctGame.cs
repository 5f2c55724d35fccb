namespace RuzudezIru;

/// <summary>The player's game account.</summary>
public sealed class AcctGame
{
    public int coin;
}
