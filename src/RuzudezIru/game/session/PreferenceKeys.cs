/*
 * Ties the text name of each record field to the field itself through nameof, so that JSON, change
 * batches and the event names in PreferenceEvents share one spelling. Removing or renaming a field
 * without touching its entry stops the build instead of leaving a stale name. A rename carried
 * through here still changes the stored format: records already saved hold the old key, and the
 * renamed field would load with its default.
 */
namespace RuzudezIru;

/// <summary>The field names of <see cref="Preferences"/>: its JSON keys and the keys of a change batch.</summary>
public static class PreferenceKeys
{
    /// <summary>
    /// nameof yields only the last identifier, so the value is "signInCount" without the type name.
    /// </summary>
    public const string signInCount = nameof(Preferences.signInCount);
    /// <summary>
    /// The spelling is part of the stored key; with another one, a saved true would load as false.
    /// </summary>
    public const string isFinshSignIn = nameof(Preferences.isFinshSignIn);
    public const string allTimeHighestNumber = nameof(Preferences.allTimeHighestNumber);
    public const string highestNumber = nameof(Preferences.highestNumber);
    public const string hasRateUs = nameof(Preferences.hasRateUs);
    /// <summary>
    /// Under a new name, a saved balance of 120 would load as 0, the field's default.
    /// </summary>
    public const string diamon = nameof(Preferences.diamon);
    public const string pindoraLevel = nameof(Preferences.pindoraLevel);
    public const string freeRewardCount = nameof(Preferences.freeRewardCount);
    public const string health = nameof(Preferences.health);
    public const string exp = nameof(Preferences.exp);
    public const string maxExp = nameof(Preferences.maxExp);
    public const string isShowTutorial = nameof(Preferences.isShowTutorial);
    public const string neverShowTutorial = nameof(Preferences.neverShowTutorial);
    public const string hasFinishLastGame = nameof(Preferences.hasFinishLastGame);
    public const string lastGameBoardInfo = nameof(Preferences.lastGameBoardInfo);
    /// <summary>
    /// Names the whole dictionary; inside it, the JSON keys are the PropType names.
    /// </summary>
    public const string propCountDict = nameof(Preferences.propCountDict);
    public const string rate = nameof(Preferences.rate);
    public const string isVibration = nameof(Preferences.isVibration);
    public const string adState = nameof(Preferences.adState);
    public const string open_exchange = nameof(Preferences.open_exchange);
    public const string giftDataList = nameof(Preferences.giftDataList);
    public const string curGiftRewardType = nameof(Preferences.curGiftRewardType);
    public const string bindAccount = nameof(Preferences.bindAccount);
    public const string gGuide = nameof(Preferences.gGuide);
    public const string isFirstVideo = nameof(Preferences.isFirstVideo);
    public const string isFirstRedeem = nameof(Preferences.isFirstRedeem);
    public const string isSelectUserModel = nameof(Preferences.isSelectUserModel);
    public const string choose_gametype = nameof(Preferences.choose_gametype);
    public const string gameStartCount = nameof(Preferences.gameStartCount);
    public const string loginGameTodayTimes = nameof(Preferences.loginGameTodayTimes);
    /// <summary>
    /// A record lacking this key counts as version 0, so it ranks below any copy that has had a
    /// batch of changes.
    /// </summary>
    public const string data_ver = nameof(Preferences.data_ver);
    public const string haveBeenGameStart = nameof(Preferences.haveBeenGameStart);
    public const string date = nameof(Preferences.date);
    public const string lastLoginDays = nameof(Preferences.lastLoginDays);
    public const string offline_timestamp = nameof(Preferences.offline_timestamp);
    public const string lastOnline_timestamp = nameof(Preferences.lastOnline_timestamp);
    public const string moduleControlDict = nameof(Preferences.moduleControlDict);
    public const string netTimers = nameof(Preferences.netTimers);
    public const string interstitial_ActiveDay = nameof(Preferences.interstitial_ActiveDay);
    public const string interstitial_TodayShowCount = nameof(Preferences.interstitial_TodayShowCount);
    public const string interstitial_TodayClickCount = nameof(Preferences.interstitial_TodayClickCount);
    /// <summary>
    /// A field added to Preferences gets no key by itself: it needs an entry here, and one in
    /// PreferenceEvents for its event name.
    /// </summary>
    public const string interstitial_TimeStamp = nameof(Preferences.interstitial_TimeStamp);
}
