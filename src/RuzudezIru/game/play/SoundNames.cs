/*
 * Keeps the clip names as constants, apart from the merge sounds, which Merge picks from a private
 * table by combo count, starting over after seven.
 */
using System.Collections.Immutable;

namespace RuzudezIru;

/// <summary>Clip names the game plays.</summary>
public static class SoundNames
{
    public const string ADD_BLOCK = "add_block";
    public const string ADD_COIN = "add_coin";
    public const string BGM_MAIN_SCENE = "bgm_MainScene";
    public const string CANT_ADD_BLOCK = "cant_add_block";
    public const string GAME_OVER = "game_over";
    public const string MOVE = "move";
    public const string MUSIC_GOOD_5 = "music_good_5";
    public const string MUSIC_GREAT_10 = "music_great_10";
    public const string MUSIC_EXCELLENT_15 = "music_Excellent_15";
    public const string MUSIC_AMAZING_20 = "music_Amazing_20";
    public const string PPK_CLICK = "ppk_click";
    public const string PROP_CLICK = "prop_click";
    public const string PROP_DECREASE = "prop_decrease";
    public const string PROP_HAMMER = "prop_hammer";
    public const string PROP_INCREASE = "prop_increase";
    public const string READYGO = "readygo";
    public const string TUTORIAL_POPUP = "tutorial_popup";
    public const string UI_BUTTON_DEFAULT = "ui_ButtonDefault";

    /// <summary>
    /// Merge has the 7 written into its index, so this table's length and that number must change
    /// together: a shorter table would throw for some combos, a longer one would leave names
    /// unreached. Adding 7 before the second modulo keeps a negative combo in range: -1 gives -1,
    /// then 6, so "sound_merge_6".
    /// </summary>
    private static readonly ImmutableArray<string> merge_sounds =
        ["sound_merge_0", "sound_merge_1", "sound_merge_2", "sound_merge_3", "sound_merge_4", "sound_merge_5", "sound_merge_6"];

    /// <summary>"sound_merge_&lt;combo mod 7&gt;": the first merge of a move plays "sound_merge_1", the seventh "sound_merge_0".</summary>
    public static string Merge(int combo) => merge_sounds[((combo % 7) + 7) % 7];
}
