using Engine.Storage;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Takes the board record of earlier versions ("PlayPrefs_local" in the device preferences) over into the player's
/// record, once: the values as that version read them (its clamps included), then a raised <c>data_ver</c>, then
/// the record is written to the local cache and only after that the old key is removed. A damaged stored text is
/// logged, kept aside beside the cache as "PlayPrefs_local.corrupt", and its readable fields are taken. When a local
/// cache already existed, the key is a leftover of a take-over whose removal did not reach the disk: it is removed
/// without taking anything.
/// </summary>
public static class PlayPrefsMigration
{
    public const string KEY = "PlayPrefs_local";

    private const string tag = "[PlayPrefsMigration]";
    private const int flag_true = 1;
    private const int flag_false = 2;

    /// <summary>The file a damaged stored text is kept in; "" without a data folder.</summary>
    public static string CorruptPath => PathConst.HasSafeBase ? PathConst.CacheDir + KEY + ".corrupt" : "";

    /// <summary>
    /// Takes a stored earlier board record over into <paramref name="record"/> and writes it to <paramref name="cache"/>;
    /// nothing without the key. <paramref name="cacheExisted"/>: the cache was on the device before this start.
    /// </summary>
    public static void Run(Preferences record, PreferencesCache? cache, bool cacheExisted)
    {
        if (!Prefs.HasKey(KEY))
            return;
        string text = Prefs.GetString(KEY, "");
        LegacyPlayPrefs stored = Read(text, out bool whole);
        // a damaged text is removed only once a copy of it is kept
        bool removable = whole || KeepAside(text);
        if (cacheExisted)
        {
            LogUtil.LogWarning(tag + "The board record of an earlier version was already taken over; removing " + KEY);
            if (removable)
                Remove();
            return;
        }
        Apply(stored, record);
        record.data_ver++;
        if (cache == null || !cache.Save(record))
        {
            LogUtil.LogError(tag + "The taken-over record could not be written; " + KEY + " stays for the next start");
            return;
        }
        if (removable)
            Remove();
        LogUtil.Log(tag + "Took over the board record of an earlier version: level " + record.pindoraLevel
            + ", score " + record.exp + ", health " + record.health + ", " + record.lastGameBoardInfo!.Count + " blocks");
    }

    /// <summary>The stored values; for a damaged text (<paramref name="whole"/> false, logged) the fields that still read.</summary>
    private static LegacyPlayPrefs Read(string text, out bool whole)
    {
        try
        {
            if (SerializeUtil.FromJson<LegacyPlayPrefs>(text) is LegacyPlayPrefs stored)
            {
                whole = true;
                return stored;
            }
        }
        catch (Newtonsoft.Json.JsonException)
        {
            // damaged: the readable fields are taken below
        }
        whole = false;
        var salvaged = new LegacyPlayPrefs();
        List<string> fields = SerializeUtil.PopulateReadableMembers(text, salvaged);
        LogUtil.LogError(tag + "The stored " + KEY + " is damaged; took the " + fields.Count + " fields still readable ("
            + string.Join(", ", fields) + "), the others have that version's defaults");
        return salvaged;
    }

    private static void Apply(LegacyPlayPrefs s, Preferences record)
    {
        record.exp = s.exp;
        record.maxExp = s.maxExp;
        record.pindoraLevel = Math.Max(1, s.pindoraLevel);
        record.health = Math.Clamp(s.health, 0, GameUISystem.MAX_HEALTH);
        record.highestNumber = Math.Max(5, s.highestNumber);
        record.allTimeHighestNumber = Math.Max(5, s.allTimeHighestNumber);
        record.freeRewardCount = s.freeRewardCount;
        record.rate = s.rate == flag_true;
        record.hasFinishLastGame = s.hasFinishLastGame != flag_false;
        record.neverShowTutorial = s.neverShowTutorial == flag_true;
        record.isVibration = s.isVibration != flag_false;
        record.lastGameBoardInfo = s.lastGameBoardInfo ?? new List<BlockInfo>();
        record.propCountDict = new Dictionary<PropType, int>();
        if (s.propCountDict == null)
            return;
        foreach ((int type, int count) in s.propCountDict)
        {
            if (Enum.IsDefined((PropType)type))
                record.propCountDict[(PropType)type] = count;
            else
                LogUtil.LogWarning(tag + "Dropped the count of an unknown prop type " + type);
        }
    }

    /// <summary>Writes the damaged text beside the cache; false (logged) when it could not be kept.</summary>
    private static bool KeepAside(string text)
    {
        string path = CorruptPath;
        try
        {
            if (path.Length == 0)
                throw new IOException("no data folder");
            Directory.CreateDirectory(PathConst.CacheDir);
            File.WriteAllText(path, text);
            LogUtil.LogWarning(tag + "Kept the damaged " + KEY + " as " + path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError(tag + "Could not keep the damaged " + KEY + " aside (" + e.Message + "); it stays in the preferences");
            return false;
        }
    }

    private static void Remove()
    {
        Prefs.DeleteKey(KEY);
        Prefs.Save();
    }
}
