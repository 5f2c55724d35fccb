/*
 * Names the nine GiftRedeem columns for code that refers to them by name, in the order of
 * GiftRedeemVOModel's headFields.
 */
namespace RuzudezIru;

/// <summary>Column names of the "GiftRedeem" table.</summary>
public static class GiftRedeemVOField
{
    /// <summary>
    /// A column of the table, though GiftRedeemVO itself declares no id field.
    /// </summary>
    public const string id = "id";
    public const string giftCount = "giftCount";
    public const string giftType = "giftType";
    public const string step1_redeem = "step1_redeem";
    public const string step2_video = "step2_video";
    public const string step2_waitTime = "step2_waitTime";
    public const string step3_rank = "step3_rank";
    public const string step3_addRankByVideo = "step3_addRankByVideo";
    public const string step3_addRankByTime = "step3_addRankByTime";
}
