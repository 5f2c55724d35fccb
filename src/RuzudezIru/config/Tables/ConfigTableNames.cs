/*
 * Fixes the names under which the config tables are registered: ConfigTableRegistry.RegisterAll
 * passes each one to ConfigMgr together with the model of that table. A value repeats the VOName
 * of its model, as "FlipReward" does for FlipRewardVOModel.
 */
namespace RuzudezIru;

/// <summary>Names of the configuration tables: their property names in the config files.</summary>
public static class ConfigTableNames
{
    public const string AppCommon = "AppCommon";
    public const string AppLocal = "AppLocal";
    public const string CardLocal = "CardLocal";
    public const string CheckIn = "CheckIn";
    public const string ComboReward = "ComboReward";
    public const string Combo = "Combo";
    public const string Combo_test = "Combo_test";
    public const string Combo_test_easy = "Combo_test_easy";
    public const string PindoraConst = "PindoraConst";
    public const string FlipReward = "FlipReward";
    public const string GiftRedeem = "GiftRedeem";
    /// <summary>
    /// Spelled exactly as InsterstitialVOModel.VOName; changing one alone would make the two names
    /// differ.
    /// </summary>
    public const string Insterstitial = "Insterstitial";
    public const string LangueConfig = "LangueConfig";
    public const string LangueGame = "LangueGame";
    public const string Langue = "Langue";
    public const string LevelAdd = "LevelAdd";
    public const string QVCoin = "QVCoin";
    public const string NewSigns = "NewSigns";
    public const string ShareConfig = "ShareConfig";
}
