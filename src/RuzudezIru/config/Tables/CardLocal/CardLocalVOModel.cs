/*
 * Describes CardLocal to the generic model base, which gets its rows from MakeVO. The table has no
 * string keys or static constants, so rows are found by id or index.
 */
using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The "CardLocal" table.</summary>
public sealed class CardLocalVOModel : BaseVOModel<CardLocalVOModel, CardLocalVO>
{
    /// <summary>
    /// Column names match CardLocalVO's field names, including their mixed case.
    /// </summary>
    private static readonly ImmutableList<string> headFields = ["id", "Name", "Codename", "Value", "currency"];

    public override string DescName => "_Excel/通用配置表/B_激励本地化_A.xlsx";

    public override string FileName => "Client";

    public override string VOName => "CardLocal";

    public override VOIdentifyType IdentifyType => VOIdentifyType.All;

    public override IReadOnlyList<string> HeadFields => headFields;

    public override bool HasStringKey => false;

    public override bool HasStaticField => false;

    public override CardLocalVO MakeVO() => new(this);
}
