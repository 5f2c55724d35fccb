using Engine.Storage;
using Engine.Text;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Takes the board record of earlier versions ("PlayPrefs_local" in the device preferences) over into the player's
/// record, once: the values as that version read them (its clamps included), then a raised <c>data_ver</c>, then
/// the record is written to the local cache and only after that the old key is removed. A damaged stored value (a
/// text that does not parse or fit, holds none of the record's fields, or a value of another kind than text) is
/// kept aside beside the cache as "PlayPrefs_local.corrupt" and its readable fields are taken, all in one error
/// line; when none is readable nothing is taken over. When a local cache already existed, the key is a leftover of
/// a take-over whose removal did not reach the disk: it is removed without taking anything.
/// </summary>
public static class PlayPrefsMigration
{
    public const string KEY = "PlayPrefs_local";

    private const string tag = "[PlayPrefsMigration]";
    private const int flag_true = 1;
    private const int flag_false = 2;
    private const int reason_length = 300;

    /// <summary>The file a damaged stored value is first kept in ("PlayPrefs_local.corrupt.1" and on when taken); "" without a data folder.</summary>
    public static string CorruptPath => PathConst.HasSafeBase ? PathConst.CacheDir + KEY + ".corrupt" : "";

    /// <summary>
    /// Takes a stored earlier board record over into <paramref name="record"/> and writes it to <paramref name="cache"/>;
    /// nothing without the key. <paramref name="cacheExisted"/>: the cache was on the device before this start.
    /// </summary>
    public static void Run(Preferences record, PreferencesCache? cache, bool cacheExisted)
    {
        if (!Prefs.Store.TryGetValue(KEY, out PrefsValue value))
            return;
        LegacyPlayPrefs? stored = Read(value, out string damage);
        // a damaged value is removed only once a copy of it is kept
        bool removable = damage.Length == 0
            || KeepAside(value, cacheExisted ? "is damaged; nothing is taken over, the record of this version exists" : damage);
        if (cacheExisted)
        {
            LogUtil.LogWarning(tag + "The board record of an earlier version was already taken over; removing " + KEY);
            if (removable)
                Remove();
            return;
        }
        if (stored == null)
        {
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

    /// <summary>
    /// The stored values; for a damaged value (<paramref name="damage"/> says what was found) the fields that still
    /// read, null when none does.
    /// </summary>
    private static LegacyPlayPrefs? Read(PrefsValue value, out string damage)
    {
        if (value.Kind != PrefsValueKind.String)
        {
            damage = "holds " + value + " where a text belongs; nothing could be read, nothing is taken over";
            return null;
        }
        string text = value.StringValue;
        string reason;
        try
        {
            LegacyPlayPrefs? whole = SerializeUtil.FromJson<LegacyPlayPrefs>(text);
            // an object of another kind reads as that version's defaults: a fresh game instead of the player's
            if (whole != null && SerializeUtil.NamesAnyMemberOf(text, typeof(LegacyPlayPrefs)))
            {
                damage = "";
                return whole;
            }
            reason = whole == null ? "no record in it" : "none of the record's fields in it";
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            // the reader's message runs over lines and quotes the text
            reason = PrintableText.Of(e.Message, reason_length);
        }
        var salvaged = new LegacyPlayPrefs();
        List<string> fields = SerializeUtil.PopulateReadableMembers(text, salvaged);
        if (fields.Count == 0)
        {
            damage = "is damaged (" + reason + "); nothing could be read, nothing is taken over";
            return null;
        }
        damage = "is damaged (" + reason + "); took the " + fields.Count + " fields still readable ("
            + string.Join(", ", fields) + "), the others have that version's defaults";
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

    /// <summary>
    /// Writes the damaged value beside the cache (a text as it is stored, another kind as it reads) under a free
    /// name and logs the damage in one error line; false when it could not be kept.
    /// </summary>
    private static bool KeepAside(PrefsValue value, string damage)
    {
        string line = tag + "The stored " + KEY + " " + damage;
        try
        {
            if (CorruptPath.Length == 0)
                throw new IOException("no data folder");
            Directory.CreateDirectory(PathConst.CacheDir);
            string path = DamagedFile.FreeCorruptPath(PathConst.CacheDir + KEY);
            File.WriteAllText(path, value.Kind == PrefsValueKind.String ? value.StringValue : value.ToString());
            LogUtil.LogError(line + "; kept as " + path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogUtil.LogError(line + "; it could not be kept aside (" + e.Message + "), so it stays in the preferences");
            return false;
        }
    }

    private static void Remove()
    {
        Prefs.DeleteKey(KEY);
        Prefs.Save();
    }
}
