/*
 * Gives code constants for the five FlipReward columns, spelled as in FlipRewardVOModel's
 * headFields and FlipRewardVO's fields.
 */
namespace RuzudezIru;

/// <summary>Column names of the "FlipReward" table.</summary>
public static class FlipRewardVOField
{
    public const string diamond = "diamond";
    public const string cardRange = "cardRange";
    public const string cardReward1 = "cardReward1";
    public const string cardReward2 = "cardReward2";
    public const string cardReward3 = "cardReward3";
}
