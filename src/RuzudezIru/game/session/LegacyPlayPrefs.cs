namespace RuzudezIru;

/// <summary>
/// The board's record as versions before the player's record stored it under "PlayPrefs_local": flags are 1
/// (true), 2 (false) or 0 (missing), props are keyed by the type's number. A field the text lacks keeps that
/// version's default (health 5, highest number 5).
/// </summary>
public sealed class LegacyPlayPrefs
{
    public int exp;
    public int maxExp;
    public int pindoraLevel = 1;
    public int health = GameUISystem.MAX_HEALTH;
    public int highestNumber = 5;
    public int allTimeHighestNumber = 5;
    public int freeRewardCount = 1;
    public int rate;
    public int hasFinishLastGame;
    public int neverShowTutorial;
    public int isVibration;
    public List<BlockInfo>? lastGameBoardInfo;
    public Dictionary<int, int>? propCountDict;
}
