using Engine.Storage;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Keeps <see cref="PlayPrefs"/> in the device preferences under <see cref="KEY"/> as one JSON object, flags as 1
/// (true) or 2 (false), so an offline game survives a restart of the program. Stand-in until the preferences
/// record of the session carries these fields.
/// </summary>
public static class PlayPrefsStore
{
    public const string KEY = "PlayPrefs_local";

    /// <summary>The stored fields over fresh defaults; fresh defaults when nothing or damaged text is stored.</summary>
    public static PlayPrefs Load()
    {
        var prefs = new PlayPrefs();
        StoredPlayPrefs? s = PrefsUtil.ReadObject<StoredPlayPrefs>(KEY);
        if (s == null)
            return prefs;
        prefs.exp = s.exp;
        prefs.maxExp = s.maxExp;
        prefs.pindoraLevel = Math.Max(1, s.pindoraLevel);
        prefs.health = Math.Clamp(s.health, 0, GameUISystem.MAX_HEALTH);
        prefs.highestNumber = Math.Max(5, s.highestNumber);
        prefs.allTimeHighestNumber = Math.Max(5, s.allTimeHighestNumber);
        prefs.freeRewardCount = s.freeRewardCount;
        prefs.rate = s.rate == 1;
        prefs.hasFinishLastGame = s.hasFinishLastGame != 2;
        prefs.neverShowTutorial = s.neverShowTutorial == 1;
        prefs.isVibration = s.isVibration != 2;
        prefs.lastGameBoardInfo = s.lastGameBoardInfo ?? new List<BlockInfo>();
        prefs.propCountDict = s.propCountDict ?? new Dictionary<int, int>();
        return prefs;
    }

    /// <summary>Writes every field and saves the preferences file at once.</summary>
    public static void Save(PlayPrefs prefs)
    {
        var s = new StoredPlayPrefs
        {
            exp = prefs.exp,
            maxExp = prefs.maxExp,
            pindoraLevel = prefs.pindoraLevel,
            health = prefs.health,
            highestNumber = prefs.highestNumber,
            allTimeHighestNumber = prefs.allTimeHighestNumber,
            freeRewardCount = prefs.freeRewardCount,
            rate = Flag(prefs.rate),
            hasFinishLastGame = Flag(prefs.hasFinishLastGame),
            neverShowTutorial = Flag(prefs.neverShowTutorial),
            isVibration = Flag(prefs.isVibration),
            lastGameBoardInfo = prefs.lastGameBoardInfo,
            propCountDict = prefs.propCountDict,
        };
        PrefsUtil.WriteObject(KEY, s);
        Prefs.Save();
    }

    private static int Flag(bool value) => value ? 1 : 2;
}
