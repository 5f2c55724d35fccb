namespace RuzudezIru;

/// <summary>
/// The player's record as the server keeps it and the device mirrors it: one flat JSON object whose keys are these
/// fields in this order (a null collection is left out; a key missing from incoming JSON keeps its default).
/// <see cref="data_ver"/> orders competing copies. Game code changes it only through <see cref="PlayerPrefsData"/>.
/// </summary>
public sealed class Preferences
{
    /// <summary>Days signed in on the sign-in screen.</summary>
    public int signInCount;

    /// <summary>Today's sign-in is done.</summary>
    public bool isFinshSignIn;

    /// <summary>Highest block number ever reached.</summary>
    public int allTimeHighestNumber = 5;

    /// <summary>Highest block number of the current board.</summary>
    public int highestNumber;

    public bool hasRateUs;

    /// <summary>Diamond balance. The wire carries a float; a double keeps every float value as it came.</summary>
    public double diamon;

    /// <summary>Player level.</summary>
    public int pindoraLevel = 1;

    public int freeRewardCount = 1;

    public int health;

    /// <summary>Score of the current game, toward the next level.</summary>
    public int exp;

    /// <summary>Best score.</summary>
    public int maxExp;

    public bool isShowTutorial;

    public bool neverShowTutorial;

    /// <summary>No unfinished board is stored.</summary>
    public bool hasFinishLastGame = true;

    /// <summary>The unfinished board, one entry per block; null when none was ever stored.</summary>
    public List<BlockInfo>? lastGameBoardInfo;

    /// <summary>Owned props by type, keyed by the type's name in JSON; null when none were ever stored.</summary>
    public Dictionary<PropType, int>? propCountDict;

    public bool rate;

    /// <summary>The player's vibration switch.</summary>
    public bool isVibration = true;

    public bool adState;

    /// <summary>The gift exchange is open for this player.</summary>
    public bool open_exchange;

    public List<GiftData>? giftDataList;

    /// <summary>The outside game the player currently redeems for; an integer in JSON.</summary>
    public GiftRewardType curGiftRewardType = GiftRewardType.Roblox;

    /// <summary>Bound outside-game account per reward type, keyed by the type's name in JSON.</summary>
    public Dictionary<GiftRewardType, string>? bindAccount;

    /// <summary>Gift-guide step (<see cref="GiftGuide"/>).</summary>
    public int gGuide;

    public bool isFirstVideo = true;

    public bool isFirstRedeem = true;

    public bool isSelectUserModel;

    public bool choose_gametype;

    /// <summary>Version of this copy: every batch of changes raises it by one; a record without it counts as 0.</summary>
    public long data_ver;

    /// <summary>The main scene has been shown at least once.</summary>
    public bool haveBeenGameStart;

    /// <summary>Calendar day of the last login, "yyyyMMdd".</summary>
    public string date = "";

    public int lastLoginDays;

    /// <summary>When the app went to the background or quit, milliseconds; 0 when none is pending.</summary>
    public long offline_timestamp;

    /// <summary>Last time the app was seen running, milliseconds.</summary>
    public long lastOnline_timestamp;

    /// <summary>Per-module switches by module name.</summary>
    public Dictionary<string, int> moduleControlDict = new();

    /// <summary>Local net timers by timer id.</summary>
    public Dictionary<string, NetTimerData> netTimers = new();

    public int interstitial_ActiveDay;

    public int interstitial_TodayShowCount;

    public int interstitial_TodayClickCount;

    public int interstitial_TimeStamp;

    /// <summary>Times the game data became ready.</summary>
    public int gameStartCount;

    /// <summary>Logins on the current calendar day.</summary>
    public int loginGameTodayTimes;
}
