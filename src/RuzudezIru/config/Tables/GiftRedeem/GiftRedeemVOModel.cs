/*
 * Tells the BaseVOModel base where the GiftRedeem table comes from, which columns it has and that
 * it has no string key. MakeVO creates a row bound to this model through the row's constructor.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "GiftRedeem" table.</summary>
public sealed class GiftRedeemVOModel : BaseVOModel<GiftRedeemVOModel, GiftRedeemVO>
{
    /// <summary>
    /// The names repeat GiftRedeemVOField; a renamed column has to change in both places.
    /// </summary>
    private static readonly ImmutableList<string> headFields = ["id", "giftCount", "giftType", "step1_redeem", "step2_video", "step2_waitTime", "step3_rank", "step3_addRankByVideo", "step3_addRankByTime"];

    public override string DescName => "_Excel/激励配置表/Z_钻石礼包兑换条件表_A.xlsx";

    public override string FileName => "Client";

    public override string VOName => "GiftRedeem";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override GiftRedeemVO MakeVO() => new(this);
}
