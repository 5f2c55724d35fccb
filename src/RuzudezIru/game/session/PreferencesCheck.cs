using System.Globalization;

namespace RuzudezIru;

/// <summary>
/// The ranges the values of a loaded record must lie in, whichever copy it came from (the device, the board record
/// of an earlier version, a login reply): a value outside its range breaks what reads it (a level whose cost
/// overflows, a block the board cannot show). A value out of range becomes the nearest one in range; an unknown
/// kind (gift type, block type) becomes the default, an unknown prop type is dropped.
/// </summary>
public static class PreferencesCheck
{
    /// <summary>
    /// The highest level a record may hold. Beyond the level table every level costs the same number of points
    /// more, so with the shipped tables no score an int holds reaches a level half as high.
    /// </summary>
    public const int MAX_LEVEL = 999_999;

    /// <summary>The highest block number a record may hold: the most digits a block's face shows on one line.</summary>
    public const int MAX_BLOCK_NUMBER = 999;

    /// <summary>
    /// Brings every value of <paramref name="record"/> into its range, in place; returns one correction per field
    /// changed, in record order, empty when all were in range.
    /// </summary>
    public static List<PreferenceCorrection> Correct(Preferences record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var found = new List<PreferenceCorrection>();
        // a new record holds 0 until its first game sets 5
        Clamp(found, PreferenceKeys.allTimeHighestNumber, ref record.allTimeHighestNumber, 0, MAX_BLOCK_NUMBER);
        Clamp(found, PreferenceKeys.highestNumber, ref record.highestNumber, 0, MAX_BLOCK_NUMBER);
        if (!double.IsFinite(record.diamon) || record.diamon < 0)
        {
            found.Add(new PreferenceCorrection(PreferenceKeys.diamon, 0.0, Note(PreferenceKeys.diamon, record.diamon.ToString("R", CultureInfo.InvariantCulture), "0")));
            record.diamon = 0;
        }
        Clamp(found, PreferenceKeys.pindoraLevel, ref record.pindoraLevel, 1, MAX_LEVEL);
        Clamp(found, PreferenceKeys.freeRewardCount, ref record.freeRewardCount, 0, int.MaxValue);
        Clamp(found, PreferenceKeys.health, ref record.health, 0, GameUISystem.MAX_HEALTH);
        Clamp(found, PreferenceKeys.exp, ref record.exp, 0, int.MaxValue);
        Clamp(found, PreferenceKeys.maxExp, ref record.maxExp, 0, int.MaxValue);
        CorrectBoard(found, record.lastGameBoardInfo);
        CorrectProps(found, record.propCountDict);
        if (!Enum.IsDefined(record.curGiftRewardType))
        {
            GiftRewardType fallback = new Preferences().curGiftRewardType;
            found.Add(new PreferenceCorrection(PreferenceKeys.curGiftRewardType, fallback, Note(PreferenceKeys.curGiftRewardType, (int)record.curGiftRewardType, fallback.ToString())));
            record.curGiftRewardType = fallback;
        }
        Clamp(found, PreferenceKeys.gGuide, ref record.gGuide, (int)GiftGuide.g_start, (int)GiftGuide.g_giftFinish);
        return found;
    }

    private static void CorrectBoard(List<PreferenceCorrection> found, List<BlockInfo>? board)
    {
        if (board == null)
            return;
        List<string>? notes = null;
        for (int i = 0; i < board.Count; i++)
        {
            // a missing entry or a cell off the board is the board's own check: it makes a new board
            BlockInfo? b = board[i];
            if (b == null)
                continue;
            int number = Math.Clamp(b.number, 1, MAX_BLOCK_NUMBER);
            if (number != b.number)
            {
                (notes ??= []).Add(Note(BlockName(b) + " number", b.number, number.ToString(CultureInfo.InvariantCulture)));
                b.number = number;
            }
            if (!Enum.IsDefined(b.type))
            {
                (notes ??= []).Add(Note(BlockName(b) + " type", (int)b.type, nameof(BlockType.Normal)));
                b.type = BlockType.Normal;
            }
        }
        if (notes != null)
            found.Add(new PreferenceCorrection(PreferenceKeys.lastGameBoardInfo, board, PreferenceKeys.lastGameBoardInfo + " " + string.Join(", ", notes)));
    }

    private static void CorrectProps(List<PreferenceCorrection> found, Dictionary<PropType, int>? counts)
    {
        if (counts == null)
            return;
        List<string>? notes = null;
        foreach ((PropType type, int count) in counts.ToArray())
        {
            if (!Enum.IsDefined(type))
            {
                (notes ??= []).Add("unknown type " + ((int)type).ToString(CultureInfo.InvariantCulture) + " dropped");
                counts.Remove(type);
            }
            else if (count < 0)
            {
                (notes ??= []).Add(Note(type.ToString(), count, "0"));
                counts[type] = 0;
            }
        }
        if (notes != null)
            found.Add(new PreferenceCorrection(PreferenceKeys.propCountDict, counts, PreferenceKeys.propCountDict + " " + string.Join(", ", notes)));
    }

    private static void Clamp(List<PreferenceCorrection> found, string name, ref int field, int min, int max)
    {
        int value = Math.Clamp(field, min, max);
        if (value == field)
            return;
        found.Add(new PreferenceCorrection(name, value, Note(name, field, value.ToString(CultureInfo.InvariantCulture))));
        field = value;
    }

    private static string BlockName(BlockInfo b) =>
        string.Create(CultureInfo.InvariantCulture, $"block ({b.cell.x},{b.cell.y})");

    private static string Note(string what, int old, string now) => Note(what, old.ToString(CultureInfo.InvariantCulture), now);

    private static string Note(string what, string old, string now) => what + " " + old + " -> " + now;
}
