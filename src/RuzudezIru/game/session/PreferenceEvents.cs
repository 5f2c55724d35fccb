/*
 * Gives every field of Preferences its own event name by putting "Preferences_" before the field's
 * key from PreferenceKeys. The chain runs from the field, through nameof in PreferenceKeys, to the
 * concatenation here, and the compiler resolves it whole, so no text is built at run time.
 * Renaming a field together with its nameof therefore changes its JSON key and its event name in
 * one go. Nothing here sends or receives: a name only links a listener to an announcer when both
 * use the same text.
 */
namespace RuzudezIru;

/// <summary>The events under which <see cref="PlayerPrefsData"/> announces a change of a field: "Preferences_" and the key.</summary>
public static class PreferenceEvents
{
    /// <summary>
    /// Evaluates to "Preferences_signInCount". A name built at run time from the same prefix and
    /// key is equal to it, since strings compare by their text.
    /// </summary>
    public const string signInCount = "Preferences_" + PreferenceKeys.signInCount;
    public const string isFinshSignIn = "Preferences_" + PreferenceKeys.isFinshSignIn;
    public const string allTimeHighestNumber = "Preferences_" + PreferenceKeys.allTimeHighestNumber;
    /// <summary>
    /// A different text from allTimeHighestNumber's event: this one stands for the current board's
    /// number, that one for the highest ever reached.
    /// </summary>
    public const string highestNumber = "Preferences_" + PreferenceKeys.highestNumber;
    public const string hasRateUs = "Preferences_" + PreferenceKeys.hasRateUs;
    public const string diamon = "Preferences_" + PreferenceKeys.diamon;
    public const string pindoraLevel = "Preferences_" + PreferenceKeys.pindoraLevel;
    public const string freeRewardCount = "Preferences_" + PreferenceKeys.freeRewardCount;
    public const string health = "Preferences_" + PreferenceKeys.health;
    public const string exp = "Preferences_" + PreferenceKeys.exp;
    public const string maxExp = "Preferences_" + PreferenceKeys.maxExp;
    public const string isShowTutorial = "Preferences_" + PreferenceKeys.isShowTutorial;
    public const string neverShowTutorial = "Preferences_" + PreferenceKeys.neverShowTutorial;
    public const string hasFinishLastGame = "Preferences_" + PreferenceKeys.hasFinishLastGame;
    public const string lastGameBoardInfo = "Preferences_" + PreferenceKeys.lastGameBoardInfo;
    /// <summary>
    /// One name covers the whole dictionary; there is no separate name per PropType.
    /// </summary>
    public const string propCountDict = "Preferences_" + PreferenceKeys.propCountDict;
    public const string rate = "Preferences_" + PreferenceKeys.rate;
    public const string isVibration = "Preferences_" + PreferenceKeys.isVibration;
    public const string adState = "Preferences_" + PreferenceKeys.adState;
    public const string open_exchange = "Preferences_" + PreferenceKeys.open_exchange;
    public const string giftDataList = "Preferences_" + PreferenceKeys.giftDataList;
    public const string curGiftRewardType = "Preferences_" + PreferenceKeys.curGiftRewardType;
    public const string bindAccount = "Preferences_" + PreferenceKeys.bindAccount;
    public const string gGuide = "Preferences_" + PreferenceKeys.gGuide;
    public const string isFirstVideo = "Preferences_" + PreferenceKeys.isFirstVideo;
    public const string isFirstRedeem = "Preferences_" + PreferenceKeys.isFirstRedeem;
    public const string isSelectUserModel = "Preferences_" + PreferenceKeys.isSelectUserModel;
    public const string choose_gametype = "Preferences_" + PreferenceKeys.choose_gametype;
    /// <summary>
    /// This and loginGameTodayTimes follow choose_gametype here as in PreferenceKeys, while the
    /// record declares them last. The order has no effect on the values.
    /// </summary>
    public const string gameStartCount = "Preferences_" + PreferenceKeys.gameStartCount;
    public const string loginGameTodayTimes = "Preferences_" + PreferenceKeys.loginGameTodayTimes;
    public const string data_ver = "Preferences_" + PreferenceKeys.data_ver;
    public const string haveBeenGameStart = "Preferences_" + PreferenceKeys.haveBeenGameStart;
    public const string date = "Preferences_" + PreferenceKeys.date;
    public const string lastLoginDays = "Preferences_" + PreferenceKeys.lastLoginDays;
    public const string offline_timestamp = "Preferences_" + PreferenceKeys.offline_timestamp;
    public const string lastOnline_timestamp = "Preferences_" + PreferenceKeys.lastOnline_timestamp;
    public const string moduleControlDict = "Preferences_" + PreferenceKeys.moduleControlDict;
    public const string netTimers = "Preferences_" + PreferenceKeys.netTimers;
    public const string interstitial_ActiveDay = "Preferences_" + PreferenceKeys.interstitial_ActiveDay;
    public const string interstitial_TodayShowCount = "Preferences_" + PreferenceKeys.interstitial_TodayShowCount;
    public const string interstitial_TodayClickCount = "Preferences_" + PreferenceKeys.interstitial_TodayClickCount;
    /// <summary>
    /// Being constants, these names can serve as case labels and attribute arguments; another
    /// assembly that uses one copies its text when compiled, so it must be rebuilt after a rename.
    /// </summary>
    public const string interstitial_TimeStamp = "Preferences_" + PreferenceKeys.interstitial_TimeStamp;
}
