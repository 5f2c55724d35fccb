namespace RuzudezIru;

/// <summary>The stored form of <see cref="PlayPrefs"/>: flags are 1 (true), 2 (false) or 0 (missing, the default).</summary>
public sealed class StoredPlayPrefs
{
    public int exp;
    public int maxExp;
    public int pindoraLevel;
    public int health;
    public int highestNumber;
    public int allTimeHighestNumber;
    public int freeRewardCount;
    public int rate;
    public int hasFinishLastGame;
    public int neverShowTutorial;
    public int isVibration;
    public List<BlockInfo>? lastGameBoardInfo;
    public Dictionary<int, int>? propCountDict;
}
