/*
 * Holds one GiftRedeem row, its later fields grouped by the prefixes step1 to step3.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "GiftRedeem" table.</summary>
public sealed class GiftRedeemVO : BaseVO
{
    public GiftRedeemVO()
    {
    }

    public GiftRedeemVO(VOModelBase? model)
        : base(model)
    {
    }

    /// <summary>
    /// Starts empty, not null; the indexer throws on a missing key, so use TryGetValue when unsure.
    /// </summary>
    public Dictionary<int, int> giftCount = [];

    public int giftType;

    public int step1_redeem;

    public int step2_video;

    public int step2_waitTime;

    public int[] step3_rank = [];

    public int step3_addRankByVideo;

    public int[] step3_addRankByTime = [];
}
