/*
 * Describes the QVCoin table to its BaseVOModel base: source workbook, "Client" file, columns and
 * no string key. MakeVO creates the typed row and passes this model to it.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "QVCoin" table.</summary>
public sealed class QVCoinVOModel : BaseVOModel<QVCoinVOModel, QVCoinVO>
{
    /// <summary>
    /// The names after id match QVCoinVO's fields, where rewardRange is the only array.
    /// </summary>
    private static readonly ImmutableList<string> headFields = ["id", "level", "rewardRange", "rewardAverage"];

    public override string DescName => "_Excel/通用配置表/J_金币产出数值表_A.xlsx";

    public override string FileName => "Client";

    public override string VOName => "QVCoin";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override QVCoinVO MakeVO() => new(this);
}
