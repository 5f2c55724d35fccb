/*
 * Describes the FlipReward table to its BaseVOModel base through overridden properties: source
 * workbook, file, columns and kind of key. MakeVO supplies the typed row and passes this model to
 * its constructor.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "FlipReward" table.</summary>
public sealed class FlipRewardVOModel : BaseVOModel<FlipRewardVOModel, FlipRewardVO>
{
    /// <summary>
    /// There is no id column here: the list starts with diamond.
    /// </summary>
    private static readonly ImmutableList<string> headFields = ["diamond", "cardRange", "cardReward1", "cardReward2", "cardReward3"];

    public override string DescName => "_Excel/激励配置表/F_翻牌产出表_A.xlsx";

    public override string FileName => "Client";

    public override string VOName => "FlipReward";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override FlipRewardVO MakeVO() => new(this);
}
