/*
 * Holds the keys by which PindoraConstVOStatic.InitStaticField finds its constants in the
 * PindoraConst table. Each has the same spelling as the static field it fills, and BigRewards also
 * serves as the name in the error log. A key the table does not hold leaves its field unchanged,
 * so a misspelling here shows up only as a value that never loads.
 */
namespace RuzudezIru;

/// <summary>Names of the PindoraConst constants.</summary>
public static class PindoraConstVOStaticKey
{
    public const string InterstitialByCD = "InterstitialByCD";
    public const string InterstitialByPercent = "InterstitialByPercent";
    public const string ComboRewardCount = "ComboRewardCount";
    public const string NeedScoreByMaxLevel = "NeedScoreByMaxLevel";
    public const string FreeRewardCount = "FreeRewardCount";
    public const string DiamondShowIntOrFloat = "DiamondShowIntOrFloat";
    public const string BigRewardCount = "BigRewardCount";
    public const string BigRewardSpeed = "BigRewardSpeed";
    public const string BigRewards = "BigRewards";
    /// <summary>
    /// Starts with a small letter, as do the comboAnim keys, while the others start with a capital;
    /// keep the spelling.
    /// </summary>
    public const string blockSpeedFactor = "blockSpeedFactor";
    public const string BigRewardbyClose = "BigRewardbyClose";
    public const string BigRewardPercentbyClose = "BigRewardPercentbyClose";
    public const string ComboRewardbyClose = "ComboRewardbyClose";
    public const string ComboRewardPercentbyClose = "ComboRewardPercentbyClose";
    public const string comboAnimGood = "comboAnimGood";
    public const string comboAnimGreat = "comboAnimGreat";
    public const string comboAnimExcellent = "comboAnimExcellent";
    public const string comboAnimAmazing = "comboAnimAmazing";
}
