namespace RuzudezIru;

/// <summary>
/// The player-preference fields the board reads and writes, held in memory; <see cref="PlayPrefsStore"/> keeps them
/// on the device until the player-preferences record takes them over.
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

    public int freeRewardCount = 1;

    /// <summary>The rate-us popup has been offered.</summary>
    public bool rate;

    /// <summary>True once a game has ended and was not revived; a new player starts with it set.</summary>
    public bool hasFinishLastGame = true;

    public bool neverShowTutorial;

    /// <summary>The player allows vibration.</summary>
    public bool isVibration = true;

    /// <summary>The board at the end of the last move, x outer and y inner.</summary>
    public List<BlockInfo> lastGameBoardInfo = new();

    /// <summary>Prop counts by prop type number.</summary>
    public Dictionary<int, int> propCountDict = new();
}
