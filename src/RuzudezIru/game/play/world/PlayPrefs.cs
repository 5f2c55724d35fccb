namespace RuzudezIru;

/// <summary>
/// The player-preference fields the board reads and writes. Held in memory here; the player-preferences record
/// takes them over when it exists.
/// </summary>
public sealed class PlayPrefs
{
    /// <summary>Score of the current game.</summary>
    public int exp;

    /// <summary>Best score.</summary>
    public int maxExp;

    public int pindoraLevel = 1;

    public int health = 5;

    /// <summary>Largest number reached in this game.</summary>
    public int highestNumber = 5;

    public int allTimeHighestNumber = 5;

    /// <summary>The player allows vibration.</summary>
    public bool isVibration = true;
}
