/*
 * Typed access to the scalar fields of the fronted record. A getter reads the record directly; a
 * setter hands the field by reference to Set, which compares, writes, queues the change and then
 * raises its events, so listeners already read the new value. Three setters differ: gGuide
 * converts its type, isVibration also drives the device switch, and data_ver bypasses the queue.
 * Before loading, a setter logs an error and leaves the record as it is.
 */
using OrvexCore;

namespace RuzudezIru;

// one typed property per scalar field of the record; see Set for what a change does
public sealed partial class PlayerPrefsData
{
    public int signInCount
    {
        get => record.signInCount;
        // The key must be the exact name of the Preferences field, because Reload finds the field
        // by it and skips an unknown one, losing the unsent change. The event name must likewise
        // be EVENT_PREFIX plus the field name, as AnnounceDifferences builds it. A property of a
        // new scalar type also needs a case in that method's switch, whose default casts to
        // string.
        set => Set(ref record.signInCount, value, PreferenceKeys.signInCount, PreferenceEvents.signInCount);
    }

    public bool isFinshSignIn
    {
        get => record.isFinshSignIn;
        set => Set(ref record.isFinshSignIn, value, PreferenceKeys.isFinshSignIn, PreferenceEvents.isFinshSignIn);
    }

    /// <summary>
    /// Independent of highestNumber: setting that one does not raise this one.
    /// </summary>
    public int allTimeHighestNumber
    {
        get => record.allTimeHighestNumber;
        set => Set(ref record.allTimeHighestNumber, value, PreferenceKeys.allTimeHighestNumber, PreferenceEvents.allTimeHighestNumber);
    }

    public int highestNumber
    {
        get => record.highestNumber;
        set => Set(ref record.highestNumber, value, PreferenceKeys.highestNumber, PreferenceEvents.highestNumber);
    }

    public bool hasRateUs
    {
        get => record.hasRateUs;
        set => Set(ref record.hasRateUs, value, PreferenceKeys.hasRateUs, PreferenceEvents.hasRateUs);
    }

    public double diamon
    {
        get => record.diamon;
        // The comparison is exact, so a rounding difference, such as 0.1 + 0.2 against 0.3, counts
        // as a change and is queued.
        set => Set(ref record.diamon, value, PreferenceKeys.diamon, PreferenceEvents.diamon);
    }

    public int pindoraLevel
    {
        get => record.pindoraLevel;
        set => Set(ref record.pindoraLevel, value, PreferenceKeys.pindoraLevel, PreferenceEvents.pindoraLevel);
    }

    public int freeRewardCount
    {
        get => record.freeRewardCount;
        set => Set(ref record.freeRewardCount, value, PreferenceKeys.freeRewardCount, PreferenceEvents.freeRewardCount);
    }

    public int health
    {
        get => record.health;
        // No range is applied here: 0 to MAX_HEALTH is enforced when an earlier version's record
        // is taken over, not on this path, so the caller must pass a value within it.
        set => Set(ref record.health, value, PreferenceKeys.health, PreferenceEvents.health);
    }

    public int exp
    {
        get => record.exp;
        set => Set(ref record.exp, value, PreferenceKeys.exp, PreferenceEvents.exp);
    }

    public int maxExp
    {
        get => record.maxExp;
        // Announced separately from exp: when both change, listeners of the first one set still
        // read the old value of the other.
        set => Set(ref record.maxExp, value, PreferenceKeys.maxExp, PreferenceEvents.maxExp);
    }

    public bool isShowTutorial
    {
        get => record.isShowTutorial;
        set => Set(ref record.isShowTutorial, value, PreferenceKeys.isShowTutorial, PreferenceEvents.isShowTutorial);
    }

    public bool neverShowTutorial
    {
        get => record.neverShowTutorial;
        set => Set(ref record.neverShowTutorial, value, PreferenceKeys.neverShowTutorial, PreferenceEvents.neverShowTutorial);
    }

    public bool hasFinishLastGame
    {
        get => record.hasFinishLastGame;
        set => Set(ref record.hasFinishLastGame, value, PreferenceKeys.hasFinishLastGame, PreferenceEvents.hasFinishLastGame);
    }

    public bool rate
    {
        get => record.rate;
        set => Set(ref record.rate, value, PreferenceKeys.rate, PreferenceEvents.rate);
    }

    /// <summary>The player's vibration switch; a change also switches <see cref="VibrationUtil"/>.</summary>
    public bool isVibration
    {
        get => record.isVibration;
        set
        {
            // Set returns false for an equal value or before loading, and the device switch then
            // stays as it is. Use and Reload replace the record without passing here, so they
            // apply the switch themselves.
            if (Set(ref record.isVibration, value, PreferenceKeys.isVibration, PreferenceEvents.isVibration))
                VibrationUtil.SetOpenVibration(value);
        }
    }

    public bool adState
    {
        get => record.adState;
        set => Set(ref record.adState, value, PreferenceKeys.adState, PreferenceEvents.adState);
    }

    public bool open_exchange
    {
        get => record.open_exchange;
        set => Set(ref record.open_exchange, value, PreferenceKeys.open_exchange, PreferenceEvents.open_exchange);
    }

    public GiftRewardType curGiftRewardType
    {
        get => record.curGiftRewardType;
        // The record holds this enum as itself, unlike gGuide, so the general Set fits.
        set => Set(ref record.curGiftRewardType, value, PreferenceKeys.curGiftRewardType, PreferenceEvents.curGiftRewardType);
    }

    public GiftGuide gGuide
    {
        get => (GiftGuide)record.gGuide;
        // The record stores an int, which cannot be passed by reference as a GiftGuide. SetGuide
        // therefore queues the int but announces old and new values as GiftGuide, the type
        // listeners must subscribe with.
        set => SetGuide(value);
    }

    public bool isFirstVideo
    {
        get => record.isFirstVideo;
        set => Set(ref record.isFirstVideo, value, PreferenceKeys.isFirstVideo, PreferenceEvents.isFirstVideo);
    }

    public bool isFirstRedeem
    {
        get => record.isFirstRedeem;
        set => Set(ref record.isFirstRedeem, value, PreferenceKeys.isFirstRedeem, PreferenceEvents.isFirstRedeem);
    }

    public bool isSelectUserModel
    {
        get => record.isSelectUserModel;
        set => Set(ref record.isSelectUserModel, value, PreferenceKeys.isSelectUserModel, PreferenceEvents.isSelectUserModel);
    }

    public bool choose_gametype
    {
        get => record.choose_gametype;
        set => Set(ref record.choose_gametype, value, PreferenceKeys.choose_gametype, PreferenceEvents.choose_gametype);
    }

    public int gameStartCount
    {
        get => record.gameStartCount;
        // Two raises within one tick, 3 to 4 to 5, queue two changes and announce both, but the
        // flush leaves only 5 in the batch.
        set => Set(ref record.gameStartCount, value, PreferenceKeys.gameStartCount, PreferenceEvents.gameStartCount);
    }

    public int loginGameTodayTimes
    {
        get => record.loginGameTodayTimes;
        set => Set(ref record.loginGameTodayTimes, value, PreferenceKeys.loginGameTodayTimes, PreferenceEvents.loginGameTodayTimes);
    }

    /// <summary>Raised by one for each batch by <see cref="SyncPreferences"/>; a change goes straight into the outgoing batch.</summary>
    public long data_ver
    {
        get => record.data_ver;
        // SyncPreferences raises the version after the flush. If it were queued, it would land in
        // the next batch, and that entry alone would cause another raise on the following tick,
        // without end. Setting it by hand also starts a batch: after 7 is set, the next sync sends
        // 8.
        set => SetDataVersion(value);
    }

    public bool haveBeenGameStart
    {
        get => record.haveBeenGameStart;
        set => Set(ref record.haveBeenGameStart, value, PreferenceKeys.haveBeenGameStart, PreferenceEvents.haveBeenGameStart);
    }

    public string date
    {
        get => record.date;
        // Strings are compared by ordinal content, so null and an empty text count as different
        // values.
        set => Set(ref record.date, value, PreferenceKeys.date, PreferenceEvents.date);
    }

    public int lastLoginDays
    {
        get => record.lastLoginDays;
        set => Set(ref record.lastLoginDays, value, PreferenceKeys.lastLoginDays, PreferenceEvents.lastLoginDays);
    }

    public long offline_timestamp
    {
        get => record.offline_timestamp;
        // 0 means that no absence is pending; OfflineTimeCtrl writes it after handling a stamp, so
        // the same absence is not reported twice.
        set => Set(ref record.offline_timestamp, value, PreferenceKeys.offline_timestamp, PreferenceEvents.offline_timestamp);
    }

    public long lastOnline_timestamp
    {
        get => record.lastOnline_timestamp;
        // OfflineTimeCtrl writes this every 10 s, so even an idle game forms about six batches a
        // minute, with data_ver rising by one for each.
        set => Set(ref record.lastOnline_timestamp, value, PreferenceKeys.lastOnline_timestamp, PreferenceEvents.lastOnline_timestamp);
    }

    public int interstitial_ActiveDay
    {
        get => record.interstitial_ActiveDay;
        set => Set(ref record.interstitial_ActiveDay, value, PreferenceKeys.interstitial_ActiveDay, PreferenceEvents.interstitial_ActiveDay);
    }

    public int interstitial_TodayShowCount
    {
        get => record.interstitial_TodayShowCount;
        set => Set(ref record.interstitial_TodayShowCount, value, PreferenceKeys.interstitial_TodayShowCount, PreferenceEvents.interstitial_TodayShowCount);
    }

    public int interstitial_TodayClickCount
    {
        get => record.interstitial_TodayClickCount;
        set => Set(ref record.interstitial_TodayClickCount, value, PreferenceKeys.interstitial_TodayClickCount, PreferenceEvents.interstitial_TodayClickCount);
    }

    /// <summary>
    /// An int, unlike the 64-bit stamps above: a present-day clock value in milliseconds exceeds
    /// 2,147,483,647 and would not fit.
    /// </summary>
    public int interstitial_TimeStamp
    {
        get => record.interstitial_TimeStamp;
        set => Set(ref record.interstitial_TimeStamp, value, PreferenceKeys.interstitial_TimeStamp, PreferenceEvents.interstitial_TimeStamp);
    }
}
